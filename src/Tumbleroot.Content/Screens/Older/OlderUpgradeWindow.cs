/*
 * Holds the upgrade window as a template and sets up the component that is given it. Build creates
 * only the canvas and passes the template and that canvas on, so no window exists yet when it
 * returns.
 */
namespace Tumbleroot.Content.Screens.Older;

/// <summary>The upgrade window that is built afresh for each visit to a building.</summary>
public static class OlderUpgradeWindow
{
    public static readonly Template Window = new("Window", root =>
    {
        // Anchors at opposite corners with no extra size stretch the root over its whole parent.
        root.Add(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Size = Vector2.Zero });
        var window = UpgradePanel.Add(root, new EquipmentUpgradeWindow(), hasOwnSound: true);
        root.Add(new UpgradeSounds { window = window });
        root.Add(new EquipmentUpgradeHaptic { upgradeWindow = window });
    });

    public static PlayerEquipmentChangeWindows Build(Scene scene)
    {
        var root = scene.AddCanvas("Upgrade window", ScreenLayer.Upgrade);
        return root.Add(new PlayerEquipmentChangeWindows { window = Window, root = root });
    }
}
