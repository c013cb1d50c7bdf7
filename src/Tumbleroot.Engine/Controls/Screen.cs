namespace Tumbleroot.Engine.Controls;

/// <summary>The inside of the game's window, in pixels.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The most pictures the window shows per second. The game's own step never changes.</summary>
    public static int TargetFrameRate { get; set; } = GameTime.StepsPerSecond;

    /// <summary>The real seconds between the last two pictures.</summary>
    public static float PictureTime { get; set; } = GameTime.Delta;

    /// <summary>The size the game last asked for, until the window has taken it over.</summary>
    public static (int Width, int Height)? RequestedSize { get; set; }

    /// <summary>Called by the window's owner when the window's size changed.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
