/*
 * Drains SDL's event queue and sorts what it finds. Take passes each event first to TakeState,
 * which updates the flags, and then to InputOf, which may turn it into input for the game. The
 * order matters, since InputOf and the check for being away rely on flags that the same event may
 * just have changed. Await sleeps before it drains, and WakeUp cuts that sleep short.
 */
using SDL;
using static SDL.SDL3;

namespace Tumbleroot.Desktop.Windowing;

/// <summary>Reads the window's events: input goes to the game's queue, the rest becomes the window's state.</summary>
internal sealed unsafe class WindowEvents(GlWindow window)
{
    // Some window managers replay a click that they have grabbed, so that a quick tap arrives twice at once.
    private const ulong EchoNanoseconds = 10_000_000;

    // A window that never gets the focus, as without a window manager, has not lost it.
    private bool hasLostFocus;
    private bool isMinimised;
    private bool isPointerDown;
    /// <summary>
    /// In SDL's nanoseconds, and of the left button only.
    /// </summary>
    private ulong lastRelease;

    public bool WantsToQuit { get; private set; }

    public bool IsAway => hasLostFocus || isMinimised;

    /// <summary>Set when the window was uncovered or resized.</summary>
    public bool NeedsPicture { get; set; }

    /// <summary>Ends an <see cref="Await"/> from another thread.</summary>
    public static void WakeUp()
    {
        // Neither TakeState nor InputOf knows this kind of event, so it ends the wait and changes
        // nothing else.
        var nudge = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&nudge);
    }

    /// <summary>Sleeps until something happens or the time is up.</summary>
    public void Await(TimeSpan atMost)
    {
        // Given null, SDL leaves the event in the queue for Take to read. Rounding up turns 0.4 ms
        // into 1, not into a wait of zero that would spin.
        SDL_WaitEventTimeout(null, (int)Math.Ceiling(atMost.TotalMilliseconds));
        Take();
    }

    public void Take()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // After a release at 500 ms, a press at 505 ms is dropped and one at 512 ms counts.
            if (next.Type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN && next.button.timestamp < lastRelease + EchoNanoseconds)
                continue;

            TakeState(next);
            // Input that comes while the window is away is dropped, but the click that brings it
            // back already counts, as TakeState has run.
            if (!IsAway && InputOf(next) is { } input)
                InputQueue.Add(input);
        }
    }

    /// <summary>
    /// Scancodes name places on the keyboard, so W, A, S and D keep their shape on other layouts.
    /// </summary>
    private static Key? KeyAt(SDL_Scancode position) => position switch
    {
        SDL_Scancode.SDL_SCANCODE_W => Key.W,
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_S => Key.S,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_G => Key.G,
        SDL_Scancode.SDL_SCANCODE_R => Key.R,
        SDL_Scancode.SDL_SCANCODE_U => Key.U,
        _ => null,
    };

    private void TakeState(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                WantsToQuit = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                hasLostFocus = happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                isMinimised = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                isMinimised = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // The game learns the new size before the picture is drawn again.
                window.ReportSize();
                NeedsPicture = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                isPointerDown = happened.button.down;
                // A press proves that the player is here, even if no focus event came; a release
                // leaves the flag as it was.
                hasLostFocus &= !isPointerDown;
                lastRelease = isPointerDown ? lastRelease : happened.button.timestamp;
                break;
        }
    }

    /// <summary>
    /// Gives null for whatever the game does not take as input. While the left button is held,
    /// leaving the window does not lose the pointer, so a drag can go on outside and end with its
    /// release.
    /// </summary>
    private InputEvent? InputOf(in SDL_Event happened) => happened.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION =>
            new InputEvent(InputKind.PointerMoved, window.ToScreenPoint(happened.motion.x, happened.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
            when happened.button.Button == SDLButton.SDL_BUTTON_LEFT => new InputEvent(
                isPointerDown ? InputKind.PointerPressed : InputKind.PointerReleased,
                window.ToScreenPoint(happened.button.x, happened.button.y)),
        SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !isPointerDown => new InputEvent(InputKind.PointerLost),
        SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when KeyAt(happened.key.scancode) is { } key =>
            new InputEvent(happened.key.down ? InputKind.KeyPressed : InputKind.KeyReleased, Key: key),
        _ => null,
    };
}
