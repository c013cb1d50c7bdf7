using static Tumbleroot.Content.Sprites.Figures;

namespace Tumbleroot.Content.Sprites;

/// <summary>The picture that stands for the game on a desktop: the hero's sword over a round badge of Greenshore.</summary>
public static class GameIcon
{
    /// <summary>Paints it on a square of this many pixels a side.</summary>
    public static Bitmap Paint(int pixels) => Painter.Bitmap(100, 100, pixels / 100f, p => p.Sticker(Badge));

    private static void Badge(Painter p)
    {
        p.Part(Circle(50, 50, 44), 0x7FD0FA);
        p.Inside(Circle(50, 50, 44), _ =>
        {
            p.Fill(Oval(50, 94, 70, 34), 0x7CCB48);
            p.Fill(Oval(50, 98, 70, 30), 0x5DAA35);
        });
        p.At(5, 5, 0.9f, GearArt.Sword);
    }
}
