/*
 * Sets a log barrier across a path and requests the woodcutter's spawn beside it. The zone
 * component on the clearing's root then ties together that same barrier, the burst effect at its
 * place and the camera's viewpoint, so all of them follow the one PathSpot.
 */
namespace Tumbleroot.Content.Worlds.Greenshore;

/// <summary>The woodcutter, the barrier that he will break, and the camera's place for it.</summary>
internal static class WoodcutterCamp
{
    public static void Stage(Site site, PlacedZone clearing, PathSpot spot)
    {
        var (place, barrier, _) = site.LogBarrier(spot);

        site.Add("Woodcutter's spawn", spot.Point).AsEntity(new UnitSpawnRequestProvider
        {
            value = new() { unit = Villagers.Woodcutter, spawnPosition = spot.Beside(3f, -8f).AtHeight(0f) },
        });
        clearing.Root.Add(new WoodcutterZoneProvider
        {
            value = new()
            {
                woodcutterBarrier = barrier,
                barrierDestroyedEffect = Fx.Ready(Fx.BarrierBurst, place),
                cameraDemonstrationTarget = site.Viewpoint(spot.Beside(0f, -3f), new Vector3(5f, 10f, -11f)),
            },
        });
    }
}
