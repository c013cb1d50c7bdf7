namespace Tumbleroot.Game.World.Chests;

/// <summary>Throws a chest's lid off, and remembers where it lay.</summary>
public sealed class ChestLid(SceneObject cap)
{
    /// <summary>Where the lid comes to lie, in its parent's space.</summary>
    public static readonly Vector3 OpenPosition = new(-1f, -1f, 0f);

    private const float SlideTime = 0.25f;
    private const float TurnTime = 0.5f;
    private const float OpenRoll = 90f;

    private readonly Vector3 regularCapPosition = cap.LocalPosition;
    private readonly Quaternion regularCapRotation = cap.LocalRotation;

    public void RotateCap()
    {
        Tween.MoveLocal(cap, OpenPosition, SlideTime);
        Tween.RotateLocal(cap, Turn.Angles(0f, 0f, OpenRoll), TurnTime).Eased(Ease.OutSine);
    }

    public void Close()
    {
        Tween.CancelAll(cap);
        cap.LocalPosition = regularCapPosition;
        cap.LocalRotation = regularCapRotation;
    }
}
