namespace Tumbleroot.Engine.Drawing;

/// <summary>A picture that never changes: four bytes a pixel, RGBA with premultiplied alpha, top row first.</summary>
public sealed record Bitmap(int Width, int Height, byte[] Pixels);

/// <summary>A picture for the interface. It is painted when it is first shown, so a game without a window paints nothing.</summary>
public sealed class Sprite(string name, Vector2 size, Func<Bitmap> paint)
{
    public string Name => name;

    /// <summary>Its natural size in canvas units; the bitmap may have any resolution.</summary>
    public Vector2 Size => size;

    /// <summary>The width of the rim, in canvas units, that keeps its size when the sprite is stretched.</summary>
    public float Border { get; init; }

    public Bitmap Paint() => paint();
}
