namespace Tumbleroot.Engine.Widgets;

/// <summary>A white picture of a letter, and its corners as seen from the pen on the baseline, in ems.</summary>
public readonly record struct Glyph(Sprite Sprite, Vector2 Min, Vector2 Max);

/// <summary>The letters that labels are written in. All measures are in ems.</summary>
public interface ITypeface
{
    float CapitalHeight { get; }

    float Advance(char letter);

    /// <summary>A letter painted at so many pixels to the em and thickened all round; the same one each time.</summary>
    Glyph GlyphOf(char letter, int pixelSize, float thickening);
}
