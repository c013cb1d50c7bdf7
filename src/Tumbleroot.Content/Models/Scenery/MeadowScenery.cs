/*
 * Builds the catalogue of scenery for the coast and meadows as static SceneryKind properties, most
 * of them shared families given colours of their own. Broadleaf is the one family kept here, and
 * serves three trees. Properties are initialised once and hold their kind, which matters because a
 * kind caches its own meshes: a property that called its family on every read would start with an
 * empty cache each time. Recipes that ignore their random source, such as Haystack and Shell, give
 * the same mesh for all three variants.
 */
using static Tumbleroot.Content.Models.Scenery.SceneryKinds;
using static Tumbleroot.Content.Models.Scenery.SceneryShapes;

namespace Tumbleroot.Content.Models.Scenery;

/// <summary>What grows and lies on Greenshore's coast and meadows.</summary>
public static class MeadowScenery
{
    public static SceneryKind Oak { get; } = Broadleaf(0x2C8A45, 0x7FD04A);

    public static SceneryKind AppleTree { get; } = Broadleaf(0x3F9A3C, 0xA2DC50, fruit: 0xF0483C);

    public static SceneryKind BlossomTree { get; } = Broadleaf(0xE87FA8, 0xFFD3E0);

    public static SceneryKind Birch { get; } = new((mesh, random) =>
    {
        var (low, high) = (Color.Hex(0x62AE38), Color.Hex(0xD0EA62));
        mesh.Limb(Color.Hex(0xF6F2E6), 0.22f, 0.14f, 4, new(0f, -0.3f, 0f), new(0f, 2.6f, 0f));
        // A dark band around the trunk. The trunk has narrowed to about 0.195 at this height, so a
        // radius of 0.215 keeps the band some 0.02 proud of the bark.
        mesh.Limb(Color.Hex(0x55504E), 0.215f, 0.21f, 4, new(0f, 0.6f, 0f), new(0f, 0.75f, 0f));
        mesh.Crown(low, high, new(0f, 3.5f, 0f), new(1.15f, 1.7f, 1.15f), random);
        mesh.Mound(low, high, Around(random.Value(), 0.8f, 2f), new(0.75f, 1.1f, 0.75f), random, 5);
    })
    { Girth = 0.35f };

    /// <summary>
    /// The tiers get radii of 1.6, 1.216 and 0.832, and the top one peaks at 4.8.
    /// </summary>
    public static SceneryKind Fir { get; } = Conifer(0x1F7A4C, 0x5FBE62, tiers: 3, width: 1.6f);

    public static SceneryKind Palm { get; } = SceneryKinds.Palm(0x27994A, 0x86DC4E, 0x7A4E2A);

    /// <summary>
    /// Qualified because this property hides the imported method of the same name; a bare Bush in
    /// this class would mean the property.
    /// </summary>
    public static SceneryKind Bush { get; } = SceneryKinds.Bush(0x2B8842, 0x74C84A);

    public static SceneryKind BerryBush { get; } = SceneryKinds.Bush(0x247A48, 0x55B455, 0xF2485A);

    public static SceneryKind FlowerBush { get; } = SceneryKinds.Bush(0x3C9A40, 0x98D850, 0xFFF6F0);

    public static SceneryKind Rock { get; } = Boulder(0x868E9E, 0xC9CDD2);

    public static SceneryKind BigRock { get; } = Boulder(0x7E8798, 0xC4C9CE, 1.8f);

    public static SceneryKind SeaRock { get; } = new((mesh, random) =>
    {
        // A pale ring at the waterline: its radius of 1.35 reaches past the stone, whose widest
        // ring is about 1.05.
        mesh.Disc(Color.Hex(0xF0FBF8), new(0f, 0.03f, 0f), 1.35f, 8);
        mesh.Stone(Color.Hex(0x66788A), Color.Hex(0xC4C9CE), default, new(1f, random.Range(0.7f, 1.6f), 0.95f), random);
    })
    { Girth = 1.2f, StandsInWater = true, Mottle = 0.01f };

    public static SceneryKind Stump { get; } = SceneryKinds.Stump(0x8A5A36, 0xEBC88A);

    public static SceneryKind Haystack { get; } = new((mesh, _) =>
    {
        var (straw, twine) = (Color.Hex(0xF4CE5C), Color.Hex(0xB8843A));
        foreach (var at in (ReadOnlySpan<Vector3>)[new(-0.42f, 0.28f, 0f), new(0.42f, 0.28f, 0.1f), new(0f, 0.9f, 0f)])
        {
            // The shade follows the height: 0.968 for the two lower bales and 1.03 for the upper
            // one, which sets them apart.
            mesh.Box(straw.Shaded(0.94f + 0.1f * at.Y), at, new(0.78f, 0.64f, 1.3f));
            // Larger than the bale by 0.03 in width and height, so the band shows outside the
            // straw instead of sharing its faces.
            mesh.Box(twine, at, new(0.81f, 0.67f, 0.1f));
        }
    })
    { Girth = 1f, Mottle = 0.02f };

    public static SceneryKind Fence { get; } = RailFence(0xD9A866, 0xF2D29A, 0.03f);

    public static SceneryKind Grass { get; } = SceneryKinds.Grass(0x3E9A38, 0x9CDC58);

    public static SceneryKind DuneGrass { get; } = SceneryKinds.Grass(0x8FAE4A, 0xCBDC72, 0.7f);

    public static SceneryKind Dock { get; } = Rosette(0x3A9C44, 0x74C84C);

    public static SceneryKind Clover { get; } = Spots(0x5CB048, 0.24f);

    public static SceneryKind RoadStones { get; } = Spots(0xD2AC74, 0.32f);

    public static SceneryKind Daisies { get; } = Blooms(0xFFFFFF, 0xFFC933, 0x3F9A3C);

    public static SceneryKind Poppies { get; } = Blooms(0xF5524A, 0xFFE08A, 0x3F9A3C);

    public static SceneryKind Buttercups { get; } = Blooms(0xFFDD3C, 0xF08A24, 0x3F9A3C);

    public static SceneryKind Lupins { get; } = Spikes(0x7E62E0, 0xD2B6FF, 0x3F9A3C);

    public static SceneryKind Pebbles { get; } = SceneryKinds.Pebbles(0xA39F98, 0xDAD6CC);

    public static SceneryKind Starfish { get; } = new((mesh, _) =>
    {
        // Neighbouring arms use the same point between them, for example 0.1 turn for arms 0 and
        // 1, so the five faces close without gaps.
        for (var i = 0; i < 5; i++)
            mesh.Face(
                Color.Hex(0xFA7C5C), new(0f, 0.12f, 0f), Around((i - 0.5f) / 5f, 0.16f, 0.02f), Around(i / 5f, 0.42f, 0.02f),
                Around((i + 0.5f) / 5f, 0.16f, 0.02f));
    });

    public static SceneryKind Shell { get; } = new((mesh, _) =>
    {
        // Five ribs of 0.07 turn make a fan of 0.35 turn, about 126 degrees. The u suffixes make
        // the colour choice a uint, as an int that is not constant would not convert by itself.
        for (var i = 0; i < 5; i++)
            mesh.Face(
                Color.Hex(i % 2 == 0 ? 0xFFF6EEu : 0xF8B4B0u), new(0f, 0.14f, 0f), Around(i * 0.07f, 0.45f, 0.03f),
                Around((i + 1) * 0.07f, 0.45f, 0.03f));
    });

    public static SceneryKind Driftwood { get; } = new((mesh, _) =>
    {
        mesh.Limb(Color.Hex(0xB8946A), 0.13f, 0.06f, 4, new(-0.7f, 0.06f, 0f), new(0f, 0.1f, 0.12f), new(0.7f, 0.06f, -0.1f));
        // Forks from the main limb's middle point, so the two must move together. An end radius of
        // 0 makes Limb close it to a point.
        mesh.Limb(Color.Hex(0xB8946A), 0.08f, 0f, 3, new(0f, 0.1f, 0.12f), new(0.45f, 0.2f, 0.5f));
    });

    /// <summary>
    /// Fruit takes no draws, so Oak, AppleTree and BlossomTree have the same shape for the same
    /// variant number and differ in colour and fruit alone.
    /// </summary>
    private static SceneryKind Broadleaf(uint dark, uint light, uint? fruit = null) => new((mesh, random) =>
    {
        var (low, high, turn) = (Color.Hex(dark), Color.Hex(light), random.Value());
        mesh.Limb(Color.Hex(0x8A5A36), 0.46f, 0.24f, 4, new(0f, -0.3f, 0f), new(0f, 2.2f, 0f));
        mesh.Crown(low, high, new(0f, 3.1f, 0f), new(1.7f, 1.4f, 1.7f), random);
        mesh.Mound(low, low.Mix(high, 0.8f), Around(turn, 1.2f, 1.7f), new(1.05f, 1.3f, 1.05f), random, 5);
        // Shares the draw behind the first side mound: 0.42 of a turn further on, about 151
        // degrees, puts it nearly opposite, so the crown stays balanced at any turn.
        mesh.Mound(low, low.Mix(high, 0.7f), Around(turn + 0.42f, 1.15f, 1.6f), new(1f, 1.15f, 1f), random, 4);
        // Without a fruit colour the pattern fails at once and the loop does nothing. Black, 0, is
        // still a colour, since only null means none.
        for (var i = 0; i < 6 && fruit is { } color; i++)
        {
            // Even numbers form a lower, wider ring and odd ones a higher, narrower ring, three
            // fruits in each. Both follow the crown's surface, so changing the crown's size means
            // changing these radii and heights.
            var at = i % 2 == 0 ? Around(i / 6f, 1.55f, 3.5f) : Around(i / 6f, 0.85f, 4.15f);
            mesh.Disc(Color.Hex(color), at + new Vector3(0f, 0.12f, 0f), 0.19f, 5);
        }
    })
    { Girth = 0.55f };
}
