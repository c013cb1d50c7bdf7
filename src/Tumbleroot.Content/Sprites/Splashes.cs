/*
 * Paints a logo and four landscapes as vector pictures on a square whose side is 1000. Splash
 * wraps a painting in a Sprite whose bitmap is made by a delegate, and Landscape adds the hero and
 * the title on top of a scene. Each scene paints from back to front: sky, far shapes, ground,
 * road, then the things that stand on it. Stand, Strew and Specks do the placing, and the
 * scattered places come from a random source fed with the count.
 */
using static Tumbleroot.Content.Sprites.Figures;
using static Tumbleroot.Content.Sprites.Inks;
using static Tumbleroot.Content.Sprites.SceneryArt;

namespace Tumbleroot.Content.Sprites;

/// <summary>
/// The full-screen pictures. Each is a square of 1000 that covers the window: a wide window shows the rows from 220 to 780,
/// an upright one those columns, so all that matters lies in the middle.
/// </summary>
public static class Splashes
{
    private const float Side = 1000f;
    private const int MostPixels = 2000;
    /// <summary>
    /// The road that all four landscapes share. It fills the bottom edge from 330 to 690 and
    /// narrows to about 25 units at a height of 545, so a scene's ground must be painted before it
    /// and must reach up that far.
    /// </summary>
    private const string Road = "M330 1000C420 860 350 660 500 605Q600 572 585 545H610Q650 585 570 622C450 680 680 780 690 1000Z";

    /// <summary>
    /// Goes straight to Splash rather than through Landscape, so it gets neither the hero nor the
    /// game's title.
    /// </summary>
    public static readonly Sprite Logo = Splash("Brackenfold", p =>
    {
        p.Fill(Box(0, 0, Side, Side), 0x12302C);
        p.Glow(500, 470, 520, 0x2F7356);
        p.Line(Circle(500, 435, 88), Cream, 7);
        p.At(484, 500, 1, Fern);
        p.At(500, 605, 1, _ => p.Fill(GameFont.Figure("Brackenfold", 66), Cream));
    });

    /// <summary>
    /// The order is the depth: sea, far hill, beach, meadow, road, then buildings and trees. The
    /// large trees come last because they stand nearest and frame the picture at its sides.
    /// </summary>
    public static readonly Sprite Greenshore = Landscape("Greenshore", p =>
    {
        Heavens(p, 0x2F8FEA, 0x7FD0FA, 0xE4F8FF, sun: 0xFFF6C0, clouds: White);
        p.Blend(Box(0, 490, Side, 200), 0x6FD2EE, 0x1F9AD8);
        p.Line("M30 520H90M150 506H200M250 540H310M60 590H130M330 512H370", White, 3, 0.6f);
        Stand(p, Ship, (150, 565, 1.05f));
        p.Blend("M380 520Q520 440 640 470T1000 400V700H380Z", 0x9AD88C, 0x5FB872);
        p.Fill("M0 660Q200 650 280 585T440 515L1000 600V800H0Z", 0xFBE7AE);
        p.Blend("M0 690Q230 680 310 605T560 520Q760 470 1000 530V1000H0Z", 0xA4E05A, 0x5DBC42, 0x2F8E44);
        p.Blend(Road, 0xFBE7AE, 0xE0B26C);
        Stand(p, Windmill, (715, 520, 1.15f));
        Stand(p, LeafyTree(0x4DB848), (490, 535, 0.5f), (455, 552, 0.62f), (800, 520, 0.6f), (930, 540, 0.8f), (860, 560, 0.9f));
        Stand(p, Cottage(Cream, Red), (560, 540, 0.7f), (760, 580, 0.9f));
        Stand(p, Cottage(Cream, Blue), (655, 548, 0.65f));
        Strew(p, 70, Tuft(0x3A9C3E), Flower(White), Tuft(0x8FD850), Flower(0xFFE04A), Flower(Pink));
        Stand(p, Rock(0xB9C0CC), (215, 720, 1.1f), (720, 680, 0.8f), (730, 900, 1.7f));
        Stand(p, LeafyTree(0x3FAA46), (930, 760, 2.4f), (40, 830, 2f), (220, 1010, 2.2f));
    });

    public static readonly Sprite AmberCanyon = Landscape("Amber Canyon", p =>
    {
        Heavens(p, 0x7A58B8, 0xF68E6A, 0xFFE29A, sun: 0xFFF3C8, clouds: 0xFFD2A8);
        Stand(p, Mesa(0xE89A78), (300, 540, 0.9f), (430, 540, 0.6f), (580, 540, 0.75f), (800, 540, 1.1f));
        p.Blend("M0 530Q250 505 500 535T1000 520V1000H0Z", 0xFBCF84, 0xEDA254, 0xC66C3C);
        // These mesas are larger and stronger in colour than the pale ones above, and come after
        // the ground, which makes them look nearer.
        Stand(p, Mesa(0xCC5A38), (700, 575, 1.35f), (110, 600, 2.3f), (950, 620, 2.6f));
        p.Blend(Road, 0xFFEDC0, 0xF6C67E);
        Stand(p, Cottage(0xFBE4BC, 0x2FA8A0), (545, 556, 0.55f), (485, 575, 0.68f));
        Strew(p, 45, Tuft(0xB07A34), Tuft(0x98963C), stone => stone.At(0, 0, 0.3f, Rock(0xC87448)));
        Stand(p, Rock(0xC0603C), (190, 720, 1.3f), (790, 750, 1f), (740, 930, 2f));
        Stand(p, Cactus, (400, 575, 0.45f), (250, 620, 0.7f), (690, 650, 0.95f), (890, 780, 2.1f), (80, 790, 1.7f), (260, 960, 1.9f));
        p.Place(FaceArt.Skull, 745, 675, 44, turn: 16);
    });

    public static readonly Sprite Frostpeak = Landscape("Frostpeak", p =>
    {
        Heavens(p, 0x1C2C74, 0x4F8CDC, 0xD4EEFF, sun: 0xEAF6FF, clouds: 0xBFD8FA);
        Stand(p, Peak(0x9FB8E8), (330, 560, 1.5f), (560, 560, 1.3f), (960, 560, 2f));
        Stand(p, Peak(0x6F88C8), (110, 580, 2.4f), (730, 580, 2.1f));
        p.Blend("M0 560Q250 520 500 545T1000 545V1000H0Z", White, 0xDCEBFC, 0x9EBCEA);
        p.Blend(Road, 0xC6DDF8, 0x86AEE4);
        p.Blend(Oval(790, 660, 120, 26), 0x7FD6F4, 0xC4F2FF);
        p.Line("M730 662L760 650M780 670L820 652", White, 3);
        Stand(p, Pine, (430, 552, 0.5f), (465, 558, 0.6f), (720, 575, 0.7f), (770, 590, 0.85f), (230, 590, 0.8f), (180, 610, 1f));
        Stand(p, Cottage(0xB27A50, 0xF2F8FF), (540, 560, 0.65f), (665, 575, 0.75f));
        Stand(p, Rock(0xA9BEE0), (210, 725, 1.1f), (700, 720, 0.7f));
        Stand(p, Pine, (935, 780, 2.6f), (55, 810, 2.3f), (240, 1000, 2f), (770, 1020, 2.2f));
        // The flecks come last in this scene, yet still lie behind the hero and the title, which
        // Landscape paints afterwards. A halo of 0 leaves plain dots without a glow.
        Specks(p, 140, White, halo: 0f);
    });

    public static readonly Sprite OldHollow = Landscape("Old Hollow", p =>
    {
        Heavens(p, 0x261A4C, 0x7C4484, 0xF8A468, sun: 0xFFF0C8, clouds: 0xA86C9C);
        p.Blend("M0 500Q160 440 330 495T660 480T1000 470V700H0Z", 0x7A4670, 0xB4686C);
        Stand(p, BareTree, (250, 495, 0.7f), (420, 520, 0.55f), (850, 470, 0.8f));
        p.Blend("M0 560Q250 515 500 540T1000 530V1000H0Z", 0xB0923C, 0x6E6C34, 0x343C34);
        p.Blend(Road, 0xDDB070, 0x8A6048);
        p.Blend(Oval(790, 665, 135, 30) + Oval(150, 640, 110, 20), 0x2C5A5C, 0x58A08C);
        p.Fill(Oval(750, 668, 16, 5) + Oval(820, 655, 12, 4) + Oval(170, 642, 13, 4), 0x9CCB54);
        Stand(p, LeafyTree(0xE8742A), (480, 550, 0.65f), (760, 560, 0.95f), (190, 575, 0.9f));
        Stand(p, Cottage(0xC8AC94, 0x553A70), (555, 552, 0.65f), (680, 570, 0.95f));
        Strew(p, 55, Tuft(0x4A5230), Tuft(0xC09A40), Tuft(0xB85A2C));
        Stand(p, Pumpkin, (650, 655, 0.9f), (215, 715, 1.3f), (735, 900, 2f));
        Stand(p, BareTree, (60, 790, 3.2f));
        Stand(p, LeafyTree(0xCC4630), (940, 790, 2.4f), (220, 1020, 2.1f));
        Specks(p, 40, 0xFFF09A, halo: 0.5f);
    });

    /// <summary>
    /// The scale is the window's longer side over 1000, held between 1 and 2: a window 1920 wide
    /// gives 1.92, one of 800 gives 1, one of 2560 gives 2. Screen is read inside the delegate, so
    /// the size is taken when the bitmap is made and not when the static fields are set up.
    /// </summary>
    private static Sprite Splash(string name, Action<Painter> paint) => new(name, new Vector2(Side), () =>
        Painter.Bitmap(Side, Side, Math.Clamp(Math.Max(Screen.Width, Screen.Height), Side, MostPixels) / Side, paint));

    /// <summary>
    /// Runs the scene first, then the hero and the title, so that nothing in a scene can cover
    /// them. Both are placed within the middle band from 220 to 780, which stays visible in wide
    /// and upright windows alike.
    /// </summary>
    private static Sprite Landscape(string name, Action<Painter> paint) => Splash(name, p =>
    {
        paint(p);
        Stand(p, Hero, (345, 668, 1.75f));
        p.At(500, 365, 1, Title, turn: -2);
    });

    private static void Title(Painter p)
    {
        var letters = GameFont.Figure("Tumbleroot", 78);
        p.Sticker(outline: 9, paint: _ =>
        {
            // The dark box closes the gaps between the letters, which would otherwise show the
            // landscape. It must come before the vine, the leaves and the letters.
            p.Fill(Box(-212, -42, 430, 60), Dark);
            p.Rod("M-220 22Q-150 8-80 22T60 22T190 20Q222 16 218 32Q210 42 202 32M-80 22Q-70 38-48 40M60 22Q80 38 104 36", Wood, 7);
            p.At(200, -58, 1, _ => p.Part("M0 4Q-4-30 30-34Q34-2 0 4ZM-2 4Q-28 2-28-22Q-2-22-2 4Z", Green));
            // The same letters in dark orange, 5 units lower. The bright ones painted over them
            // leave only a lower edge, which gives the word its thickness.
            p.At(0, 5, 1, _ => p.Part(letters, 0xC8601A));
            p.Blend(letters, 0xFFFBD8, 0xFFD83C, 0xFFA01E);
        });
    }

    private static void Fern(Painter p)
    {
        const int Pairs = 7;
        for (var i = 0; i < Pairs; i++)
        {
            // The cast keeps the division from being whole, which would make each share 0. The
            // pairs climb from (8, -18) at scale 1.1 to about (19.8, -95) at scale 0.5, growing
            // paler on the way.
            var (along, ink) = (i / (float)Pairs, Mix(Green, 0xD4F07A, i / (float)Pairs));
            // Each pair leans 66 degrees to either side, and the added tilt of along * 24 follows
            // the bend of the stem: the last pair stands at about 87 and -45.
            foreach (var side in (int[])[-1, 1])
                p.At(along * along * 16 + 8, -18 - along * 90, 1.1f - along * 0.7f, Leaflet(ink), turn: side * 66 + along * 24);
        }

        // The stem comes after the leaflets so that it covers their roots.
        p.Line("M10 4Q2-60 24-108Q34-126 46-116Q50-104 38-104", 0xD4F07A, 5);
    }

    /// <summary>
    /// The root lies at the origin and the tip 50 above it, so a turn swings the leaflet about the
    /// place where it joins the stem.
    /// </summary>
    private static Action<Painter> Leaflet(uint ink) => p => p.Fill("M0 0Q-11-22 0-50Q11-22 0 0Z", ink);

    private static void Heavens(Painter p, uint top, uint middle, uint horizon, uint sun, uint clouds)
    {
        // The horizon colour is given twice so that the lowest stretch of sky stays even. The box
        // ends at 600, below the upper edge of the ground or sea in each landscape, so no bare
        // strip is left between them.
        p.Blend(Box(0, 0, Side, 600), top, Mix(top, middle, 0.5f), middle, horizon, horizon);
        p.Glow(840, 300, 200, sun, 0.7f);
        p.Fill(Circle(840, 300, 44), sun);
        // The clouds follow the sun, so one that reaches it passes in front.
        Stand(p, Cloud(clouds),
            (130, 310, 1.1f), (910, 365, 0.8f), (340, 150, 1.3f), (680, 90, 1f), (620, 245, 0.6f), (290, 450, 0.55f));
    }

    /// <summary>
    /// Paints in the order of the list, and where two overlap the later one covers the earlier.
    /// List far places before near ones, as the cactuses do from 575 down to 960.
    /// </summary>
    private static void Stand(Painter p, Action<Painter> thing, params (float X, float Y, float Scale)[] places)
    {
        foreach (var (x, y, scale) in places)
            p.At(x, y, scale, thing);
    }

    // Small things on both sides of the road, larger the nearer they are.
    private static void Strew(Painter p, int count, params Action<Painter>[] things)
    {
        // The count also seeds the random source, so another count moves the things as well as
        // adding to them.
        var random = new RandomSource(count);
        for (var i = 0; i < count; i++)
        {
            // Rows run from 700 to just under 1000, far to near, so nearer things cover farther
            // ones. The scale grows with them, from 220 / 260 = 0.85 to almost 520 / 260 = 2.
            var y = 700f + 300f * i / count;
            // Even numbers go left of the road and odd ones right. The place is drawn before the
            // thing is picked, and swapping these draws would change the whole picture.
            p.At(i % 2 == 0 ? random.Range(0f, 350f) : random.Range(690f, Side), y, (y - 480f) / 260f, random.Pick(things));
        }
    }

    /// <summary>
    /// Scatters dots over the whole square, sky and ground alike. The glow has five times the
    /// radius of its dot and goes beneath it.
    /// </summary>
    private static void Specks(Painter p, int count, uint ink, float halo)
    {
        var random = new RandomSource(count);
        for (var i = 0; i < count; i++)
        {
            var (x, y, radius) = (random.Range(0f, Side), random.Range(0f, Side), random.Range(1f, 3f));
            p.Glow(x, y, radius * 5f, ink, halo);
            p.Fill(Circle(x, y, radius), ink, 0.85f);
        }
    }
}
