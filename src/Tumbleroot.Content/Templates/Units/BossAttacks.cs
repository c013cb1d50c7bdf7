namespace Tumbleroot.Content.Templates.Units;

/// <summary>The bosses' power attacks.</summary>
public static class BossAttacks
{
    private const float MarkerScatter = 9f;

    // With the hero's own width, this is about the circle that a marker shows.
    private const float MarkerReach = 1.9f;

    // A marker grows to at most this much of its size.
    private const float LargestMarker = 1.3f;

    /// <summary>
    /// The ground a boss may strike: as far as its marks reach when they are scattered <paramref name="scatter"/> about it,
    /// which is farther than its rush goes. The camera frames it whole in an upright window while the hero is on it.
    /// </summary>
    public static FramedGround Ground(float scatter = MarkerScatter) => new() { Radius = scatter + LargestMarker * Fx.DropMarkerRadius };

    public static SkeletonBossPowerAttack Rush() => new()
    {
        rushEffect = Fx.RushDust,
        attackDemonstration = Fx.RushTelegraph,
        attackSphereRush = AttackSpheres.BossRush,
    };

    public static ProjectileDropPowerAttack Drop(Template strike, int markers) => new()
    {
        startAttackEffect = Fx.DropCast,
        dropZoneTemplate = Marker(strike),
        dropZonesCount = markers,
    };

    /// <summary>A red circle on the ground, unseen until it is placed, and what falls on it.</summary>
    public static Template Marker(Template strike) => new("DropZone", root =>
    {
        root.Scale = Vector3.Zero;
        root.AddChild(Fx.DropMarker.Build());
        root.Add(new BossProjectileDropZone
        {
            attackEffect = Fx.Ready(strike, root),
            searchLayer = GameLayers.Player,
            searchSettings = { posOffset = Vector3.UnitY, sphereRadius = MarkerReach },
            insideCircleDropSize = MarkerScatter,
        });
    });
}
