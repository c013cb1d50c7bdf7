using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Tumbleroot.Engine.Routines;

/// <summary>Keeps a routine's failure until someone awaits it or the step ends.</summary>
internal abstract class RoutineState
{
    private static readonly Queue<RoutineState> Failed = [];

    private Exception? failure;

    public static void ReportFailures()
    {
        while (Failed.TryDequeue(out var state))
        {
            if (state.failure is { } error and not OperationCanceledException)
                Log.Error(error);
        }
    }

    protected void Fail(Exception error)
    {
        failure = error;
        Failed.Enqueue(this);
    }

    protected void ThrowIfFailed()
    {
        if (failure is not { } error)
            return;

        failure = null;
        ExceptionDispatchInfo.Throw(error);
    }
}

/// <summary>The outcome of a routine that did not simply return at once.</summary>
internal class RoutineState<T> : RoutineState
{
    private T result = default!;

    /// <summary>Tells the uses of a recycled state apart.</summary>
    public int Run { get; private set; }

    public bool IsFinished { get; private set; }

    public Action? Continuation { get; set; }

    public T TakeResult()
    {
        ThrowIfFailed();
        return result;
    }

    public void Finish(T value, Exception? error)
    {
        (IsFinished, result) = (true, value);
        if (error is not null)
            Fail(error);

        Continuation?.Invoke();
        if (error is not null)
            return;

        (IsFinished, result, Continuation) = (false, default!, null);
        Run++;
        Recycle();
    }

    protected virtual void Recycle() { }
}

/// <summary>A waiting routine's variables. They are recycled, so that a fight full of routines makes no garbage.</summary>
internal sealed class SuspendedRoutine<T, TMachine> : RoutineState<T>
    where TMachine : IAsyncStateMachine
{
    public TMachine Machine = default!;

    private static readonly Stack<SuspendedRoutine<T, TMachine>> Spare = [];

    private SuspendedRoutine() => Resume = () => Machine.MoveNext();

    public Action Resume { get; }

    public static SuspendedRoutine<T, TMachine> Rent() => Spare.TryPop(out var spare) ? spare : new();

    protected override void Recycle()
    {
        Machine = default!;
        Spare.Push(this);
    }
}
