/*
 * Runs two endless idle motions, each a tween that starts when its component is enabled and is
 * cancelled when it is disabled. Both first put the root back into a fixed pose, so that a motion
 * does not go on from wherever the last one stopped.
 */
namespace Tumbleroot.Game.World.Loot;

/// <summary>Bobs an object between its authored height and another.</summary>
public sealed class FloatPingPong : SceneComponent
{
    public required SceneObject root;
    /// <summary>
    /// A local height to move to, not a distance: a root resting at 0.2 bobs between 0.2 and 0.5.
    /// </summary>
    public float height = 0.5f;
    public float floatTime = 0.5f;
    public Ease easeType = Ease.InOutSine;

    private Tween cachedTween;
    private float restingHeight;

    protected override void OnCreated() => restingHeight = root.LocalPosition.Y;

    protected override void OnEnabled()
    {
        root.LocalPosition = root.LocalPosition.WithY(restingHeight);
        cachedTween = Tween.MoveLocalY(root, height, floatTime).Eased(easeType).PingPong();
    }

    protected override void OnDisabled() => cachedTween.Cancel();
}

/// <summary>Spins an object without end.</summary>
public sealed class RotateByAxis : SceneComponent
{
    private const float FullTurn = 360f;

    public required SceneObject root;
    public Vector3 axis = Vector3.UnitY;
    public float rotateTime = 1.5f;

    private Tween cachedTween;

    protected override void OnEnabled()
    {
        root.LocalRotation = Quaternion.Identity;
        cachedTween = Tween.Spin(root, axis, FullTurn, rotateTime).Repeat();
    }

    protected override void OnDisabled() => cachedTween.Cancel();
}
