using System.ComponentModel;
using System.Runtime.CompilerServices;

namespace Tumbleroot.Engine.Routines;

/// <summary>
/// An async method on the frame loop. Await it, or discard it to let it run by itself; a failure that nobody
/// awaits is logged, a cancellation is not.
/// </summary>
[AsyncMethodBuilder(typeof(RoutineBuilder))]
public readonly struct Routine : INotifyCompletion
{
    private readonly Routine<bool> inner;

    internal Routine(Routine<bool> inner) => this.inner = inner;

    public bool IsCompleted => inner.IsCompleted;

    public Routine GetAwaiter() => this;

    public void GetResult() => inner.GetResult();

    public void OnCompleted(Action continuation) => inner.OnCompleted(continuation);
}

/// <summary>A <see cref="Routine"/> with a result. Await it where it is started: the result is not kept for later.</summary>
[AsyncMethodBuilder(typeof(RoutineBuilder<>))]
public readonly struct Routine<T> : INotifyCompletion
{
    private readonly RoutineState<T>? state;
    private readonly int run;
    private readonly T immediateResult;

    internal Routine(RoutineState<T>? state, T immediateResult)
    {
        this.state = state;
        this.immediateResult = immediateResult;
        run = state?.Run ?? 0;
    }

    public bool IsCompleted => state is null || state.Run != run || state.IsFinished;

    public Routine<T> GetAwaiter() => this;

    public T GetResult() => state is null || state.Run != run ? immediateResult : state.TakeResult();

    public void OnCompleted(Action continuation) => state!.Continuation = continuation;
}

/// <summary>What the compiler uses to run an async method that returns a <see cref="Routine{T}"/>.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public struct RoutineBuilder<T>
{
    private RoutineState<T>? state;
    private T result;

    public readonly Routine<T> Task => new(state, result);

    public static RoutineBuilder<T> Create() => default;

    public readonly void Start<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine => machine.MoveNext();

    public readonly void SetStateMachine(IAsyncStateMachine machine) { }

    public void SetResult(T value)
    {
        result = value;
        state?.Finish(value, null);
    }

    public void SetException(Exception error) => (state ??= new RoutineState<T>()).Finish(default!, error);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine
    {
        if (state is not SuspendedRoutine<T, TMachine> suspended)
        {
            // This builder lives inside the machine, so it must know its state before the machine is copied.
            state = suspended = SuspendedRoutine<T, TMachine>.Rent();
            suspended.Machine = machine;
        }

        awaiter.OnCompleted(suspended.Resume);
    }

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine => AwaitOnCompleted(ref awaiter, ref machine);
}

/// <summary>What the compiler uses to run an async method that returns a <see cref="Routine"/>.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public struct RoutineBuilder
{
    private RoutineBuilder<bool> inner;

    public readonly Routine Task => new(inner.Task);

    public static RoutineBuilder Create() => default;

    public readonly void Start<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine => machine.MoveNext();

    public readonly void SetStateMachine(IAsyncStateMachine machine) { }

    public void SetResult() => inner.SetResult(true);

    public void SetException(Exception error) => inner.SetException(error);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine => inner.AwaitOnCompleted(ref awaiter, ref machine);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine => inner.AwaitOnCompleted(ref awaiter, ref machine);
}
