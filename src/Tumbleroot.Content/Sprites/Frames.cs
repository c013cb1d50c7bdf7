/*
 * Builds the interface's frames as static sprites whose paint callbacks run when a sprite is first
 * shown, so creating the fields paints nothing. Layers are stacked back to front: a shadow, a dark
 * body, then inner layers shifted or shortened so that a strip of the one beneath shows as an
 * edge. Cards and rectangular buttons share Slab, round ones share Disc, and the others are
 * painted in place. Where a border is given, it is at least the outer corner radius, which keeps
 * the round corners out of the stretched middle.
 */
using static Tumbleroot.Content.Sprites.Figures;
using static Tumbleroot.Content.Sprites.Inks;

namespace Tumbleroot.Content.Sprites;

/// <summary>The panels, buttons and bars that the interface is built from. Most of them stretch.</summary>
public static class Frames
{
    public static readonly Sprite Window = Painter.Sprite("Window", 160, 160, border: 70, paint: p =>
    {
        // Reaches down to y 160 while the body stops at 150, so its last 10 units show as a
        // shadow.
        p.Fill(Box(0, 14, 160, 146, 52), Dark, 0.35f);
        p.Fill(Box(0, 0, 160, 150, 52), Dark);
        p.Fill(Box(6, 6, 148, 138, 46), Darker(Wood, 0.25f));
        // Shares its top with the layer before but is 8 units shorter, which leaves a dark lip
        // from y 136 to 144.
        p.Fill(Box(6, 6, 148, 130, 46), Lighter(Wood, 0.15f));
        p.Fill(Box(17, 17, 126, 110, 36), Darker(Wood, 0.45f));
        p.Fill(Box(20, 20, 120, 104, 33), Sand);
        // Starts 7 units below the sand and ends with it at y 124, so the sand shows along the top
        // and the panel looks sunken.
        p.Fill(Box(20, 27, 120, 97, 33), Cream);
    });

    /// <summary>A hollow in a window.</summary>
    public static readonly Sprite Well = Painter.Sprite("Well", 64, 64, border: 28, paint: p =>
    {
        p.Fill(Box(0, 0, 64, 64, 24), Mix(Sand, Wood, 0.35f));
        // Starts 5 units down, so the darker layer shows as a shadow cast by the upper edge.
        p.Fill(Box(0, 5, 64, 59, 24), Sand);
    });

    public static readonly Sprite Card = Slab("Card", Cream);
    public static readonly Sprite GoldCard = Slab("Gold card", Lighter(Gold, 0.42f));
    public static readonly Sprite GreenButton = Slab("Green button", Green);
    public static readonly Sprite BlueButton = Slab("Blue button", Blue);
    public static readonly Sprite OrangeButton = Slab("Orange button", Orange);
    public static readonly Sprite RedButton = Slab("Red button", Red);
    public static readonly Sprite PurpleButton = Slab("Purple button", Purple);
    public static readonly Sprite GreyButton = Slab("Grey button", Lighter(Grey, 0.2f));

    public static readonly Sprite GreenDisc = Disc("Green disc", Green);
    public static readonly Sprite BlueDisc = Disc("Blue disc", Blue);
    public static readonly Sprite OrangeDisc = Disc("Orange disc", Orange);
    public static readonly Sprite RedDisc = Disc("Red disc", Red);
    public static readonly Sprite PurpleDisc = Disc("Purple disc", Purple);
    public static readonly Sprite CreamDisc = Disc("Cream disc", Cream);
    public static readonly Sprite GreyDisc = Disc("Grey disc", Grey);
    public static readonly Sprite SlateDisc = Disc("Slate disc", Slate);
    public static readonly Sprite BottleButton = Disc("Bottle button", Blue, p => GearArt.Bottle(p, isFull: true));
    public static readonly Sprite EmptyBottleButton = Disc("Empty bottle button", Grey, p => GearArt.Bottle(p, isFull: false));

    /// <summary>A dark rounded backing for text, and the track of every bar.</summary>
    public static readonly Sprite Pill = Painter.Sprite("Pill", 72, 64, border: 32, paint: p =>
    {
        // The radius is half the height, so the ends are half circles. The border of 32 holds
        // both, leaving 72 - 64 = 8 units to stretch.
        p.Fill(Box(0, 0, 72, 64, 32), Dark);
        p.Fill(Box(6, 6, 60, 52, 26), Darker(Slate, 0.25f));
    });

    /// <summary>The glossy inside of a bar, to be tinted.</summary>
    public static readonly Sprite BarFill = Painter.Sprite("Bar fill", 72, 64, border: 32, paint: p =>
    {
        // Plain greys leave the hue to the tint. This one stays visible below y 48 as the bar's
        // shaded underside.
        p.Fill(Box(0, 0, 72, 64, 32), 0xC4C4C4);
        // The gradient runs over the box from y -20 to 48, so it is pure white down to y 14 and
        // darkens after that. The clip cuts off what sticks out above the bar.
        p.Inside(Box(0, 0, 72, 64, 32), _ => p.Blend(Box(0, -20, 72, 68, 30), White, White, 0xE8E8E8));
    });

    /// <summary>A ring that fits the rim of a disc, to be tinted and filled clockwise.</summary>
    public static readonly Sprite Ring = Painter.Sprite("Ring", 160, 160, p => p.Line(Circle(80, 77, 63), White, 16));

    public static readonly Sprite Ribbon = Painter.Sprite("Ribbon", 640, 130, p => p.Sticker(outline: 6, paint: _ =>
    {
        // Both tails come from one set of figures, flipped about x 320: x 230 to 310 lands at 550
        // to 630 on the right and 90 to 10 on the left.
        foreach (var mirrored in (bool[])[false, true])
        {
            p.At(320, 0, 1, mirrored: mirrored, paint: _ =>
            {
                p.Part("M230 40H310L288 78L310 116H230Z", Darker(Red, 0.22f));
                // The fold: it hangs from the band's lower corner at x 586 back to the tail, and
                // its top 2 units lie under the band.
                p.Part("M230 96H266L230 116Z", Darker(Red, 0.6f));
            });
        }

        // Painted after the tails to cover their inner ends.
        p.Part(Box(54, 10, 532, 88, 14), Red);
        p.Line("M72 22H568", White, 6, 0.35f);
    }));

    public static readonly Sprite Bubble = Painter.Sprite("Bubble", 96, 96, border: 44, paint: p =>
    {
        p.Fill(Box(0, 0, 96, 96, 38), Dark);
        p.Fill(Box(5, 5, 86, 84, 33), 0xDDE3F0);
        // Ends at y 83, leaving a shaded strip down to 89 that BubbleTail continues.
        p.Fill(Box(5, 5, 86, 78, 33), White);
    });

    /// <summary>The point of a bubble; its top overlaps the bubble's lowest 14 units.</summary>
    public static readonly Sprite BubbleTail = Painter.Sprite("Bubble tail", 56, 44, p =>
    {
        // With the 14 units of overlap, y 8 here is y 90 of the bubble, inside its dark bottom
        // rim.
        p.Fill("M3 8H53L31 41Q28 44 25 41Z", Dark);
        // Here y 1 is y 83 of the bubble, where its strip of the same ink begins, so this opens
        // the rim and the two shapes join.
        p.Fill("M5 1H51L28 35Z", 0xDDE3F0);
    });

    public static readonly Sprite StickRing = Painter.Sprite("Stick ring", 240, 240, p =>
    {
        p.Fill(Circle(120, 120, 114), Dark, 0.28f);
        p.Line(Circle(120, 120, 112), White, 7, 0.85f);
        // Four arrowheads at 0, 90, 180 and 270 degrees; each points outwards and stays inside the
        // ring.
        for (var turn = 0; turn < 360; turn += 90)
            p.At(120, 120, 1, _ => p.Line("M-13-80L0-93L13-80", White, 7, 0.8f), turn);
    });

    public static readonly Sprite Rays = Painter.Sprite("Rays", 320, 320, p =>
    {
        // Each ray takes half of its fourteenth of a turn, from i - 0.25 to i + 0.25, so gaps and
        // rays are equally wide. The corners lie at 170, beyond the glow's radius of 160, so the
        // rays fade out before their straight ends.
        const int Count = 14;
        var rays = Enumerable.Range(0, Count)
            .Select(i =>
                Polygon([new(160, 160), Around(160, 160, 170, (i - 0.25f) / Count), Around(160, 160, 170, (i + 0.25f) / Count)]));
        // The rays are joined into one figure, so a single glow centred on the sheet lights them
        // all.
        p.Glow(160, 160, 160, White, 1f, string.Concat(rays));
        p.Glow(160, 160, 110, White, 0.7f);
    });

    /// <summary>
    /// Expects the plain face colour and derives the lip and highlight from it. A lip of 9 units
    /// shows at the bottom, y 77 to 86, and a highlight of 5 at the top, y 5 to 10.
    /// </summary>
    private static Sprite Slab(string name, uint ink) => Painter.Sprite(name, 96, 96, border: 40, paint: p =>
    {
        p.Fill(Box(0, 8, 96, 88, 30), Dark, 0.3f);
        p.Fill(Box(0, 0, 96, 91, 30), Dark);
        p.Fill(Box(5, 5, 86, 81, 25), Mix(ink, Darker(Cocoa), 0.3f));
        p.Fill(Box(5, 5, 86, 72, 25), Lighter(ink, 0.5f));
        p.Blend(Box(5, 10, 86, 67, 25), Lighter(ink, 0.16f), ink);
    });

    /// <summary>
    /// The body is centred at 80, 77, as is Ring; move both together or the ring no longer follows
    /// the rim.
    /// </summary>
    private static Sprite Disc(string name, uint ink, Action<Painter>? icon = null) => Painter.Sprite(name, 160, 160, p =>
    {
        p.Fill(Circle(80, 84, 75), Dark, 0.3f);
        p.Fill(Circle(80, 77, 76), Dark);
        p.Fill(Circle(80, 77, 70), Darker(ink));
        p.Inside(Circle(80, 77, 70), _ =>
        {
            // Raised by 10 units and clipped to the face, so a crescent of the darker ink remains
            // at the bottom.
            p.Fill(Circle(80, 67, 70), Lighter(ink, 0.5f));
            p.Blend(Oval(80, 75, 69, 62), Lighter(ink, 0.2f), ink);
        });
        // The sheet of 100 is scaled to 116, and the sticker's outline grows with it.
        if (icon is not null)
            p.Place(_ => p.Sticker(icon), 80, 73, 116);
    });
}
