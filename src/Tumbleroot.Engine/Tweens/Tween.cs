namespace Tumbleroot.Engine.Tweens;

/// <summary>
/// A change of an object over time, linear unless eased, from the value it has when the tween is made.
/// It dies with the object's life; the handle of a finished tween does nothing.
/// </summary>
public readonly struct Tween
{
    private readonly RunningTween? running;
    private readonly int run;

    private Tween(SceneObject target, Vector4 from, Vector4 to, float seconds, TweenStep step, Action<float>? setter = null)
    {
        running = RunningTween.Start(target, from, to, seconds, step, setter);
        run = running.Run;
    }

    private Tween(SceneObject target, Vector3 from, Vector3 to, float seconds, TweenStep step)
        : this(target, from.AsVector4(), to.AsVector4(), seconds, step) { }

    private RunningTween? State => running?.Run == run ? running : null;

    public static Tween Move(SceneObject target, Vector3 to, float seconds) =>
        new(target, target.Position, to, seconds, static (tween, t) => tween.Target.Position = tween.Between(t));

    public static Tween MoveLocal(SceneObject target, Vector3 to, float seconds) =>
        new(target, target.LocalPosition, to, seconds, static (tween, t) => tween.Target.LocalPosition = tween.Between(t));

    public static Tween MoveY(SceneObject target, float to, float seconds) =>
        new(target, target.Position, new Vector3(to), seconds,
            static (tween, t) => tween.Target.Position = tween.Target.Position.WithY(tween.Between(t).Y));

    public static Tween MoveLocalY(SceneObject target, float to, float seconds) =>
        new(target, target.LocalPosition, new Vector3(to), seconds,
            static (tween, t) => tween.Target.LocalPosition = tween.Target.LocalPosition.WithY(tween.Between(t).Y));

    public static Tween Scale(SceneObject target, Vector3 to, float seconds) =>
        new(target, target.Scale, to, seconds, static (tween, t) => tween.Target.Scale = tween.Between(t));

    public static Tween Scale(SceneObject target, float to, float seconds) => Scale(target, new Vector3(to), seconds);

    public static Tween Rotate(SceneObject target, Quaternion to, float seconds) =>
        new(target, target.Rotation.AsVector4(), to.AsVector4(), seconds,
            static (tween, t) => tween.Target.Rotation = tween.TurnBetween(t));

    public static Tween RotateLocal(SceneObject target, Quaternion to, float seconds) =>
        new(target, target.LocalRotation.AsVector4(), to.AsVector4(), seconds,
            static (tween, t) => tween.Target.LocalRotation = tween.TurnBetween(t));

    /// <summary>Turns an object about one of its own axes by any angle, whole turns included.</summary>
    public static Tween Spin(SceneObject target, Vector3 axis, float degrees, float seconds) =>
        new(target, target.LocalRotation.AsVector4(), new Vector4(axis.Normalized, degrees), seconds,
            static (tween, t) =>
                tween.Target.LocalRotation = tween.From.AsQuaternion() * Turn.About(tween.To.AsVector3(), tween.To.W * t));

    /// <summary>Hands a changing number, an alpha for instance, to a setter for as long as the target lives.</summary>
    public static Tween Value(SceneObject target, float from, float to, float seconds, Action<float> setter) =>
        new(target, new Vector4(from), new Vector4(to), seconds, static (tween, t) => tween.Setter!(tween.Between(t).X), setter);

    public static void CancelAll(SceneObject target) => RunningTween.CancelAll(target);

    public Tween Eased(Ease ease)
    {
        State?.Ease = ease;
        return this;
    }

    /// <summary>Plays a number of times, or without end.</summary>
    public Tween Repeat(int times = int.MaxValue)
    {
        State?.Passes = times;
        return this;
    }

    /// <summary>Plays there and back a number of times, or without end.</summary>
    public Tween PingPong(int times = int.MaxValue / 2)
    {
        State?.TurnsBack = true;
        return Repeat(2 * times);
    }

    /// <summary>Runs an action on the target when the tween has played to its end.</summary>
    public Tween Then(Action<SceneObject> completed)
    {
        State?.Completed = completed;
        return this;
    }

    public void Cancel() => State?.Cancel();
}
