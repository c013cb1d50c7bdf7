/*
 * Advances tweens frame by frame and reuses their objects through a shared pool. Start takes a
 * spare or new instance and lists it; StepAll advances the listed ones, then sweeps out those
 * whose life is over. Cancelling only clears the life, so the list keeps its order until that
 * sweep.
 */
namespace Tumbleroot.Engine.Tweens;

internal delegate void TweenStep(RunningTween tween, float progress);

/// <summary>The recycled state behind a <see cref="Tween"/> handle.</summary>
internal sealed class RunningTween
{
    private static readonly List<RunningTween> All = [];
    private static readonly Stack<RunningTween> Spare = [];

    private TweenStep step = null!;
    private Life life;
    private int frames;
    private int elapsed;

    /// <summary>
    /// Goes up at each recycling, so a handle that stored an earlier number no longer matches.
    /// </summary>
    public int Run { get; private set; }

    public SceneObject Target { get; private set; } = null!;

    public Vector4 From { get; private set; }

    public Vector4 To { get; private set; }

    public Action<float>? Setter { get; private set; }

    public Ease Ease { get; set; }

    public int Passes { get; set; }

    public bool TurnsBack { get; set; }

    public Action<SceneObject>? Completed { get; set; }

    public static RunningTween Start(
        SceneObject target, Vector4 from, Vector4 to, float seconds, TweenStep step, Action<float>? setter)
    {
        var tween = Spare.TryPop(out var spare) ? spare : new RunningTween();
        tween.Target = target;
        tween.life = target.Life;
        tween.From = from;
        tween.To = to;
        tween.step = step;
        tween.Setter = setter;
        // At least one frame, since Advance divides by this; a tween of zero seconds reaches its
        // end on its first step.
        tween.frames = Math.Max(GameTime.FramesIn(seconds), 1);
        tween.elapsed = 0;
        tween.Ease = Ease.Linear;
        tween.Passes = 1;
        tween.TurnsBack = false;
        All.Add(tween);
        return tween;
    }

    public static void StepAll()
    {
        // The count is taken first, so a tween started by a step or callback waits for the next
        // StepAll.
        for (int i = 0, count = All.Count; i < count; i++)
        {
            try
            {
                All[i].Advance();
            }
            catch (Exception error)
            {
                All[i].Cancel();
                Log.Error(error);
            }
        }

        All.RemoveAll(static tween => tween.RecycleIfOver());
    }

    public static void CancelAll(SceneObject target)
    {
        foreach (var tween in All)
        {
            if (tween.Target == target)
                tween.Cancel();
        }
    }

    public static void DropAll() => All.Clear();

    public Vector3 Between(float t) => Vector4.Lerp(From, To, t).AsVector3();

    public Quaternion TurnBetween(float t) => Quaternion.Slerp(From.AsQuaternion(), To.AsQuaternion(), t);

    public void Cancel() => life = default;

    private void Advance()
    {
        if (!life.IsAlive)
            return;

        // With 3 frames, 2 passes and TurnsBack, the fractions run 1/3, 2/3, 1, then 2/3, 1/3, 0.
        var (pass, frame) = Math.DivRem(elapsed++, frames);
        var fraction = (frame + 1f) / frames;
        step(this, Ease.At(TurnsBack && pass % 2 == 1 ? 1f - fraction : fraction));
        if (frame + 1 < frames || pass + 1 < Passes)
            return;

        // Ends the life before the callback; Target stays set until the sweep, so the callback can
        // still receive it.
        Cancel();
        Completed?.Invoke(Target);
    }

    private bool RecycleIfOver()
    {
        if (life.IsAlive)
            return false;

        (Target, Setter, Completed, life) = (null!, null, null, default);
        Run++;
        Spare.Push(this);
        return true;
    }
}
