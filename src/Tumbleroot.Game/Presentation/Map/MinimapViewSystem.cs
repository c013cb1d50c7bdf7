/*
 * Carries out map requests and moves the marker while a map is open. Run handles opening, then the
 * town buttons, then closing, and last the markers. The opened tag is the state that links these
 * steps: Open adds it, Close removes it, and the marker loop selects by it.
 */
namespace Tumbleroot.Game.Presentation.Map;

/// <summary>Opens and closes the map, and keeps the player's marker in its place.</summary>
public sealed class MinimapViewSystem : RunSystem
{
    private readonly Filter players = Filter.With<PlayerUnitTag>();
    private readonly Filter maps = Filter.With<UIMinimapView>();
    private readonly Filter openMaps = Filter.With<UIMinimapView, UIMinimapOpenedTag>();
    private readonly Filter townButtons = Filter.With<UIMinimapTeleportView>();
    private readonly Filter newTownButtons = Filter.With<UIMinimapTeleportViewInitializeRequest>();
    private readonly Filter openRequests = Filter.With<OpenMinimapRequest>();
    private readonly Filter closeRequests = Filter.With<CloseMinimapRequest>();

    public override void Run()
    {
        if (!openRequests.IsEmpty)
            Open();
        // Town buttons are not polled; a town freed while the map is open shows only after another
        // of these requests.
        if (!openRequests.IsEmpty || !newTownButtons.IsEmpty)
            RefreshTownButtons();
        // Closing comes after opening, so if both are requested in one run the map ends up hidden.
        if (!closeRequests.IsEmpty)
            Close();

        foreach (var map in openMaps)
        {
            foreach (var player in players)
                map.Get<UIMinimapView>().SetupMapPlayerMarker(player.Root);
        }
    }

    private void Open()
    {
        foreach (var map in maps)
        {
            map.Add<UIMinimapOpenedTag>();
            // The corners are read again at every opening, before the marker is placed from them.
            map.Get<UIMinimapView>().InstallMapConfiguration();
            map.Get<UIMinimapView>().miniMap.IsActive = true;
        }
    }

    private void RefreshTownButtons()
    {
        foreach (var town in townButtons)
            town.Get<UIMinimapTeleportView>().UpdateView();
    }

    private void Close()
    {
        foreach (var map in maps)
        {
            map.Remove<UIMinimapOpenedTag>();
            map.Get<UIMinimapView>().miniMap.IsActive = false;
        }
    }
}
