/*
 * Holds the shared palette and the helpers that vary it. Plain colours come from Color.Hex, while
 * lights pass through Glowing, which sets their alpha to 0 as a mark that Glows later reads back
 * from a finished vertex. Varied shades a colour by Wobble, which seeds a new RandomSource from
 * the index alone, so the same index gives the same shade on each build and no state is kept
 * between calls.
 */
namespace Tumbleroot.Content.Models.Buildings;

/// <summary>The colours of everything built.</summary>
internal static class Paints
{
    /// <summary>
    /// Builders pass these on directly or derive shades from them with Shaded, Mix and Varied, so
    /// changing one value shifts every part painted from it.
    /// </summary>
    public static readonly Color Wood = Color.Hex(0xB9793F);
    public static readonly Color PaleWood = Color.Hex(0xE5B672);
    public static readonly Color DarkWood = Color.Hex(0x74462A);
    public static readonly Color BogWood = Color.Hex(0x6B5148);
    public static readonly Color Charred = Color.Hex(0x57423A);
    public static readonly Color Ash = Color.Hex(0xA39482);
    public static readonly Color Soil = Color.Hex(0x7D5234);
    public static readonly Color Straw = Color.Hex(0xE3B04B);
    public static readonly Color Rope = Color.Hex(0xE2C78E);
    public static readonly Color Plaster = Color.Hex(0xFFF1D4);
    public static readonly Color Linen = Color.Hex(0xFFF9EC);
    public static readonly Color Ivory = Color.Hex(0xF6EACB);
    /// <summary>
    /// Stands in for depth: the mine's mouth and the chimney's flue are flat faces in this colour,
    /// not real holes.
    /// </summary>
    public static readonly Color Gloom = Color.Hex(0x2A2030);

    public static readonly Color Granite = Color.Hex(0xA9ADB5);
    public static readonly Color Slate = Color.Hex(0x74829E);
    public static readonly Color BogStone = Color.Hex(0x8A8C88);
    public static readonly Color Adobe = Color.Hex(0xF8DDB0);
    public static readonly Color Sandstone = Color.Hex(0xEDC285);
    public static readonly Color Clay = Color.Hex(0xD47A48);
    public static readonly Color RedRock = Color.Hex(0xC25E3A);
    public static readonly Color Snowdrift = Color.Hex(0xE3ECFA);
    public static readonly Color Ice = Color.Hex(0x9BDDF7);
    public static readonly Color DeepIce = Color.Hex(0x5AAEE6);
    public static readonly Color Pool = Color.Hex(0x45C3EE);
    public static readonly Color Moss = Color.Hex(0x7A9A3C);
    public static readonly Color Leaf = Color.Hex(0x58B043);

    public static readonly Color Iron = Color.Hex(0x505868);
    public static readonly Color Steel = Color.Hex(0xD3DEEA);
    public static readonly Color Gold = Color.Hex(0xFFC926);
    public static readonly Color OldGold = Color.Hex(0xE8981A);

    public static readonly Color Red = Color.Hex(0xE4503C);
    public static readonly Color Blue = Color.Hex(0x3F86DD);
    public static readonly Color Teal = Color.Hex(0x2BB5AD);
    public static readonly Color Plum = Color.Hex(0x8659B0);
    public static readonly Color Pink = Color.Hex(0xF27BA6);
    public static readonly Color Orange = Color.Hex(0xF58A26);

    /// <summary>
    /// The lights below have an alpha of 0, so code that reads alpha as opacity would take them for
    /// invisible.
    /// </summary>
    public static readonly Color Lamplight = Glowing(0xFFD970);
    public static readonly Color Flame = Glowing(0xFF8526);
    public static readonly Color Witchlight = Glowing(0xB5F55C);
    public static readonly Color Frostlight = Glowing(0xA5F2FF);
    public static readonly Color Gravelight = Glowing(0xCB86FF);

    /// <summary>
    /// The alpha is the top byte of the packed colour. Only exactly 0 counts as glowing, so an
    /// ordinary paint must keep an alpha above that.
    /// </summary>
    public static bool Glows(Vertex vertex) => vertex.Color >> 24 == 0;

    /// <summary>Nothing built is see-through, so an alpha of 0 is free to mark the faces that shine by themselves.</summary>
    public static Color Glowing(uint rgb) => Color.Hex(rgb).WithAlpha(0f);

    /// <summary>The colour a little lighter or darker, so that no two tiles, planks or stones are quite alike.</summary>
    public static Color Varied(this Color color, int index, float amount = 0.08f) => color.Shaded(1f + amount * Wobble(index));

    /// <summary>A fixed, irregular number from -1 to 1 for each index.</summary>
    public static float Wobble(int index) => new RandomSource(index + 1).Range(-1f, 1f);
}
