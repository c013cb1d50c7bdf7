/*
 * Wraps the minimap window to give its buttons, its state and its cleared towns; TryFind succeeds
 * only when exactly one window exists.
 */
namespace Tumbleroot.Playtest.Bots.Views;

/// <summary>The map of a world whose units and zones are scene components.</summary>
public sealed class OlderMap(MinimapWindow window)
{
    private readonly List<MinimapTownStatus> towns = window.Owner.FindAllBelow<MinimapTownStatus>();

    /// <summary>
    /// The two buttons are told apart only by their order below the window.
    /// </summary>
    public Button OpenButton { get; } = window.Owner.FindAllBelow<ButtonSound>()[0].button;
    public Button CloseButton { get; } = window.Owner.FindAllBelow<ButtonSound>()[1].button;
    public bool IsOpen => window.minimapWindow.IsActiveInScene;

    public static OlderMap? TryFind() => Scene.FindAll<MinimapWindow>() is [var window] ? new OlderMap(window) : null;

    /// <summary>
    /// Statuses that share a village zone yield one entry, the first.
    /// </summary>
    public IEnumerable<(Button Button, Vector2 At)> Towns() => towns
        .Where(town => town.villageZone.cleared)
        .DistinctBy(town => town.villageZone)
        .Select(town => (town.townButton, PlayerSpawnPositions.GetPositionAtSaveIndex(town.villageZone.spawnId).OnMap));
}
