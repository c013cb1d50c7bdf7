/*
 * Composes larger pictures out of the icon paintings. Illustration lays down a glow and a patch of
 * ground, then runs the picture's own callback, in which later stickers cover earlier ones.
 */
using static Tumbleroot.Content.Sprites.Figures;
using static Tumbleroot.Content.Sprites.Inks;

namespace Tumbleroot.Content.Sprites;

/// <summary>The pictures of the hint popups.</summary>
public static class Illustrations
{
    public static readonly Sprite Defeat = Illustration("Defeat", p =>
    {
        Sticker(p, GearArt.Armor, 110, 200, 170, -12);
        Sticker(p, GearArt.Sword, 415, 195, 180, 0);
        // Last of the three stickers, so it overlaps the armor and the sword.
        Sticker(p, FaceArt.Skull, 260, 165, 230, 6);
        Sparkles(p);
    });

    public static readonly Sprite FullMine = Illustration("Full mine", p =>
    {
        Sticker(p, PlaceArt.MineCart, 260, 155, 270, 0);
        (float, float, float)[] coins = [(95, 205, 84), (135, 250, 76), (62, 255, 62), (420, 195, 70), (392, 248, 84), (455, 252, 60)];
        // The x position doubles as the turn in degrees, which varies the coins without another
        // number: 420 comes out as 60.
        foreach (var (x, y, size) in coins)
            Sticker(p, GearArt.Coin, x, y, size, x);
        Sparkles(p);
    });

    public static readonly Sprite Reminder = Illustration("Reminder", p =>
    {
        Sticker(p, PlaceArt.MineCart, 110, 215, 150, -6);
        Sticker(p, GearArt.Coin, 395, 240, 90, 10);
        Sticker(p, GearArt.Coin, 445, 205, 72, -14);
        Sticker(p, SignArt.Bell, 262, 155, 240, 12);
        p.Line("M160 70Q140 95 142 125M370 90Q386 116 380 146", Orange, 9);
        Sparkles(p);
    });

    private static Sprite Illustration(string name, Action<Painter> paint) => Painter.Sprite(name, 520, 310, p =>
    {
        p.Glow(260, 155, 155, Gold, 0.8f);
        p.Fill(Oval(260, 278, 235, 24), Sand);
        paint(p);
    });

    /// <summary>
    /// The scaling surrounds the sticker, so the outline scales as well: at size 230 it is 4 * 2.3
    /// = 9.2 units wide.
    /// </summary>
    private static void Sticker(Painter p, Action<Painter> icon, float x, float y, float size, float turn) =>
        p.Place(_ => p.Sticker(icon), x, y, size, turn);

    private static void Sparkles(Painter p) =>
        p.Fill(Star(84, 78, 24, 7, 4) + Star(430, 60, 28, 8, 4) + Star(474, 112, 14, 4, 4) + Star(44, 124, 13, 4, 4), Orange);
}
