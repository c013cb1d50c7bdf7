/*
 * Turns input events into calls on pointer handlers and button clicks. Deliver first updates the
 * point and the hovered object, then drags, presses or releases. The held object gets the drags
 * and the release even after the pointer has left it.
 */
namespace Tumbleroot.Engine.Widgets;

/// <summary>Hands pointer events to the widgets. A press belongs to what it landed on until it is released.</summary>
internal static class PointerRouter
{
    private static SceneObject? held;
    private static Vector2 point;

    public static SceneObject? Hovered { get; private set; }

    /// <summary>Whether the pointer is down on an object and still over it.</summary>
    public static bool IsPressing(SceneObject target) => held == target && Hovered == target;

    public static bool IsHovering(SceneObject target) => held is null && Hovered == target;

    public static void Deliver(InputEvent input)
    {
        var isLost = input.Kind == InputKind.PointerLost;
        // A lost pointer keeps the last point, which the release then reports.
        point = isLost ? point : input.Point;
        Hovered = isLost ? null : Ui.WidgetAt(point);
        try
        {
            if (input.Kind == InputKind.PointerMoved)
                HandlerOf(held)?.OnPointerDragged(point);
            else if (input.Kind == InputKind.PointerPressed)
                Press();
            else
                Release(mayClick: !isLost);
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }

    private static IPointerHandler? HandlerOf(SceneObject? target) =>
        target is { Exists: true } ? target.Find<IPointerHandler>() : null;

    private static void Press()
    {
        // A press that comes while another is held ends that one first, without a click.
        Release(mayClick: false);
        held = Hovered;
        HandlerOf(held)?.OnPointerPressed(point);
    }

    private static void Release(bool mayClick)
    {
        var released = held;
        // Cleared before the handler runs, so that one that throws leaves nothing held.
        held = null;
        HandlerOf(released)?.OnPointerReleased(point);
        // Pressed on one button and released over another, neither clicks.
        if (mayClick && released == Hovered && released?.Find<Button>() is { IsRunning: true, IsInteractable: true } button)
            button.Clicked.Raise();
    }
}
