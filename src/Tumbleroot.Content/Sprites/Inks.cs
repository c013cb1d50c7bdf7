/*
 * Holds the palette as constants and derives shades from it. Lighter and Darker both go through
 * Mix, which blends by way of Color and converts back to the notation used here.
 */
namespace Tumbleroot.Content.Sprites;

/// <summary>The interface's colours, as 0xRRGGBB.</summary>
public static class Inks
{
    /// <summary>The deep plum of every outline.</summary>
    public const uint Dark = 0x2A1D3C;

    public const uint White = 0xFFFFFF;
    public const uint Cream = 0xFFF5DE;
    public const uint Sand = 0xF0D9AC;
    public const uint Cocoa = 0x5E3B2E;
    public const uint Wood = 0xB8743C;
    public const uint Gold = 0xFFC82E;
    public const uint Orange = 0xFF9426;
    public const uint Red = 0xF2474B;
    public const uint Crimson = 0xD44049;
    public const uint Pink = 0xFF8FA8;
    public const uint Purple = 0x9B5DE8;
    public const uint Blue = 0x38A1F5;
    public const uint Sky = 0x8FDCFF;
    public const uint Green = 0x5CCB3C;
    public const uint Leaf = 0x2E9422;
    public const uint Steel = 0xCFDDEE;
    public const uint Grey = 0x9A9CB0;
    public const uint Slate = 0x4A4468;
    public const uint Skin = 0xFFD2A6;

    /// <summary>The colour a fraction of the way to another.</summary>
    public static uint Mix(uint from, uint to, float fraction)
    {
        var packed = Color.Hex(from).Mix(Color.Hex(to), fraction).Packed;
        // Packed has red in its lowest byte, so red and blue trade places, green stays and the top
        // byte is dropped: 0xFF3C1D2A becomes 0x2A1D3C.
        return (packed & 255) << 16 | (packed & 0xFF00) | (packed >> 16 & 255);
    }

    public static uint Lighter(uint ink, float fraction = 0.3f) => Mix(ink, White, fraction);

    /// <summary>
    /// Moves towards the outline's plum, not black, so shaded areas match the outlines.
    /// </summary>
    public static uint Darker(uint ink, float fraction = 0.3f) => Mix(ink, Dark, fraction);
}
