namespace Tumbleroot.Desktop.Windowing;

/// <summary>Where a window lies on the desktop and how large its inside is, in the desktop's units.</summary>
public readonly record struct WindowPlace(int X, int Y, int Width, int Height)
{
    public const int GameWidth = 1280;
    public const int GameHeight = 720;

    // Room left around the inside for the frame and title bar that the desktop adds.
    private const int FrameWidth = 16;
    private const int FrameHeight = 48;

    /// <summary>
    /// The first window: the game's shape at its usual size where that fits in the part of the screen that panels leave
    /// free, else the largest of that shape that does, in the middle of that part.
    /// </summary>
    public static WindowPlace FirstWithin(WindowPlace usable)
    {
        var scale = MathF.Min(1f, MathF.Min(
            (usable.Width - FrameWidth) / (float)GameWidth, (usable.Height - FrameHeight) / (float)GameHeight));
        var (width, height) = ((int)(GameWidth * scale), (int)(GameHeight * scale));
        return new WindowPlace(usable.X + (usable.Width - width) / 2, usable.Y + (usable.Height - height) / 2, width, height);
    }
}
