/*
 * Turns a drag, or the movement keys, into a direction whose parts are read through `Horizontal`,
 * `Vertical` and `Direction`. A drag is measured from the background's centre, cut to the allowed
 * axes, passed through `HandleInput` and kept in `input`, which also places the handle. The
 * getters work out keys and snapping at each reading, so `input` holds only the drag. Release and
 * disabling both clear it.
 */
namespace Tumbleroot.Game.Older.Sticks;

/// <summary>The axes along which a joystick moves.</summary>
public enum AxisOptions { Both, Horizontal, Vertical }

/// <summary>The joystick that was set up last.</summary>
public static class JoystickReference
{
    public static Joystick? Joystick { get; set; }
}

/// <summary>A background and a handle that turn a drag into a direction. The movement keys push it too.</summary>
public class Joystick : SceneComponent, IPointerHandler
{
    // Snapping divides the circle into eight directions.
    private const float HalfSector = 22.5f;

    /// <summary>How far the handle travels, in radii of the background.</summary>
    public float handleRange = 1f;
    public float deadZone;
    public AxisOptions axisOptions;
    public bool snapX;
    public bool snapY;
    public required UiRect background;
    public required UiRect handle;

    private UiRect? baseRect;
    private Canvas? canvas;
    private Camera? cam;
    private Vector2 input;

    /// <summary>
    /// Snapping is applied on reading only, so the handle still follows the finger smoothly.
    /// </summary>
    public float Horizontal => snapX ? SnapFloat(Push.X, AxisOptions.Horizontal) : Push.X;
    public float Vertical => snapY ? SnapFloat(Push.Y, AxisOptions.Vertical) : Push.Y;
    public Vector2 Direction => new(Horizontal, Vertical);

    public float HandleRange { get => handleRange; set => handleRange = MathF.Abs(value); }
    public float DeadZone { get => deadZone; set => deadZone = MathF.Abs(value); }
    public AxisOptions AxisOptions { get => axisOptions; set => axisOptions = value; }
    public bool SnapX { get => snapX; set => snapX = value; }
    public bool SnapY { get => snapY; set => snapY = value; }

    /// <summary>
    /// A drag wins over the keys. They count only while `input` is zero, which includes a drag
    /// inside the dead zone, and a joystick that isn't running ignores them.
    /// </summary>
    private Vector2 Push => input == Vector2.Zero && IsRunning ? AlongAxes(Keyboard.Direction) : input;

    /// <summary>
    /// A press counts as a drag, so touching away from the centre pushes at once.
    /// </summary>
    public virtual void OnPointerPressed(Vector2 point) => OnPointerDragged(point);

    public virtual void OnPointerDragged(Vector2 point)
    {
        if (!IsRunning || canvas is null)
            return;

        cam = canvas.Mode == CanvasMode.CameraSpace ? canvas.Camera : null;
        var radius = background.ActualSize / 2f;
        // The result is in radii of the background. With a size of 200 and a scale factor of 2, a
        // point 100 pixels right of the centre gives 100 / (100 * 2) = 0.5, and the handle then
        // moves 0.5 * 100 = 50 units at a range of 1.
        input = AlongAxes((point - background.Center) / (radius * canvas.ScaleFactor));
        // This may rewrite `input`, so the handle must be placed after it.
        HandleInput(input.Length(), input.Normalized, radius, cam);
        handle.Offset = input * radius * handleRange;
    }

    public virtual void OnPointerReleased(Vector2 point) => LetGo();

    public virtual void EnableJoystick() { }

    public virtual void DisableJoystick() { }

    /// <summary>The offset at which the background would lie under a screen point.</summary>
    public Vector2 ScreenPointToAnchoredPosition(Vector2 screenPosition) =>
        baseRect is not null && baseRect.TryScreenToLocal(screenPosition, cam, out var local)
            ? local + (baseRect.Pivot - background.AnchorMax) * baseRect.ActualSize
            : Vector2.Zero;

    protected virtual void HandleInput(float magnitude, Vector2 normalised, Vector2 radius, Camera? camera)
    {
        // A length up to and including `deadZone` becomes zero, one above 1 is cut to 1, and those
        // between keep their strength.
        if (magnitude <= deadZone)
            input = Vector2.Zero;
        else if (magnitude > 1f)
            input = normalised;
    }

    protected override void OnFirstFrame()
    {
        (HandleRange, DeadZone) = (handleRange, deadZone);
        baseRect = Owner.Find<UiRect>();
        canvas = Owner.FindAbove<Canvas>();
        if (canvas is null)
            Log.Error("The Joystick is not placed inside a canvas");

        // With pivot and anchors in the middle, an offset of zero means that the handle rests at
        // the centre.
        background.Pivot = handle.AnchorMin = handle.AnchorMax = handle.Pivot = UiRect.Middle;
        handle.Offset = Vector2.Zero;
        JoystickReference.Joystick = this;
    }

    /// <summary>
    /// A joystick disabled in mid-drag would otherwise keep its last push.
    /// </summary>
    protected override void OnDisabled() => LetGo();

    private void LetGo() => handle.Offset = input = Vector2.Zero;

    private Vector2 AlongAxes(Vector2 push) => axisOptions switch
    {
        AxisOptions.Horizontal => push with { Y = 0f },
        AxisOptions.Vertical => push with { X = 0f },
        _ => push,
    };

    private float SnapFloat(float value, AxisOptions snapAxis)
    {
        // With a single axis there are no sectors to weigh, so the sign alone decides.
        if (axisOptions != AxisOptions.Both)
            return MathF.Sign(value);

        // The angle runs from 0 for straight up to 180 for straight down. A push of (1, 0.2) lies
        // at about 79 degrees, within 67.5 to 112.5, so the vertical part becomes 0 and the
        // horizontal 1. At (1, 1) the angle is 45 and both give 1. The clamp keeps rounding from
        // pushing `Acos` out of its domain.
        var fromUp = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Push.Normalized.Y, -1f, 1f)));
        var isAcross = snapAxis == AxisOptions.Horizontal
            ? fromUp is < HalfSector or > 180f - HalfSector
            : fromUp is > 90f - HalfSector and < 90f + HalfSector;
        return isAcross ? 0f : MathF.Sign(value);
    }
}

/// <summary>A joystick that stays where it was put.</summary>
public sealed class FixedJoystick : Joystick;
