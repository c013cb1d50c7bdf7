using static Tumbleroot.Content.Models.Scenery.MarshScenery;

namespace Tumbleroot.Content.Worlds.OldHollow;

public sealed partial class OldHollowWorld
{
    private const float LampSpacing = 9f;

    /// <summary>A road with a sign at its start is the way to go, and has lanterns along it.</summary>
    private LandPath Road(LandArea from, LandArea to, string? sign, params Vector2[] via)
    {
        var road = land.Path(from, to, RoadWidth, via);
        land.Line(road, spacing: 3f, FallenLeaves, RedCaps, Sedge, GlowCaps, Bracken);
        if (sign is null)
            return road;

        // On the far side of a road across the screen, where neither the post nor its plate hides the hero. Beside a road
        // up the screen the plate hangs out away from the road, where the hero does not walk behind it.
        var start = road.At(0f);
        var side = start.Direction.X > 0.5f ? -1f : 1f;
        var outward = MathF.Abs(start.Direction.X) > 0.5f ? 0f : side * MathF.Sign(start.Direction.Y);
        var post = site.Stand(PropModels.Signpost, start.Beside(side * (RoadWidth / 2f + 0.3f), -1.5f));
        Waymark.Add(post, sign, start.Direction, east: outward * Waymark.Reach);
        for (var along = LampSpacing / 2f; along < road.Length; along += 2f * LampSpacing)
            site.Lamps(road.At(along / road.Length).Beside(-side * RoadWidth / 2f));

        return road;
    }

    private void AddChest(Vector2 at, int coinWorth)
    {
        var chest = OlderPickups.Chest.Create(at.AtHeight(Pickups.RestingHeight), parent: site.Parent);
        chest.Add(new PickupHiddenChestGoldAmount { goldChestPickup = chest.Get<GoldChestPickup>(), amount = coinWorth });
        site.KeepClear(chest, 2f);
    }

    private void AddWayHome(Vector2 at)
    {
        var frostpeak = WorldCatalog.Frostpeak;
        var exit = site.Exit(
            at, new Destination(frostpeak.Scene, frostpeak.Settings, FrostpeakWorld.Return), stage.World.Loading, bossKey: null);
        Waymark.Add(exit.Owner, frostpeak.Settings.worldName, height: 5.6f);
    }

    private void AddWoodcutter(VillageZone zone, PathSpot spot)
    {
        var (place, logs, remains) = site.LogBarrier(spot, Citizens.Timber);
        Fx.Ready(Fx.BarrierBurst, remains).PlaysByItself = true;

        // He waits up the screen from the road's sign, where his cry stands clear over its plate.
        var (woodcutter, bubble) = site.Woodcutter(spot.Beside(-5.5f, -9.5f), "Rid my camp of them, and I'll clear the road!");
        zone.dontDemonstrateBuildingsOnZoneCleared = true;
        zone.disableSuperAttackOnEnter = false;

        // A later visit finds the logs and their cutter gone.
        zone.Restores(remains, logs);
        zone.Restores(place.AddChild("Nobody"), woodcutter.Owner);
        zone.Owner.Add(new WoodcutterStartOnZoneCleared { WoodcutterZone = zone, DemonstrationCamera = stage.SceneCamera });
        zone.Owner.Add(new WoodcutterReferences
        {
            woodcutterUnit = woodcutter.unit,
            woodcutterMovement = woodcutter,
            speechBubble = bubble,
            barrierToDestroy = logs,
            objectAfterBarrierDestroyed = remains,
            startPosition = site.Add("Chopping place", spot.Beside(0f, -2f)),
            endPosition = site.Add("Woodcutter's way home", spot.Beside(0f, 18f)),
            demonstrationTarget = site.Viewpoint(spot.Beside(0f, -2.5f), new Vector3(-5f, 9f, -10f)),
        });
    }

    private void AddWitchGate(VillageZone witch, PathSpot spot)
    {
        var gate = site.Gate(spot);
        Fx.Ready(Fx.SpawnPuff, gate.Opened).PlaysByItself = true;
        witch.Restores(gate.Opened, gate.Closed);
        witch.disableSuperAttackOnEnter = false;
        witch.demonstrationTarget = site.Viewpoint(spot.Point, new Vector3(0f, 11f, -13f));
    }
}
