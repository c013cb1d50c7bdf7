namespace Tumbleroot.Engine.Widgets;

/// <summary>
/// Shrinks its object about its pivot, as far as it must, for its rectangle to lie on the screen with a margin around it,
/// so that a window made for a large screen still shows whole in a small one. It never grows it.
/// </summary>
public sealed class KeptOnScreen : Widget
{
    /// <summary>The least gap to the screen's edges, in screen canvas units.</summary>
    public float Margin { get; init; } = 8f;

    protected override void OnEnabled() => Fit();

    protected override void OnFrame() => Fit();

    /// <summary>
    /// Takes the largest scale, up to 1, at which the rectangle lies within the screen less the margin, together with
    /// what its own children hold out past its edges, such as a close button on a corner.
    /// </summary>
    public void Fit()
    {
        if (Owner.FindAbove<Canvas>() is not { Mode: not CanvasMode.World } canvas)
            return;

        canvas.FitScreen();
        var perUnit = MathF.Abs(Owner.Parent?.WorldScale.X ?? 1f);
        var at = Owner.Parent is { } parent ? parent.PointToWorld(Owner.LocalPosition).AsVector2() : Owner.LocalPosition.AsVector2();
        var margin = Vector2.One * Margin * canvas.ScaleFactor;
        var (low, high) = (margin, Screen.Size - margin);
        var (min, max) = Reach();
        var scale = 1f;
        for (var axis = 0; axis < 2 && perUnit > 1e-6f; axis++)
        {
            var (below, above) = (-min[axis] * perUnit, max[axis] * perUnit);
            if (below > 0f)
                scale = MathF.Min(scale, MathF.Max(at[axis] - low[axis], 0f) / below);
            if (above > 0f)
                scale = MathF.Min(scale, MathF.Max(high[axis] - at[axis], 0f) / above);
        }

        var fitted = new Vector3(MathF.Max(scale, 0.01f), MathF.Max(scale, 0.01f), 1f);
        if (Owner.Scale != fitted)
            Owner.Scale = fitted;
    }

    /// <summary>The corners, in the object's own space, of its rectangle and of its shown children's.</summary>
    private (Vector2 Min, Vector2 Max) Reach()
    {
        var (min, max) = (Rect.Min, Rect.Max);
        foreach (var child in Owner.Children)
        {
            if (!child.IsActive || child.Find<UiRect>() is not { } rect)
                continue;

            // At its own size: a child that pulses must not make the window breathe with it.
            var at = child.LocalPosition.AsVector2();
            (min, max) = (Vector2.Min(min, at + rect.Min), Vector2.Max(max, at + rect.Max));
        }

        return (min, max);
    }
}
