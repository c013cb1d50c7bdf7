namespace Tumbleroot.Game.Presentation.Effects;

/// <summary>Short effects at a unit's place, which go back to the pool by themselves.</summary>
public static class UnitEffects
{
    private const float HitSeconds = 0.5f;
    private const float DeathSeconds = 1.5f;

    /// <summary>From a unit's feet to where blows land.</summary>
    public static Vector3 ChestHeight => Vector3.UnitY;

    public static void ShowHit(Template effect, SceneObject unitRoot, float seconds = HitSeconds) =>
        Show(effect, unitRoot.Position + ChestHeight, seconds);

    public static void ShowDeath(UnitViewModel view)
    {
        if (view.deathEffect is { } effect)
            Show(effect, view.cachedTransform.Position, DeathSeconds);
    }

    private static void Show(Template effect, Vector3 position, float seconds) =>
        ObjectPool.Return(ObjectPool.Take(effect, position, Quaternion.Identity), seconds);
}
