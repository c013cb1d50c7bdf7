/*
 * Turns clicks on the map's buttons into messages, leaving the map itself to the system that reads
 * them. The view model also keeps the open button hidden while the map is open or a teleport runs.
 * The town button asks for a teleport, and the hint button only asks for the map to open.
 */
namespace Tumbleroot.Game.Presentation.Map;

/// <summary>The buttons that open and close the map.</summary>
public sealed class UIMinimapViewModel : SceneComponent
{
    public required Button openButton;
    public required Button closeButton;

    public void OpenMap()
    {
        openButton.Owner.IsActive = false;
        PublishedWorld.Current.SendMessage(new OpenMinimapRequest());
        Rustle();
    }

    public void CloseMap()
    {
        openButton.Owner.IsActive = true;
        PublishedWorld.Current.SendMessage(new CloseMinimapRequest());
        Rustle();
    }

    /// <summary>
    /// Closes the map without the sound and, unlike CloseMap, keeps the open button hidden until
    /// TeleportEnded brings it back.
    /// </summary>
    public void TeleportInProgress()
    {
        PublishedWorld.Current.SendMessage(new CloseMinimapRequest());
        openButton.Owner.IsActive = false;
    }

    public void TeleportEnded() => openButton.Owner.IsActive = true;

    protected override void OnFirstFrame()
    {
        openButton.Clicked.Add(OpenMap);
        closeButton.Clicked.Add(CloseMap);
    }

    private static void Rustle() => SoundSystem.SendSoundRequest(SoundsClipsReferencer.OpenWorldMapClip, AudioChannels.SoundsId);
}

/// <summary>A town's button, which teleports the player to its save point.</summary>
public sealed class UITeleportToSavePointButton : SceneComponent
{
    public required Button teleportButton;
    public int teleportId = 1;

    /// <summary>
    /// The position is looked up at the click, from the teleportId held then.
    /// </summary>
    public void Teleport() =>
        PublishedWorld.Current.SendMessage(new PlayerTeleportByMapRequest(PlayerSpawnPositions.GetPositionAtSaveIndex(teleportId)));

    protected override void OnFirstFrame() => teleportButton.Clicked.Add(Teleport);
}

/// <summary>A further button that opens the map, as on a hint.</summary>
public sealed class OpenMinimapButton : SceneComponent
{
    public required Button button;

    /// <summary>
    /// Despite its name, this disposes of nothing: it requests the map and leaves the view model's
    /// open button as it is.
    /// </summary>
    public void DisposeButton() => PublishedWorld.Current.SendMessage(new OpenMinimapRequest());

    protected override void OnFirstFrame() => button.Clicked.Add(DisposeButton);
}
