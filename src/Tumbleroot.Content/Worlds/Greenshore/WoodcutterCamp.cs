namespace Tumbleroot.Content.Worlds.Greenshore;

/// <summary>The woodcutter, the barrier that he will break, and the camera's place for it.</summary>
internal static class WoodcutterCamp
{
    private const float GapWidth = 4.6f;

    public static void Stage(Site site, PlacedZone clearing, PathSpot spot)
    {
        var place = site.Add("Barrier", spot.Point, spot.Yaw);
        Site.Show(PropModels.BrokenBarrier, place, "Remains");
        var barrier = Site.Show(PropModels.LogBarrier, place, "Logs");
        Site.AddWall(barrier, Vector2.Zero, PropModels.LogBarrier.Footprint);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            site.Land?.Block(spot.Beside(side * (GapWidth / 2f + 1.5f)), new Vector2(3f, 2f), spot.Yaw);

        site.Add("Woodcutter's spawn", spot.Point).AsEntity(new UnitSpawnRequestProvider
        {
            value = new() { unit = Villagers.Woodcutter, spawnPosition = spot.Beside(3f, -8f).AtHeight(0f) },
        });
        clearing.Root.Add(new WoodcutterZoneProvider
        {
            value = new(null, null, barrier, Fx.Ready(Fx.BarrierBurst, place), site.Viewpoint(spot.Beside(0f, -3f), new Vector3(5f, 10f, -11f))),
        });
    }
}
