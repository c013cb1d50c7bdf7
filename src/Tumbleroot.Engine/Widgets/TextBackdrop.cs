namespace Tumbleroot.Engine.Widgets;

/// <summary>Keeps its rectangle just larger than the text of a label that sits in its middle with a size of its own.</summary>
public sealed class TextBackdrop(Label label, Vector2 padding) : Widget
{
    internal override void Restyle(ref Brush brush)
    {
        var size = label.Measure() + 2f * padding;
        if (Rect.Size != size)
            Rect.Size = size;
    }
}
