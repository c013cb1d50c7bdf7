/*
 * Copies the scene's throw settings into static properties when the component is enabled; until
 * then they read zero, and the component enabled last wins.
 */
namespace Tumbleroot.Game.Older.Boosters;

/// <summary>Publishes how dropped boosters are thrown.</summary>
public sealed class BoosterSpawnParameters : SceneComponent
{
    public float radius = 2f;
    public float height = 2f;
    public float duration = 1f;

    public static float Radius { get; private set; }
    public static float Height { get; private set; }
    public static float Duration { get; private set; }

    protected override void OnEnabled() => (Radius, Height, Duration) = (radius, height, duration);
}
