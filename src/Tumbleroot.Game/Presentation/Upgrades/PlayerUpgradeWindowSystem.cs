/*
 * Drives the upgrade window by three kinds of message, handled in a fixed order: open, hide,
 * refresh. Without a player it does nothing, since the window is set up with the player's entity.
 */
namespace Tumbleroot.Game.Presentation.Upgrades;

public record struct OpenEquipmentUpgradeWindow(EquipmentGUIPreset preset, int buildingLevel);

public struct RefreshEquipmentWindowRequest;

/// <summary>Opens the upgrade window in a repaired building, refreshes it, and closes it when the player leaves.</summary>
public sealed class PlayerUpgradeWindowSystem : RunSystem
{
    [Inject] private readonly EquipmentUpgradeWindowViewModel equipmentChangeWindows = null!;
    private readonly Filter players = Filter.With<PlayerUnitTag>();
    private readonly Filter openings = Filter.With<OpenEquipmentUpgradeWindow>();
    private readonly Filter leavings = Filter.With<PlayerInteractionWithBuildingEnded>();
    private readonly Filter refreshes = Filter.With<RefreshEquipmentWindowRequest>();

    public override void Run()
    {
        if (players.IsEmpty)
            return;

        // Several openings in one run set the window up in turn, and the last one stays.
        foreach (var message in openings)
        {
            var (preset, buildingLevel) = message.Get<OpenEquipmentUpgradeWindow>();
            equipmentChangeWindows.InitializeNewWindow(buildingLevel, preset, players.First);
        }

        // Comes after the openings, so that a leaving in the same run wins and the window ends up
        // hidden. A refresh that follows then does nothing, as UpdateWindow checks that the window
        // is running.
        if (!leavings.IsEmpty)
            equipmentChangeWindows.HideWindow();
        if (!refreshes.IsEmpty)
            equipmentChangeWindows.UpdateWindow();
    }
}
