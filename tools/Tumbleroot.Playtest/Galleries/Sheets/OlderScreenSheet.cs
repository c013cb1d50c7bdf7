/*
 * Pictures Old Hollow's screens in one continuous session. Each step changes the live game, runs
 * it briefly and takes a wide and an upright picture, so later pictures carry whatever the earlier
 * steps left open or switched on.
 */
using Tumbleroot.Game.Older.Boosters;

namespace Tumbleroot.Playtest.Galleries.Sheets;

/// <summary>Old Hollow's display, map and upgrade window, in a wide and an upright window.</summary>
public sealed class OlderScreenSheet : IGallerySheet
{
    public void Make(Gallery gallery)
    {
        var session = gallery.Open(QuickLaunch.Into(WorldCatalog.OldHollow.Scene), TumblerootGame.Resources);
        session.Run(2f);
        gallery.WideAndUpright("screens/older-entry");

        var village = Scene.FindAll<VillageZone>()[0];
        PlayerReference.PlayerUnit.CachedTransform.Position = village.Owner.Position - Vector3.UnitZ * 7f;
        // Each booster's object is made active before it is executed, so that the display has
        // boosters to show.
        Scene.FindAll<BoosterReferences>()[0].boosters.ForEach(booster =>
        {
            booster.Owner.IsActive = true;
            booster.Execute();
        });
        Scene.FindAll<FoldOutButton>().ForEach(cog => cog.folded.IsActive = true);
        // The press is only queued here; the run that follows gives the game frames in which to
        // handle it.
        InputQueue.Add(new InputEvent(InputKind.PointerPressed, new Vector2(640, 120)));
        session.Run(3f);
        gallery.WideAndUpright("screens/older-hud");

        Scene.FindAll<PlayerEquipmentChangeWindows>()[0].InitializeNewWindow(8, UpgradePresets.Armor);
        session.Run(0.5f);
        gallery.WideAndUpright("screens/older-upgrade");

        MinimapReference.MinimapWindow!.OpenMinimap();
        session.Run(0.5f);
        gallery.WideAndUpright("screens/older-map");
    }
}
