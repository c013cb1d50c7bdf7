namespace Tumbleroot.Content.Screens;

/// <summary>
/// Keeps a line along the top of the screen off the buttons there: it stays at its place in the middle where it fits
/// beside them, and else goes down just below those it would lie on, so that a narrow window shows it whole and leaves the
/// buttons free. It decides by the line's full size, not the size it has while it grows in or shrinks away.
/// </summary>
internal sealed class KeptBesideButtons : SceneComponent
{
    // The least room between the line and a button, in screen canvas units.
    private const float Gap = 12f;

    // One step down can land on a lower button, and a second takes it below that one as well.
    private const int Passes = 2;

    public required UiRect Line { get; init; }

    /// <summary>The text whose object grows and shrinks the line.</summary>
    public required Label Text { get; init; }

    /// <summary>Where the line stands from its anchor while no button is in the way.</summary>
    public required Vector2 Rest { get; init; }

    /// <summary>The buttons to keep clear of; those that are hidden do not count.</summary>
    public List<UiRect> Buttons { get; } = [];

    protected override void OnFrame()
    {
        var grown = MathF.Abs(Text.Owner.Scale.X);
        if (grown < 0.05f || Line.Owner.Parent is not { } parent)
            return;

        // In screen pixels with y up, as the canvas places its widgets.
        var perUnit = MathF.Abs(parent.WorldScale.X);
        var half = Line.ActualSize * new Vector2(1f / grown, 1f) * perUnit / 2f + new Vector2(Gap * perUnit);
        var rest = Line.Owner.Position.AsVector2() + (Rest - Line.Offset) * perUnit;
        var at = rest;
        for (var pass = 0; pass < Passes; pass++)
        {
            foreach (var button in Buttons)
            {
                if (!button.Owner.IsActiveInScene)
                    continue;

                var middle = button.Owner.Position.AsVector2();
                var (low, high) = (middle + button.Min * perUnit, middle + button.Max * perUnit);
                if (at.X + half.X > low.X && at.X - half.X < high.X && at.Y + half.Y > low.Y && at.Y - half.Y < high.Y)
                    at.Y = low.Y - half.Y;
            }
        }

        var offset = Rest + (at - rest) / perUnit;
        if (Line.Offset != offset)
            Line.Offset = offset;
    }
}
