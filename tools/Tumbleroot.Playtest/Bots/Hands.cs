namespace Tumbleroot.Playtest.Bots;

/// <summary>The bot's only way into the game: a pointer that drags the stick and clicks at a human's pace, and four keys.</summary>
public sealed class Hands
{
    private const float SecondsPerClick = 0.35f;

    // Finding another button with the eye and the pointer takes longer than clicking the same one again.
    private const float SecondsToAim = 0.6f;
    private const float DragShareOfScreen = 0.15f;

    // The sine of half the angle between two of the keys' eight directions.
    private const float KeyLeaning = 0.383f;

    private static readonly Vector2[] Grips = [new(0.5f, 0.22f), new(0.3f, 0.2f), new(0.7f, 0.3f), new(0.2f, 0.5f), new(0.5f, 0.85f)];

    private static readonly (Key Key, Vector2 Direction)[] Keys =
        [(Key.W, Vector2.UnitY), (Key.A, -Vector2.UnitX), (Key.S, -Vector2.UnitY), (Key.D, Vector2.UnitX)];

    private Vector2? grip;
    private Button? aimedAt;
    private float busySeconds;

    /// <summary>Whether a press on the button's middle would reach it and count.</summary>
    public static bool CanClick(Button? button) =>
        button is { IsRunning: true, IsInteractable: true }
        && button.Rect.Center is var point
        && point == Vector2.Clamp(point, Vector2.Zero, Screen.Size)
        && Ui.WidgetAt(point) == button.Owner;

    public static void Send(InputKind kind, Vector2 point) => InputQueue.Add(new InputEvent(kind, point));

    public void Pass(float seconds) => busySeconds -= seconds;

    /// <summary>Holds the next click back, as reading does.</summary>
    public void Hesitate(float seconds) => busySeconds = seconds;

    /// <summary>Works towards a click, and tells whether the button can be clicked at all.</summary>
    public bool Click(Button? button)
    {
        if (CanClick(button))
            LetGo();
        return ClickOnTheRun(button);
    }

    /// <summary>The same, while the other hand stays on the keys.</summary>
    public bool ClickOnTheRun(Button? button)
    {
        if (!CanClick(button))
            return false;

        DropStick();
        if (aimedAt != button)
            (aimedAt, busySeconds) = (button, MathF.Max(busySeconds, SecondsToAim));
        if (busySeconds > 0f)
            return true;

        Send(InputKind.PointerPressed, button!.Rect.Center);
        Send(InputKind.PointerReleased, button.Rect.Center);
        busySeconds = SecondsPerClick;
        return true;
    }

    /// <summary>Pushes the stick fully in a direction on the map, and tells whether it could be reached.</summary>
    public bool Push(StickView stick, Vector2 direction)
    {
        Hold(Vector2.Zero);

        // A pause, or a scene that hid the controls, has taken the stick out of the hand.
        if (!stick.IsPushed)
            LetGo();
        if ((grip ??= Grab(stick)) is not { } origin)
            return false;

        aimedAt = null;
        Send(InputKind.PointerMoved, origin + direction.Normalized * DragShareOfScreen * Math.Min(Screen.Width, Screen.Height));
        return true;
    }

    /// <summary>Holds the keys that come nearest to a direction, which leaves the pointer free.</summary>
    public void Steer(Vector2 direction)
    {
        DropStick();
        Hold(direction.Normalized);
    }

    public void LetGo() => Steer(Vector2.Zero);

    private static Vector2? Grab(StickView stick)
    {
        foreach (var share in Grips)
        {
            if (Ui.WidgetAt(share * Screen.Size) != stick.Area)
                continue;

            Send(InputKind.PointerPressed, share * Screen.Size);
            return share * Screen.Size;
        }

        return null;
    }

    private void DropStick()
    {
        if (grip is { } origin)
            Send(InputKind.PointerReleased, origin);
        grip = null;
    }

    private static void Hold(Vector2 direction)
    {
        foreach (var (key, push) in Keys)
        {
            var isWanted = Vector2.Dot(direction, push) > KeyLeaning;
            if (isWanted != Keyboard.IsHeld(key))
                InputQueue.Add(new InputEvent(isWanted ? InputKind.KeyPressed : InputKind.KeyReleased, Key: key));
        }
    }
}
