/*
 * Paints places, trades and tools on a sheet of 100 by 100 units, as callbacks for Painter. Order
 * does the work of depth: what stands behind is painted first, and its unfinished ends vanish
 * under later parts.
 */
using static Tumbleroot.Content.Sprites.Figures;
using static Tumbleroot.Content.Sprites.Inks;

namespace Tumbleroot.Content.Sprites;

/// <summary>Paintings of places and trades, each on an icon's sheet.</summary>
internal static class PlaceArt
{
    public static void MineCart(Painter p)
    {
        // The gold comes before the cart, whose rim and wall then hide the lower nuggets. Each
        // entry is a position and a turn of the same lump.
        foreach (var (x, y, turn) in ((float, float, float)[])[(50, 24, 0), (30, 36, 40), (70, 35, -30), (50, 40, 100)])
        {
            p.At(x, y, 1, turn: turn, paint: _ =>
            {
                p.Part("M-14-4L-5-14L9-12L15 1L7 13L-9 11Z", Gold);
                p.Fill("M-14-4L-5-14L9-12L3-2Z", 0xFFF0A8);
            });
        }

        p.Part("M15 48H85L77 77H23Z", Wood);
        p.Line("M19 63H81M38 50V76M62 50V76", Darker(Wood), 2.2f);
        p.Part(Box(9, 42, 82, 10, 4), Grey);
        p.Part(Circle(33, 79, 10) + Circle(67, 79, 10), Slate);
        p.Fill(Circle(33, 79, 4) + Circle(67, 79, 4), Steel);
    }

    public static void Mug(Painter p)
    {
        // The handle goes first so that the body covers both of its ends.
        p.Rod("M68 42H77Q86 42 86 52V61Q86 72 76 72H68", Steel, 7);
        p.Part("M18 32H68L70 82Q70 88 63 88H23Q16 88 16 82Z", Wood);
        p.Line("M34 36V86M52 36V86", Darker(Wood), 2.4f);
        p.Part(Box(15, 72, 56, 7, 2) + Box(16, 48, 54, 7, 2), Steel);
        var bubbles = Circle(22, 30, 12) + Circle(37, 21, 13) + Circle(55, 23, 12) + Circle(65, 31, 9);
        // One figure for all the foam: the fill covers the seams between the bubbles and leaves
        // only the outer one. The last box is a drip running down to y 52.
        p.Part(bubbles + Box(24, 24, 38, 14) + Box(28, 30, 12, 22, 6), White);
    }

    public static void Bridge(Painter p)
    {
        p.Part(Box(12, 64, 76, 22, 10), Blue);
        p.Shine("M36 78Q41 73 46 78T56 78T66 78", 3);
        p.Rod("M15 38Q50 8 85 38", Lighter(Wood), 5);
        p.Rod("M15 32V60M38 21V48M62 21V48M85 32V60", Wood, 6);
        // The deck follows the railing to hide the feet of the posts: at x 15 its top is near y 53
        // and the post ends at 60.
        p.Part("M8 58Q50 28 92 58V76H77Q50 44 23 76H8Z", 0xE0A25C);
    }

    public static void Town(Painter p)
    {
        // The tower stands behind the house, so it is painted before it.
        p.Part(Box(60, 34, 26, 53), Steel);
        p.Part("M55 36L73 9L91 36Z", Blue);
        p.Part(Box(69, 45, 8, 12, 4), Gold);
        p.Part("M16 52L40 32L64 52V87H16Z", Cream);
        p.Part("M7 55L40 22L73 55L66 61L40 37L14 61Z", Red);
        p.Part("M32 87V71A8 8 0 0 1 48 71V87Z", Wood);
        p.Part(Circle(40, 51, 3.5f), Sky);
    }

    public static void Map(Painter p)
    {
        const string Sheet = "M9 24L36 15L64 24L91 15V76L64 86L36 76L9 86Z";
        p.Part(Sheet, Cream);
        // The land and water figures overshoot the sheet, and the clip gives them its zigzag edge.
        p.Inside(Sheet, _ =>
        {
            p.Fill("M0 0H58Q50 34 30 38T0 58Z", 0x96DB6C);
            p.Fill("M100 54Q74 54 66 66T44 90H100Z", Sky);
            // Shades the middle panel between the folds, which are at x 36 and 64 in the sheet's
            // outline.
            p.Fill(Box(36, 0, 28, 100), Cocoa, 0.16f);
        });
        p.Line("M19 71L24 66M31 61L38 59M46 57L52 54", Cocoa, 4);
        p.Line("M61 33L77 49M77 33L61 49", Red, 7);
    }

    /// <summary>
    /// Built upright around the origin, then tilted by 40 degrees as a whole.
    /// </summary>
    public static void Hammer(Painter p) => p.At(48, 52, 1, turn: 40, paint: _ =>
    {
        p.Part(Box(-6, -30, 12, 74, 5), Wood);
        p.Part(Box(-26, -37, 52, 26, 6), Steel);
        p.Shine("M-18-30H12", 3);
    });

    public static void Portal(Painter p)
    {
        p.Part(Circle(50, 49, 40), Purple);
        // A single line winding outwards from the middle of the disc.
        p.Line("M50 49Q57 44 59 52Q58 63 46 61Q34 56 38 43Q45 29 60 34Q76 43 71 60Q63 78 43 74Q22 66 24 44", Lighter(Sky, 0.6f), 6);
    }
}
