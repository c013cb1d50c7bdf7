namespace Tumbleroot.Playtest.Bots.Views;

/// <summary>Ground that a boss has marked: everything within a radius of a line, which may be a single point.</summary>
public readonly record struct Danger(Vector2 From, Vector2 To, float Radius)
{
    private const float HeroRadius = 0.8f;

    /// <summary>The lane that a boss is about to rush along.</summary>
    public static Danger Lane(Foe boss, SceneObject model, float radius) =>
        new(boss.At, boss.At + model.Forward.OnMap * SkeletonBossPowerAttack.RushDistance, radius);

    /// <summary>The circles that are showing, of those on which a boss drops things.</summary>
    public static IEnumerable<Danger> Circles(IEnumerable<BossProjectileDropZone> marks) => marks
        .Where(mark => mark.Owner.Scale.X > 0f)
        .Select(mark => new Danger(mark.Middle, mark.Middle, mark.searchSettings.sphereRadius + HeroRadius));

    public bool Covers(Vector2 point)
    {
        var line = To - From;
        var along = line == Vector2.Zero ? 0f : Maths.Clamp01(Vector2.Dot(point - From, line) / line.LengthSquared());
        return Vector2.Distance(point, From + line * along) < Radius;
    }
}
