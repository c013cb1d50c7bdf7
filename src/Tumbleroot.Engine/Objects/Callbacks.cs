/*
 * Finds by reflection which callbacks a component type overrides, and keeps one roster of
 * listeners for each callback. Join and Leave change the rosters, and Broadcast walks one of them.
 * New components wait in a queue until RunFirstFrames starts their ticking, which the game loop
 * does before it broadcasts the physics step and the frame.
 */
using System.Reflection;

namespace Tumbleroot.Engine.Objects;

/// <summary>The callbacks of a scene component, each named as its method without "On".</summary>
[Flags]
internal enum Callback
{
    Created = 1 << 0,
    Enabled = 1 << 1,
    FirstFrame = 1 << 2,
    PhysicsStep = 1 << 3,
    Frame = 1 << 4,
    Disabled = 1 << 5,
    Destroyed = 1 << 6,
    TriggerEntered = 1 << 7,
    TriggerStayed = 1 << 8,
    TriggerExited = 1 << 9,
    FocusLost = 1 << 10,
    FocusGained = 1 << 11,
    Paused = 1 << 12,
    Quit = 1 << 13,

    Ticks = PhysicsStep | Frame,
    Triggers = TriggerEntered | TriggerStayed | TriggerExited,
    Application = FocusLost | FocusGained | Paused | Quit,
}

/// <summary>Knows who listens to which callback, so that a step only visits components with something to do.</summary>
internal static class Callbacks
{
    /// <summary>
    /// GetValues sorts by value and the combined masks drop out, so the index here equals the bit
    /// number: Frame, 1 &lt;&lt; 4, is at 4. The rosters are indexed by bit number, so single flags
    /// must stay contiguous from bit 0.
    /// </summary>
    private static readonly Callback[] Singles =
        [.. Enum.GetValues<Callback>().Where(callback => BitOperations.IsPow2((int)callback))];
    private static readonly Roster<SceneComponent>[] Listeners = [.. Singles.Select(_ => new Roster<SceneComponent>())];
    private static readonly Dictionary<Type, Callback> Overridden = [];
    private static readonly Queue<SceneComponent> Newcomers = [];

    public static Callback OverriddenBy(Type type)
    {
        if (Overridden.TryGetValue(type, out var found))
            return found;

        foreach (var callback in Singles)
        {
            // The lookup needs the exact parameter types: trigger methods take a Collider, the
            // others nothing.
            Type[] parameters = (callback & Callback.Triggers) != 0 ? [typeof(Collider)] : [];
            var method = type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, parameters);
            if (method?.DeclaringType != typeof(SceneComponent))
                found |= callback;
        }

        return Overridden[type] = found;
    }

    public static void Join(SceneComponent component, Callback callbacks)
    {
        // Each round handles the lowest set bit and clears it: Ticks is 24, so it visits rosters 3
        // and 4.
        for (var bits = (int)callbacks; bits != 0; bits &= bits - 1)
            Listeners[BitOperations.TrailingZeroCount(bits)].Add(component);
    }

    public static void Leave(SceneComponent component, Callback callbacks)
    {
        for (var bits = (int)callbacks; bits != 0; bits &= bits - 1)
            Listeners[BitOperations.TrailingZeroCount(bits)].Remove(component);
    }

    public static void AwaitFirstFrame(SceneComponent component) => Newcomers.Enqueue(component);

    public static void RunFirstFrames()
    {
        // Components queued by a BeginTicking call are also started in this same loop.
        while (Newcomers.TryDequeue(out var component))
            component.BeginTicking();
    }

    public static void Broadcast(Callback callback)
    {
        // Takes a single flag, as only the lowest bit picks the roster. A component that joins
        // during the walk is first called at the next broadcast; one that leaves before its turn
        // is skipped.
        foreach (var component in Listeners[BitOperations.TrailingZeroCount((int)callback)])
            component.Call(callback);
    }
}
