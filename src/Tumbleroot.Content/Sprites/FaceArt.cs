/*
 * Paints faces from SVG path data, in coordinates that run from about 0 to 100 with y pointing
 * down. Each method works from back to front, so the order of its calls decides what stays
 * visible. Happy, Crying and Scared start from the shared Head, and Demon is built around the
 * whole Skull.
 */
using static Tumbleroot.Content.Sprites.Figures;
using static Tumbleroot.Content.Sprites.Inks;

namespace Tumbleroot.Content.Sprites;

/// <summary>Paintings of faces, each on an icon's sheet.</summary>
internal static class FaceArt
{
    public static void Hero(Painter p)
    {
        p.Part(Circle(20, 62, 7) + Circle(80, 62, 7) + Box(21, 30, 58, 58, 25), Inks.Skin);
        // The jagged lower edge is the fringe, so the hair has to come after the skin.
        p.Part("M19 58Q8 44 14 33L8 27L22 24L24 12L38 16L50 7L58 16L75 11L76 23L91 27"
            + "L85 36Q91 46 81 58L74 43L62 49L56 39L41 49L38 40L26 47Z", 0xF0762C);
        p.Fill(Oval(38, 62, 4.2f, 6) + Oval(62, 62, 4.2f, 6), Dark);
        // Both glints sit up and to the left of their eye's middle, not mirrored, as if lit from
        // one side.
        p.Fill(Circle(37, 60, 1.6f) + Circle(61, 60, 1.6f), White);
        p.Fill(Oval(29, 72, 4.5f, 3) + Oval(71, 72, 4.5f, 3), Pink, 0.7f);
        p.Line("M43 75Q50 81 57 75", Dark, 3);
        p.Line("M28 30L36 25M47 24L51 20", Gold, 3, 0.7f);
    }

    public static void Skull(Painter p)
    {
        p.Part("M50 11C75 11 87 27 87 45Q87 63 72 68V80Q72 87 65 87H35Q28 87 28 80V68Q13 63 13 45C13 27 25 11 50 11Z", 0xF6F0E4);
        p.Fill(Oval(34, 48, 10.5f, 11.5f) + Oval(66, 48, 10.5f, 11.5f) + "M50 58L56 69H44Z", Dark);
        p.Line("M39 78V87M50 78V87M61 78V87M60 12L56 21L62 27", Dark, 2.8f);
    }

    public static void Demon(Painter p)
    {
        // The horns come first, so that the skull covers their roots.
        p.Part("M32 32Q20 26 17 8Q0 34 22 50ZM68 32Q80 26 83 8Q100 34 78 50Z", Red);
        p.Place(Skull, 50, 55, 86);
        p.Fill("M22 40L46 52L50 38L54 52L78 40L66 34H34Z", 0xF6F0E4);
        // These are in the sheet's own coordinates and don't follow the skull if it is placed
        // elsewhere.
        p.Fill(Circle(37, 55, 4) + Circle(63, 55, 4), Red);
    }

    public static void Happy(Painter p)
    {
        Head(p);
        p.Line("M27 42Q34 31 41 42M59 42Q66 31 73 42", Dark, 4.5f);
        p.Fill("M28 54H72Q70 78 50 78Q30 78 28 54Z", Dark);
        // The tongue spans about y 67 to 77, inside the mouth, which ends at 78.
        p.Fill("M39 73Q50 62 61 73Q50 80 39 73Z", Pink);
    }

    public static void Crying(Painter p)
    {
        Head(p);
        p.Line("M29 48V78M71 48V78", Blue, 10);
        p.Line("M23 44Q31 38 40 44M60 44Q69 38 77 44M26 31L38 26M74 31L62 26", Dark, 4.5f);
        p.Fill("M39 74Q38 55 50 55Q62 55 61 74Q50 70 39 74Z", Dark);
    }

    public static void Scared(Painter p)
    {
        Head(p);
        p.Part(Circle(35, 43, 9) + Circle(65, 43, 9), White);
        // The pupils sit one unit inwards and are small enough to leave a wide ring of white.
        p.Fill(Circle(36, 44, 3.6f) + Circle(64, 44, 3.6f) + Oval(50, 70, 9, 11), Dark);
        p.Line("M26 27L39 22M74 27L61 22", Dark, 4);
        p.Part("M83 12Q93 26 90 32Q83 39 77 32Q74 26 83 12Z", Sky);
    }

    /// <summary>
    /// Must be called before the features, which it would otherwise cover.
    /// </summary>
    private static void Head(Painter p) => p.Part(Circle(50, 49, 40), Gold);
}
