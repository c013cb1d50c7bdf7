namespace Tumbleroot.Engine.Loop;

/// <summary>
/// A list of handlers that forgets the departed: a component's handler goes with the component,
/// any other with the scene in which it was added.
/// </summary>
public abstract class SignalBase
{
    // Replaced whole at each change, so that handlers may come and go while the signal is raised.
    private protected Listener[] Listeners { get; private set; } = [];

    public void Clear() => Listeners = [];

    private protected void Join(Delegate handler) =>
        Listeners = [.. Array.FindAll(Listeners, listener => listener.IsAlive), new(handler, OwnerOf(handler), Scene.Current.Life)];

    private protected void Leave(Delegate handler)
    {
        var index = Array.FindLastIndex(Listeners, listener => listener.Handler == handler);
        if (index >= 0)
            Listeners = [.. Listeners[..index], .. Listeners[(index + 1)..]];
    }

    // A lambda that also uses local variables reaches its component through a field that the compiler adds.
    private static SceneComponent? OwnerOf(Delegate handler) =>
        handler.Target as SceneComponent
            ?? handler.Target?.GetType().GetField("<>4__this")?.GetValue(handler.Target) as SceneComponent;

    private protected readonly record struct Listener(Delegate Handler, SceneComponent? Owner, Life AddedIn)
    {
        public bool IsAlive => Owner?.Exists ?? AddedIn.IsAlive;
    }
}

/// <summary>An event without arguments; its handlers run in the order they were added.</summary>
public sealed class Signal : SignalBase
{
    public void Add(Action handler) => Join(handler);

    public void Remove(Action handler) => Leave(handler);

    public void Raise()
    {
        foreach (var listener in Listeners)
        {
            if (listener.IsAlive)
                ((Action)listener.Handler)();
        }
    }

    /// <summary>A signal with the present handlers, which later changes to this one do not reach.</summary>
    public Signal Copy()
    {
        var copy = new Signal();
        foreach (var listener in Listeners)
        {
            if (listener.IsAlive)
                copy.Join(listener.Handler);
        }

        return copy;
    }
}

/// <summary>An event with one argument; its handlers run in the order they were added.</summary>
public sealed class Signal<T> : SignalBase
{
    public void Add(Action<T> handler) => Join(handler);

    public void Remove(Action<T> handler) => Leave(handler);

    public void Raise(T value)
    {
        foreach (var listener in Listeners)
        {
            if (listener.IsAlive)
                ((Action<T>)listener.Handler)(value);
        }
    }
}
