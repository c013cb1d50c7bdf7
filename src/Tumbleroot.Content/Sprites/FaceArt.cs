using static Tumbleroot.Content.Sprites.Figures;
using static Tumbleroot.Content.Sprites.Inks;

namespace Tumbleroot.Content.Sprites;

/// <summary>Paintings of faces, each on an icon's sheet.</summary>
internal static class FaceArt
{
    public static void Hero(Painter p)
    {
        p.Part("M48 26Q42 6 62 7Q76 9 80 22Q64 16 58 28Z", Red);
        p.Part(Box(21, 34, 58, 54, 24), Inks.Skin);
        p.Part("M15 70V54C15 10 85 10 85 54V70L74 74V51H26V74Z", Steel);
        p.Part(Box(15, 43, 70, 9, 4), Gold);
        p.Fill(Oval(39, 64, 4, 5.5f) + Oval(61, 64, 4, 5.5f), Dark);
        p.Line("M43 76Q50 81 57 76", Dark, 3);
        p.Shine("M27 36Q32 29 40 27", 3);
    }

    public static void Skull(Painter p)
    {
        p.Part("M50 11C75 11 87 27 87 45Q87 63 72 68V80Q72 87 65 87H35Q28 87 28 80V68Q13 63 13 45C13 27 25 11 50 11Z", 0xF6F0E4);
        p.Fill(Oval(34, 48, 10.5f, 11.5f) + Oval(66, 48, 10.5f, 11.5f) + "M50 58L56 69H44Z", Dark);
        p.Line("M39 78V87M50 78V87M61 78V87M60 12L56 21L62 27", Dark, 2.8f);
    }

    public static void Demon(Painter p)
    {
        p.Part("M32 32Q20 26 17 8Q0 34 22 50ZM68 32Q80 26 83 8Q100 34 78 50Z", Red);
        p.Place(Skull, 50, 55, 86);
        p.Fill("M22 40L46 52L50 38L54 52L78 40L66 34H34Z", 0xF6F0E4);
        p.Fill(Circle(37, 55, 4) + Circle(63, 55, 4), Red);
    }

    public static void Happy(Painter p)
    {
        Head(p);
        p.Line("M27 42Q34 31 41 42M59 42Q66 31 73 42", Dark, 4.5f);
        p.Fill("M28 54H72Q70 78 50 78Q30 78 28 54Z", Dark);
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
        p.Fill(Circle(36, 44, 3.6f) + Circle(64, 44, 3.6f) + Oval(50, 70, 9, 11), Dark);
        p.Line("M26 27L39 22M74 27L61 22", Dark, 4);
        p.Part("M83 12Q93 26 90 32Q83 39 77 32Q74 26 83 12Z", Sky);
    }

    private static void Head(Painter p) => p.Part(Circle(50, 49, 40), Gold);
}
