namespace Tumbleroot.Engine.Widgets;

/// <summary>
/// Keeps its rectangle just larger than the text of a label that sits in its middle with a size of its own, as large as the
/// text is drawn: a label whose object is scaled takes its backdrop with it.
/// </summary>
public sealed class TextBackdrop(Label label, Vector2 padding) : Widget
{
    /// <summary>Whether it vanishes, with all on it, while the label has nothing to say.</summary>
    public bool HidesWhenEmpty { get; init; }

    internal override void Restyle(ref Brush brush)
    {
        if (HidesWhenEmpty && label.Text.Length == 0)
            brush.Tint = brush.Tint.WithAlpha(0f);

        Fit();
    }

    /// <summary>Takes the size of the text as it stands, for what must know it before the text is drawn.</summary>
    internal void Fit()
    {
        var size = (label.Measure() + 2f * padding) * label.Owner.Scale.AsVector2();
        if (Rect.Size != size)
            Rect.Size = size;
    }
}
