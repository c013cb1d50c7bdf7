namespace Tumbleroot.Engine.Controls;

/// <summary>Keeps the player's input as events until the next step, so that even the shortest click arrives.</summary>
public static class InputQueue
{
    private static readonly Queue<InputEvent> Pending = [];

    public static void Add(InputEvent input) => Pending.Enqueue(input);

    internal static void Deliver()
    {
        Keyboard.BeginFrame();
        while (Pending.TryDequeue(out var input))
        {
            if (input.Kind is InputKind.KeyPressed or InputKind.KeyReleased)
                Keyboard.Set(input.Key, input.Kind == InputKind.KeyPressed);
            else
                PointerRouter.Deliver(input);
        }
    }

    /// <summary>Lets go of every key and of the pointer, without clicking what lies under it.</summary>
    internal static void ReleaseAll()
    {
        foreach (var key in Enum.GetValues<Key>())
            Add(new InputEvent(InputKind.KeyReleased, Key: key));
        Add(new InputEvent(InputKind.PointerLost));
    }

    internal static void Clear()
    {
        Pending.Clear();
        ReleaseAll();
    }
}
