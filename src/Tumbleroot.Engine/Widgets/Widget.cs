namespace Tumbleroot.Engine.Widgets;

/// <summary>A part of the interface that lives in its object's rectangle.</summary>
public abstract class Widget : SceneComponent
{
    /// <summary>The object's rectangle; an object without one is given one.</summary>
    public UiRect Rect => field ??= Owner.Find<UiRect>() ?? Owner.Add(new UiRect());

    internal virtual bool TakesPointer => false;

    /// <summary>Changes how the object and all below it are drawn, without touching the object.</summary>
    internal virtual void Restyle(ref Brush brush) { }

    internal virtual void Draw(in Brush brush) { }
}

/// <summary>A component that takes the presses on its object's rectangle, and follows each until it is released.</summary>
public interface IPointerHandler
{
    void OnPointerPressed(Vector2 point);

    void OnPointerDragged(Vector2 point);

    void OnPointerReleased(Vector2 point);
}
