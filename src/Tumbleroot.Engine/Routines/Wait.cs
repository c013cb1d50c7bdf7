using System.Runtime.CompilerServices;

namespace Tumbleroot.Engine.Routines;

/// <summary>
/// What a routine awaits. Every wait belongs to a <see cref="Life"/>, the loaded scene's unless another is given.
/// When that life ends first, the routine and those awaiting it end quietly: nothing after the wait runs.
/// </summary>
public readonly struct Wait : INotifyCompletion
{
    private static readonly List<(Wait Wait, Action Resume)> Waiting = [];

    private readonly int dueFrame;
    private readonly Life life;
    private readonly Func<bool>? condition;

    private Wait(int frames, Life? life, Func<bool>? condition = null)
    {
        dueFrame = GameTime.Frame + Math.Max(frames, 1);
        this.life = life ?? Scene.Current.Life;
        this.condition = condition;
    }

    public bool IsCompleted => false;

    public static Wait NextFrame(Life? life = null) => new(1, life);

    /// <summary>Waits for game time to pass, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds, Life? life = null) => new(GameTime.FramesIn(seconds), life);

    /// <summary>Tests a condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition, Life? life = null) => new(1, life, condition);

    public Wait GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => Waiting.Add((this, continuation));

    internal static void ResumeDue()
    {
        var (count, kept) = (Waiting.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var entry = Waiting[i];
            if (entry.Wait.life.IsAlive && !entry.Wait.TryResume(entry.Resume))
                Waiting[kept++] = entry;
        }

        Waiting.RemoveRange(kept, count - kept);
    }

    internal static void DropAll() => Waiting.Clear();

    private bool TryResume(Action resume)
    {
        if (GameTime.Frame < dueFrame)
            return false;

        try
        {
            if (condition?.Invoke() == false)
                return false;
            resume();
        }
        catch (Exception error)
        {
            Log.Error(error);
        }

        return true;
    }
}
