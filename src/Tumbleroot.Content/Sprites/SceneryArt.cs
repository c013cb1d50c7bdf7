/*
 * Paints scenery with y 0 as the ground, so everything above it has a negative y and a caller can
 * place a thing by its foot. Methods that take colours return a painting to be run later; the
 * others are paintings themselves. Apart from the hero, the shapes are plain fills and lines
 * without seams or a sticker's outline. A shadow, where there is one, comes first so that the
 * thing stands on it.
 */
using static Tumbleroot.Content.Sprites.Figures;
using static Tumbleroot.Content.Sprites.Inks;

namespace Tumbleroot.Content.Sprites;

/// <summary>The things that stand in painted landscapes. Each has its foot at the origin and is about 100 tall.</summary>
internal static class SceneryArt
{
    public static Action<Painter> LeafyTree(uint leaves) => p =>
    {
        Shadow(p, 30);
        p.Fill("M-8 1L-5-45H5L8 1Z", 0x7A4B2E);
        // Three layers of leaves: the darkest is widest and lowest, and each next one is smaller
        // and shifted upwards or to the left, as if lit from there.
        p.Fill(Circle(-21, -52, 21) + Circle(21, -52, 22) + Circle(0, -74, 28) + Circle(0, -48, 19), Darker(leaves, 0.22f));
        p.Fill(Circle(-22, -57, 18) + Circle(14, -60, 19) + Circle(-3, -78, 24), leaves);
        p.Fill(Circle(-10, -86, 11) + Circle(-27, -62, 7), Mix(leaves, 0xFFFFB0, 0.35f));
    };

    public static Action<Painter> Rock(uint stone) => p =>
    {
        Shadow(p, 34);
        p.Fill("M-28 0L-22-24L-2-36L20-26L30 0Z", Darker(stone, 0.22f));
        // Only the left side is repeated in the lighter ink; what remains of the darker shape
        // becomes the right side.
        p.Fill("M-28 0L-22-24L-2-36L8-18L0 0Z", stone);
    };

    public static Action<Painter> Flower(uint petals) => p =>
    {
        p.Line("M0 0Q2-7 0-14", 0x2F8A3A, 2);
        // Five petal centres, a fifth of a turn apart, 4 units from the middle. The flower is only
        // 23 units tall.
        var ring = Enumerable.Range(0, 5).Select(i => Around(0, -16, 4, i / 5f));
        p.Fill(string.Concat(ring.Select(at => Circle(at.X, at.Y, 3))), petals);
        p.Fill(Circle(0, -16, 2.2f), Orange);
    };

    public static Action<Painter> Tuft(uint ink) => p => p.Fill("M-8 0L-12-13L-4-5L0-18L4-5L12-12L8 0Z", ink);

    /// <summary>
    /// A single figure, so the transparency applies once and the overlapping puffs leave no darker
    /// patches. The circles all end above y 0, which keeps the base flat.
    /// </summary>
    public static Action<Painter> Cloud(uint ink) => p =>
        p.Fill(Box(-70, -26, 140, 26, 13) + Circle(-28, -28, 22) + Circle(8, -36, 31) + Circle(40, -24, 18), ink, 0.85f);

    public static Action<Painter> Peak(uint stone) => p =>
    {
        p.Fill("M-90 0L-36-58L0-100L30-66L90 0Z", stone);
        // Shares the ridge points with the snow below, so the lit and shaded sides of rock and
        // snow meet along one line.
        p.Fill("M0-100L30-66L90 0H14L-4-44L6-66Z", Darker(stone, 0.2f));
        p.Fill("M0-100L-36-58L-20-64L-14-50L-4-60L6-66Z", White);
        p.Fill("M0-100L30-66L38-56L22-61L14-50L6-66Z", 0xCFE0FA);
    };

    public static Action<Painter> Mesa(uint stone) => p =>
    {
        // Fills the cliff and then clips its layers: the lines and the shaded side extend past the
        // outline in places.
        const string Cliff = "M-75 0L-48-38L-42-94L-30-100H28L38-92L46-40L78 0Z";
        p.Blend(Cliff, Lighter(stone, 0.12f), stone, Mix(stone, 0xFFC880, 0.4f));
        p.Inside(Cliff, _ =>
        {
            p.Line("M-60-80L60-77M-60-58L60-61M-70-38L70-36", Cream, 5, 0.2f);
            p.Fill("M14-100L20-44L8 0H80V-100Z", Dark, 0.2f);
        });
    };

    public static void Pine(Painter p)
    {
        Shadow(p, 26);
        p.Fill(Box(-5, -20, 10, 21), 0x6A4434);
        // Tiers stand at y -12, -38 and -64 with scales 1, 0.78 and 0.56, so the top is near -96.
        // Going upwards makes each tier overlap the one below.
        for (var tier = 0; tier < 3; tier++)
        {
            p.At(0, -12 - tier * 26, 1f - tier * 0.22f, _ =>
            {
                p.Fill("M-34 0L0-58L34 0Q0 8-34 0Z", 0x2C8068);
                p.Fill("M0-58L34 0Q17 4 2 4Z", 0x1F6258);
                p.Fill("M-24-17L0-58L24-17Q14-10 9-20Q0-8-8-20Q-14-10-24-17Z", 0xF2F8FF);
            });
        }
    }

    public static void Cactus(Painter p)
    {
        Shadow(p, 24);
        // The arms end inside the trunk, which is painted next and hides their ends.
        p.Line("M-24-62V-48Q-24-36-4-36M24-74V-58Q24-46 4-46", 0x3B9450, 13);
        p.Fill(Box(-11, -98, 22, 100, 11), 0x4CAE5A);
        p.Line("M-4-86V-8M-26-62V-50M22-74V-60", 0x8AD678, 2.5f);
        p.Fill(Star(4, -98, 8, 4), Pink);
    }

    public static void BareTree(Painter p)
    {
        p.Fill("M-14 2Q-2-20-6-54H5Q4-20 16 2Z", 0x35223E);
        p.Line("M0-50Q-4-74 8-100M-2-44Q-26-52-32-80M2-38Q28-48 34-72", 0x35223E, 6);
        // Thinner twigs that fork from the branches drawn just before.
        p.Line("M-22-56L-44-60M22-50L44-50M1-78L-14-94M32-66L22-82", 0x35223E, 3);
    }

    public static void Pumpkin(Painter p)
    {
        // Painter skips glows while it paints a silhouette, so the light would not thicken an
        // outline.
        p.Glow(0, -14, 46, Orange, 0.5f);
        p.Line("M0-28Q0-36 6-37", 0x4E7A2E, 5);
        p.Fill(Oval(-11, -14, 13, 15) + Oval(11, -14, 13, 15), 0xDC6418);
        p.Fill(Oval(0, -14, 12, 16), 0xFA8426);
        // Eyes and mouth are one figure in a pale ink, as if lit from inside.
        p.Fill("M-13-16L-8-23L-4-16ZM13-16L8-23L4-16ZM-13-11L-5-8L0-11L5-8L13-11Q0 4-13-11Z", 0xFFF0A0);
    }

    public static Action<Painter> Cottage(uint walls, uint roof) => p =>
    {
        Shadow(p, 52);
        // The chimney precedes the roof, which covers its lower part from y -72 down.
        p.Fill(Box(14, -80, 10, 24), Darker(walls, 0.4f));
        p.Fill("M-40 0V-38L-16-68L8-38V0Z", walls);
        // The side wall, darker than the gable wall it adjoins at x 8.
        p.Fill(Box(8, -40, 36, 40), Darker(walls, 0.18f));
        p.Fill("M-16-72H26L52-34H10Z", roof);
        p.Line("M-44-35L-16-70L11-36", Darker(roof), 5);
        p.Fill("M-24 0V-18A8 8 0 0 1-8-18V0Z", 0x7A4B2E);
        p.Fill(Circle(-16, -43, 5) + Box(20, -26, 12, 12, 2), 0xFFD858);
    };

    public static void Windmill(Painter p)
    {
        p.Fill("M-22 0L-14-70H14L22 0Z", Cream);
        p.Fill("M6 0L5-70H14L22 0Z", Sand);
        p.Fill("M-19-68L0-94L19-68Z", Red);
        p.Fill(Box(-8, -18, 12, 18, 3), 0x7A4B2E);
        // Starts at 25 and gives 25, 115, 205 and 295: four sails, none of them upright.
        for (var turn = 25; turn < 360; turn += 90)
        {
            p.At(0, -66, 1, turn: turn, paint: _ =>
            {
                // The cloth lies on one side of its spar, so all four sails trail in the same
                // direction.
                p.Fill(Box(0, -54, 14, 40), White);
                p.Line("M0 0V-55M0-54H14V-14H0M0-34H14", Wood, 2);
            });
        }
    }

    public static void Ship(Painter p)
    {
        // The mast goes first; the sail and hull cover all but its top.
        p.Line("M0-14V-100", Cocoa, 3);
        p.Fill("M-28-86H26Q40-58 28-30H-28Q-18-58-28-86Z", White);
        p.Fill("M-7-86H8Q20-58 9-30H-7Q4-58-7-86ZM0-102L22-96L0-90Z", Red);
        p.Fill("M-48-28H-30V-20H32L54-28Q44 0 28 2H-32Q-46-6-48-28Z", 0x8C5430);
        p.Line("M-50 2H50", White, 4, 0.8f);
    }

    public static void Hero(Painter p)
    {
        Shadow(p, 32);
        // One sticker around the whole figure gives a single outline with no dark rims between the
        // pieces. The scaling is inside it, so the outline stays 2.2 units and is not reduced to
        // 0.6 of that.
        p.Sticker(outline: 2.2f, paint: _ => p.At(0, 0, 0.6f, _ =>
        {
            p.Part("M-18-76Q-52-66-70-22Q-50-28-40-14Q-24-24 10-20Z", Red);
            p.Rod("M-11-30L-15-9M11-30L16-9", Slate, 14);
            p.Part("M-25 0V-14H-7V0ZM8 0V-14H25L33-6V0Z", Wood);
            p.Rod("M24-62L46-70", Steel, 12);
            p.Place(GearArt.Armor, 0, -52, 72);
            // Together with the 45 degrees in Sword this leaves the blade 17 degrees off upright,
            // with its grip near 48, -70.
            p.Place(GearArt.Sword, 59, -102, 100, turn: -28);
            // The hand covers the grip, so move it along with the sword.
            p.Part(Circle(49, -71, 8), Inks.Skin);
            p.Place(FaceArt.Hero, 0, -110, 100);
            // Painted last, as the piece nearest to the viewer.
            p.Place(GearArt.Shield, -30, -48, 54, turn: -8);
        }));
    }

    /// <summary>
    /// A flat ellipse a fifth as high as it is wide, set 3 units to the right. Reach is half its
    /// width.
    /// </summary>
    private static void Shadow(Painter p, float reach) => p.Fill(Oval(3, 0, reach, reach * 0.2f), Dark, 0.18f);
}
