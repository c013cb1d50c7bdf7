namespace Tumbleroot.Engine.Widgets;

/// <summary>A floating stick: it appears where a drag starts in its rectangle. The movement keys push it too.</summary>
public sealed class ScreenStick : Widget, IPointerHandler
{
    private const float DeadZone = 0.08f;

    private Vector2 origin;
    private Vector2 push;

    /// <summary>The ring, a child that is shown while the stick is held.</summary>
    public SceneObject? Ring { get; init; }

    /// <summary>The knob, a child of the ring.</summary>
    public SceneObject? Knob { get; init; }

    /// <summary>The length of a drag that pushes fully, in canvas units.</summary>
    public float Reach { get; init; } = 90f;

    public Signal Pressed { get; } = new();

    /// <summary>Where the player pushes, with a length of at most 1.</summary>
    public Vector2 Value => push.Length() > DeadZone ? push : Keyboard.Direction;

    public void OnPointerPressed(Vector2 point)
    {
        Rect.TryScreenToLocal(point, null, out origin);
        Ring?.LocalPosition = new Vector3(origin, 0f);
        Show(Vector2.Zero, isHeld: true);
        Pressed.Raise();
    }

    public void OnPointerDragged(Vector2 point)
    {
        if (!IsRunning || !Rect.TryScreenToLocal(point, null, out var local))
            return;

        var drag = (local - origin) / Reach;
        Show(drag.Length() > 1f ? drag.Normalized : drag, isHeld: true);
    }

    public void OnPointerReleased(Vector2 point) => Show(Vector2.Zero, isHeld: false);

    protected override void OnEnabled() => Show(Vector2.Zero, isHeld: false);

    protected override void OnDisabled() => push = Vector2.Zero;

    private void Show(Vector2 value, bool isHeld)
    {
        push = value;
        Ring?.IsActive = isHeld;
        Knob?.LocalPosition = new Vector3(push * Reach, 0f);
    }
}
