namespace Tumbleroot.Engine.Controls;

/// <summary>The state of the keys in this frame.</summary>
public static class Keyboard
{
    private static int held;
    private static int pressed;

    /// <summary>Where WASD and the arrows push, with length 1 or 0.</summary>
    public static Vector2 Direction => new Vector2(
        Push(Key.D, Key.Right) - Push(Key.A, Key.Left),
        Push(Key.W, Key.Up) - Push(Key.S, Key.Down)).Normalized;

    /// <summary>Also true for a key that went down and up again within this frame.</summary>
    public static bool IsHeld(Key key) => ((held | pressed) & Bit(key)) != 0;

    public static bool WentDown(Key key) => (pressed & Bit(key)) != 0;

    internal static void BeginFrame() => pressed = 0;

    internal static void Set(Key key, bool isDown)
    {
        if (isDown)
            pressed |= Bit(key) & ~held;
        held = isDown ? held | Bit(key) : held & ~Bit(key);
    }

    private static int Bit(Key key) => 1 << (int)key;

    private static float Push(Key letter, Key arrow) => IsHeld(letter) || IsHeld(arrow) ? 1f : 0f;
}
