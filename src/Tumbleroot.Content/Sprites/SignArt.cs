/*
 * Draws white and coloured signs by handing path strings and figures to the Painter that each
 * method receives. Coordinates run roughly from 0 to 100 with the middle near (50, 49), and shapes
 * are laid back to front, so the order of the calls decides what covers what. Nothing is kept
 * between calls. StruckOut differs from the rest in that it wraps another painting and gives back
 * a new one.
 */
using static Tumbleroot.Content.Sprites.Figures;
using static Tumbleroot.Content.Sprites.Inks;

namespace Tumbleroot.Content.Sprites;

/// <summary>Paintings of switches and pointers, each on an icon's sheet.</summary>
internal static class SignArt
{
    /// <summary>
    /// Paints nothing when called: it returns a painting that runs the sign first and the red bar
    /// second, so the bar lies on top.
    /// </summary>
    public static Action<Painter> StruckOut(Action<Painter> sign) => p =>
    {
        sign(p);
        p.Rod("M18 16L82 82", Red, 8);
    };

    public static void Cog(Painter p)
    {
        const int Teeth = 8;
        (float Radius, float Turn)[] tooth = [(31, -0.3f), (41, -0.18f), (41, 0.18f), (31, 0.3f)];
        // A corner's Turn counts in teeth, so (i + Turn) / Teeth is a share of the full circle:
        // tooth 1 starts at (1 - 0.3) / 8 = 0.0875. The four corners stand in rising order of
        // Turn, which keeps the outline of 32 corners from crossing itself.
        var corners = Enumerable.Range(0, Teeth).SelectMany(i => tooth.Select(c => Around(50, 49, c.Radius, (i + c.Turn) / Teeth)));
        p.Part(Polygon(corners), White);
        p.Part(Circle(50, 49, 11), Slate);
    }

    public static void Notes(Painter p) =>
        p.Part("M34 21L82 11V67H73V32L43 38V75H34Z" + Oval(29, 75, 14, 11) + Oval(68, 67, 14, 11), White);

    public static void Speaker(Painter p)
    {
        p.Part("M11 36H27L50 16V82L27 62H11Z", White);
        p.Rod("M63 36Q71 49 63 62M76 24Q93 49 76 74", White, 6);
    }

    public static void Buzzer(Painter p)
    {
        p.Part(Box(32, 13, 36, 72, 8), White);
        p.Fill(Box(37, 21, 26, 50, 3), Slate);
        p.Rod("M19 30L12 40L19 49L12 58L19 68M81 30L88 40L81 49L88 58L81 68", White, 4);
    }

    public static void Dial(Painter p)
    {
        p.Part("M17 78A40 40 0 1 1 83 78Z", White);
        p.Line("M21 58A29 29 0 0 1 40 29", Green, 7);
        p.Line("M48 27A29 29 0 0 1 68 33", Gold, 7);
        p.Line("M74 40A29 29 0 0 1 79 58", Red, 7);
        p.Fill("M45 58L68 38L56 66Z" + Circle(50, 62, 8), Dark);
    }

    public static void Lock(Painter p)
    {
        // The shackle goes first because its ends reach down to 46 while the body starts at 43, so
        // the body hides them.
        p.Rod("M33 46V32A17 17 0 0 1 67 32V46", Steel, 9);
        p.Part(Box(19, 43, 62, 44, 10), Gold);
        p.Fill(Circle(50, 60, 7) + Box(46.5f, 60, 7, 17, 3), Dark);
    }

    public static void Bell(Painter p)
    {
        // Knob and clapper lie under the body: the clapper spans 69 to 89, and only what hangs
        // below the rim at 76 shows.
        p.Part(Circle(50, 14, 6) + Circle(50, 79, 10), Orange);
        p.Part("M50 16C70 16 74 32 75 48Q76 60 85 67Q88 76 80 76H20Q12 76 15 67Q24 60 25 48C26 32 30 16 50 16Z", Gold);
        p.Line("M23 66H77", Orange, 3);
        p.Shine("M34 46Q34 30 43 26");
    }

    public static void Finger(Painter p)
    {
        p.Part("M33 15A7 7 0 0 1 47 15V38Q54 32 59 41Q67 36 71 46Q82 42 82 54V62Q82 72 74 80H40Q30 72 17 55Q15 45 25 48L33 56Z",
            White);
        p.Line("M47 38V50M59 41V52M71 46V55", Dark, 2.6f);
        p.Part(Box(37, 78, 40, 12, 4), Blue);
    }

    /// <summary>An arrow that points to the right.</summary>
    public static void Pointer(Painter p, uint ink)
    {
        p.Part("M91 48L48 86V65H14Q10 65 10 61V35Q10 31 14 31H48V10Z", ink);
        p.Shine("M18 39H55V27", 3.5f);
    }
}
