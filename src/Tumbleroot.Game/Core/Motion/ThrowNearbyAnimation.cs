namespace Tumbleroot.Game.Core.Motion;

/// <summary>Throws objects along an arc. A throw ends quietly when its object is destroyed or goes back to the pool.</summary>
public static class ThrowNearbyAnimation
{
    private const float ScatterLift = 0.5f;

    /// <summary>Lands within twice the radius.</summary>
    public static void ThrowRandom(SceneObject gameObject, float radius, float height, float duration, float endHeight) =>
        ThrowAtPoint(gameObject, (Dice.InCircle() * 2f * radius).AtHeight(endHeight), height, duration);

    public static void ThrowAtPointWithScatter(SceneObject gameObject, Vector3 scatter, float height, float duration) =>
        ThrowAtPoint(gameObject, scatter + Vector3.UnitY * ScatterLift, height, duration);

    public static void ThrowAtPoint(SceneObject transform, Vector3 direction, float height, float duration) =>
        _ = Fly(transform, transform.Position + direction, height, duration);

    // Every hit and coin is thrown, so this is spelled out to spare the closures of a general ramp.
    private static async Routine Fly(SceneObject thrown, Vector3 target, float height, float duration)
    {
        var (start, life) = (thrown.Position, thrown.Life);
        for (int frame = 0, frames = GameTime.FramesIn(duration); frame < frames; frame++)
        {
            thrown.Position = MathParabola.Parabola(start, target, height, frame * GameTime.Delta / duration);
            await Wait.NextFrame(life);
        }

        thrown.Position = target;
    }
}
