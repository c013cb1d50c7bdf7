/*
 * Paints the hero's gear and boosters on a sheet of 100 by 100 units, back to front, for callers
 * that pass these methods to Painter as callbacks. A top-level Sticker calls a painting three
 * times, twice for the dark silhouette and once in colour, so a painting must do nothing but draw.
 * The three sword pictures share Blade, which is drawn around the origin and placed by At.
 */
using static Tumbleroot.Content.Sprites.Figures;
using static Tumbleroot.Content.Sprites.Inks;

namespace Tumbleroot.Content.Sprites;

/// <summary>Paintings of what the hero carries, each on an icon's sheet.</summary>
internal static class GearArt
{
    public static void Coin(Painter p)
    {
        p.Part(Circle(50, 49, 41), 0xF5A014);
        // Higher and smaller than the rim, so the rim looks thicker below: 5.5 units against 0.5
        // above.
        p.Fill(Circle(50, 46.5f, 38), Lighter(Gold, 0.25f));
        // Darker at the top than at the bottom, the reverse of a raised part, so the middle looks
        // hollow.
        p.Blend(Circle(50, 48, 28), 0xE8920E, 0xFFBE24);
        // The same star 3 units lower, showing as the shaded edge of the light one.
        p.Fill(Star(50, 52, 21, 11), 0xD67E0A);
        p.Fill(Star(50, 49, 21, 11), 0xFFF0A8);
        p.Shine("M19 38Q24 21 40 15");
    }

    /// <summary>
    /// The blade points up before the turn, so 45 degrees sends its tip to the upper right, at
    /// about 88, 11, still inside the outer 8 units.
    /// </summary>
    public static void Sword(Painter p) => p.At(48, 51, 1, Blade, turn: 45);

    public static void CrossedSwords(Painter p)
    {
        p.At(51, 51, 0.92f, Blade, turn: -42);
        // Mirrors the first sword about x 50 and lies over it.
        p.At(49, 51, 0.92f, Blade, turn: 42);
    }

    public static void Heart(Painter p)
    {
        p.Part("M50 87C20 66 9 50 9 34C9 12 39 6 50 28C61 6 91 12 91 34C91 50 80 66 50 87Z", Red);
        p.Shine("M19 35Q19 24 30 23", 5);
    }

    public static void PowerAttack(Painter p)
    {
        p.Part(Star(50, 49, 44, 29, 10), Gold);
        p.Fill(Star(50, 49, 31, 20, 10), 0xFFF3B8);
        p.At(48, 51, 0.92f, Blade, turn: 45);
    }

    public static void Armor(Painter p)
    {
        // Used both as the part and as the clip, so the shading on the right half cannot leave the
        // plate.
        const string Plate = "M27 20L39 14Q50 26 61 14L73 20L76 48Q69 58 70 74L73 85Q50 94 27 85L30 74Q31 58 24 48Z";
        p.Part(Plate, Steel);
        p.Inside(Plate, _ => p.Fill(Box(50, 0, 50, 100), Slate, 0.2f));
        p.Line("M39 16Q50 29 61 16", Gold, 4);
        p.Part("M29 68Q50 75 71 68V77Q50 84 29 77Z", Wood);
        p.Part(Box(44, 70, 12, 12, 3), Gold);
        p.Part("M50 35L60 46L50 59L40 46Z", Red);
        // The shoulders come after the plate to overlap it. The second has the same points with x
        // replaced by 100 - x; change them together.
        p.Part("M8 44Q6 18 31 17Q36 36 24 48Z", Blue);
        p.Part("M92 44Q94 18 69 17Q64 36 76 48Z", Blue);
        p.Shine("M14 34Q16 25 24 23", 3);
    }

    public static void Pet(Painter p)
    {
        const string Head = "M50 15C72 15 80 32 81 54C82 76 66 85 50 85C34 85 18 76 19 54C20 32 28 15 50 15Z";
        p.Part(Head, 0xF0A552);
        // Runs past the head at the bottom and relies on the clip for its outer edge.
        p.Inside(Head, _ => p.Fill("M46 10H54L57 48Q76 58 72 90H28Q24 58 43 48Z", Cream));
        p.Part("M33 17Q12 12 8 42Q8 62 19 59Q27 48 33 17Z", 0x9A5630);
        p.Part("M67 17Q88 12 92 42Q92 62 81 59Q73 48 67 17Z", 0x9A5630);
        p.Fill(Oval(37, 45, 5, 6.5f) + Oval(63, 45, 5, 6.5f), Dark);
        p.Fill(Circle(35.5f, 42.5f, 2) + Circle(61.5f, 42.5f, 2), White);
        // Painted before the mouth line, which then crosses its top.
        p.Part("M45 72H55V78Q50 86 45 78Z", Pink);
        p.Fill("M41 57Q50 52 59 57Q56 66 50 66Q44 66 41 57Z", Dark);
        p.Line("M37 68Q44 75 50 67Q56 75 63 68", Dark, 3);
    }

    public static void Boot(Painter p)
    {
        p.Part("M36 20H66L65 50Q90 54 91 76H32Q30 60 37 50Z", 0xD9663A);
        p.Part(Box(30, 75, 62, 11, 5), Cream);
        p.Part(Box(32, 12, 38, 14, 5), Gold);
        p.Line("M56 37H65M56 46H65", Cream, 3.5f);
        p.Shine("M72 60Q81 62 84 68", 3);
        // The wing comes after the boot because it covers the back of the shaft.
        p.Part("M48 50Q40 30 8 27Q7 39 18 43Q11 47 15 52Q19 56 27 55Q26 64 38 63Q49 61 48 50Z", White);
        p.Line("M19 43L33 46M27 55L37 54", Grey, 2.4f);
    }

    public static void Bottle(Painter p, bool isFull)
    {
        const string Glass = "M40 22H60V34C73 39 80 48 80 61C80 79 66 89 50 89C34 89 20 79 20 61C20 48 27 39 40 34Z";
        p.Part(Box(42, 7, 16, 14, 4), Wood);
        // The u suffixes make the choice a uint, as Part needs; two plain literals would give an
        // int, which does not convert.
        p.Part(Glass, isFull ? 0xCDEFFFu : 0xB4BED4u);
        if (isFull)
        {
            // The circle is smaller than the glass, so a rim of empty glass stays around the
            // liquid; the wave is its surface.
            p.Inside(Circle(50, 60, 26), _ => p.Blend("M10 48Q30 40 50 47T90 46V90H10Z", 0xFF6478, 0xD81E48));
            p.Line("M50 57V75M41 66H59", White, 7);
        }

        // Covers the joint between the stopper, which ends at y 21, and the glass, which begins at
        // 22.
        p.Part(Box(35, 19, 30, 8, 4), White);
        p.Shine("M28 60Q28 48 38 43");
    }

    public static void Bolt(Painter p)
    {
        p.Part("M44 9H73L58 39H80L33 90L43 56H21Z", Gold);
        p.Shine("M48 16L33 48", 3);
    }

    public static void Shield(Painter p)
    {
        const string Face = "M50 20Q62 27 76 28Q77 63 50 79Q23 63 24 28Q38 27 50 20Z";
        p.Part("M50 9Q66 19 85 19Q89 69 50 90Q11 69 15 19Q34 19 50 9Z", Steel);
        p.Blend(Face, Lighter(Blue), Blue);
        // Darkens the right half, as on the armor, for light from the left.
        p.Inside(Face, _ => p.Fill(Box(50, 0, 50, 100), Dark, 0.18f));
        p.Fill(Star(50, 48, 17, 8), White);
    }

    public static void Flame(Painter p)
    {
        p.Part("M52 7C56 24 68 28 70 42Q76 38 77 29C94 56 84 90 50 90C16 90 8 60 24 36Q27 45 32 47C30 28 40 16 52 7Z", 0xFF6428);
        // The gradient gets lighter downwards, so the flame is brightest near its base.
        p.Blend("M51 34C54 48 69 54 69 69Q68 85 50 85Q31 85 31 68Q31 62 35 57L41 63Q39 46 51 34Z", Orange, Gold);
        p.Fill("M50 60Q60 70 59 77Q57 84 50 84Q42 84 41 77Q41 69 50 60Z", Cream);
    }

    /// <summary>
    /// The sword upright, its tip at y -56 and its pommel ending near 50, so turning it about the
    /// origin keeps it roughly centred.
    /// </summary>
    private static void Blade(Painter p)
    {
        p.Part(Box(-4.5f, 22, 9, 20, 2), Wood);
        p.Part(Circle(0, 44, 6.5f), Gold);
        p.Part("M0-56L11-41L9 18H-9L-11-41Z", 0xEAF4FF);
        // Repeats the right half of the blade in a darker ink, which makes a ridge along x 0.
        p.Fill("M0-56L11-41L9 18H0Z", 0xA4BCDC);
        // Comes after blade and grip to hide the gap between them, y 18 to 22.
        p.Part("M-21 13Q0 19 21 13Q25 19 21 24Q0 29-21 24Q-25 19-21 13Z", Gold);
        p.Fill(Circle(0, 21, 3.6f), Red);
    }
}
