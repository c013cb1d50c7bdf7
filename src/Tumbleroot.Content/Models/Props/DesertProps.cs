/*
 * Shapes the things people use in the desert, plus the amber they dig for. As in the other half of
 * the class, a property makes its Structure on first read and hands out the stored one from then
 * on. The recipes save work through symmetry: BothSides repeats a piece mirrored in x, while
 * InRing repeats it around the y axis, and nesting the two multiplies the copies. Changing one
 * coordinate inside such a lambda therefore moves several pieces at once.
 */
using static Tumbleroot.Content.Models.Buildings.Paints;

namespace Tumbleroot.Content.Models.Props;

/// <summary>What traders, bandits and miners have left standing in Amber Canyon, and what was there before them.</summary>
public static partial class DesertProps
{
    /// <summary>
    /// Shared by the hoist's lump, the tub's load and the vein, so that the three keep matching.
    /// </summary>
    private static readonly Color Amber = Color.Hex(0xFFAA1E);

    public static Structure Wagon => field ??= Structure.Make(5f, 2.8f, mesh =>
    {
        const int hoops = 5;
        mesh.Block(Wood, new(0f, 0.7f, 0f), new(4f, 0.9f, 2.1f), 1.06f);
        mesh.Block(Teal, new(0f, 1.35f, 0f), new(4.35f, 0.25f, 2.35f));
        for (var i = 0; i < hoops; i++)
        {
            // Segments 0.72 long meet end to end from x = -1.9 to 1.7. Their radii alternate
            // between 1.15 and 1.08, so the stripes step at the seams, and their undersides vanish
            // into the wagon's bed.
            var from = new Vector3(i * 0.72f - 1.9f, 1.95f, 0f);
            mesh.Rod(i % 2 == 0 ? Linen : Red, from, from + Vector3.UnitX * 0.72f, i % 2 == 0 ? 1.15f : 1.08f, 8);
        }

        mesh.Timber(DarkWood, new(2f, 0.85f, 0f), new(3.6f, 0.1f, 0f), 0.18f);
        mesh.BothSides(() =>
        {
            // The mirrored axle times the ring of two gives four wheels. The axle's height nearly
            // equals the wheel's 0.72, so a change to one needs the other.
            using var axle = mesh.Spot(1.25f, 0.7f, 0f);
            mesh.InRing(2, 1.15f, _ => mesh.Wheel(0.72f));
        });
    });

    /// <summary>A carpet with a trader's goods on it.</summary>
    public static Structure Wares => field ??= Structure.Make(3.4f, 2.2f, mesh =>
    {
        // The three layers all start on the ground and differ by 0.02 in height, which leaves the
        // lower ones showing as borders.
        mesh.Block(Plum, default, new(3.6f, 0.05f, 2.4f));
        mesh.Block(Gold, default, new(3.1f, 0.07f, 1.9f));
        mesh.Block(Red, default, new(2.8f, 0.09f, 1.6f));
        mesh.Urn(Teal, new(-1.1f, 0f, 0.5f), 1.1f);
        mesh.PackingCase(new(1f, 0f, 0.5f), 0.9f, 20f);
        mesh.Rod(Blue, new(-0.2f, 0.3f, -0.6f), new(1.3f, 0.3f, -0.8f), 0.24f, 6);
        mesh.Cone(Orange, new(-0.9f, 0.05f, -0.5f), 0.42f, 0.6f);
        mesh.Cone(Gold, new(-0.1f, 0.05f, 0.3f), 0.42f, 0.65f);
    });

    public static Structure Lookout => field ??= Structure.Make(3.4f, 3.4f, mesh =>
    {
        // With a radius of 0 the ring only turns its content, so one corner leg, one crossed brace
        // and one rail become four sides.
        mesh.InRing(4, 0f, _ =>
        {
            mesh.Timber(DarkWood, new(1.5f, 0f, -1.5f), new(1.15f, 4.8f, -1.15f), 0.3f);
            mesh.BothSides(() => mesh.Timber(Wood, new(-1.4f, 0.4f, -1.45f), new(1.3f, 2.5f, -1.3f), 0.15f));
            mesh.Block(Wood, new(0f, 2.9f, -1.45f), new(3f, 0.7f, 0.14f));
        });
        mesh.Block(PaleWood, new(0f, 2.7f, 0f), new(3.2f, 0.22f, 3.2f));
        mesh.Staves(Red, Red.Shaded(0.85f), 4, new(2.5f, 4.7f), new(0f, 5.8f));
        mesh.Panel(Gloom, new(0f, 2.6f, -1.65f), 1.5f, 1.9f);
        mesh.Skull(Ivory, new(0f, 2.2f, -1.6f), 0.95f, Red);
    });

    /// <summary>A crane over a shaft, with a lump of amber on its rope.</summary>
    public static Structure Hoist => field ??= Structure.Make(5.4f, 3.6f, mesh =>
    {
        mesh.Block(PaleWood, default, new(4.2f, 0.35f, 3.4f));
        // Rises 0.02 above the platform and so looks like an open shaft.
        mesh.Block(Gloom, default, new(3.2f, 0.37f, 2.4f));
        mesh.BothSides(() =>
        {
            // This timber and the next meet at (1.9, 4.4, 0); mirrored, they form the two trestles
            // that carry the beam at 4.3.
            mesh.Timber(DarkWood, new(2.5f, 0f, -1.5f), new(1.9f, 4.4f, 0f), 0.34f);
            mesh.Timber(DarkWood, new(2.5f, 0f, 1.5f), new(1.9f, 4.4f, 0f), 0.34f);
        });
        mesh.CutLog(Wood, new(-2.6f, 4.3f, 0f), new(2.6f, 4.3f, 0f), 0.28f);
        mesh.Rod(Rope, new(0f, 2f, 0f), new(0f, 4.2f, 0f), 0.07f, 4);
        mesh.Staves(Wood, Wood.Shaded(1.14f), 8, new(0.6f, 1.1f), new(0.85f, 2f));
        mesh.Crag(Amber, new(0f, 1.9f, 0f), new(1.6f, 0.9f, 1.6f), 3, Gold);
        using var pulley = mesh.Spot(0f, 4.3f, -0.3f);
        mesh.Wheel(0.8f);
    });

    /// <summary>A length of rails with a loaded tub on it.</summary>
    public static Structure OreTrack => field ??= Structure.Make(5.2f, 1.7f, mesh =>
    {
        for (var i = 0; i < 7; i++)
            mesh.Block(DarkWood.Varied(i), new((i - 3) * 0.8f, 0f, 0f), new(0.36f, 0.12f, 1.7f), yaw: 6f * Wobble(i));
        // The rails lie at 0.12, the sleepers' height, and end at 0.22. The tub's wheels reach
        // down to 0.48 - 0.28 = 0.2, so they touch the rails.
        mesh.InRing(2, 0.55f, _ => mesh.Block(Steel, new(0f, 0.12f, 0f), new(5.4f, 0.1f, 0.12f)));
        mesh.Block(Iron, new(0f, 0.45f, 0f), new(1.6f, 0.85f, 1f), 1.25f);
        mesh.Crag(Amber, new(0f, 1.25f, 0f), new(1.8f, 0.65f, 1.1f), 5, Gold);
        mesh.BothSides(() => mesh.Rod(Charred, new(0.5f, 0.48f, -0.65f), new(0.5f, 0.48f, 0.65f), 0.28f, 7));
    });

    /// <summary>The crystals that the canyon is named for, breaking out of the rock.</summary>
    public static Structure AmberVein => field ??= Structure.Make(3.2f, 3.2f, mesh =>
    {
        mesh.Crag(RedRock, default, new(3.4f, 1f, 3f), 6, Clay);
        mesh.Shard(Amber, new(0f, 0.5f, 0.2f), 0.7f, 3.2f, new(0f, 0f, 6f));
        // The shards start at 0.4, inside the rock that is 1 high, so their tilted feet stay
        // hidden.
        mesh.InRing(5, 0.8f, i => mesh.Shard(
            i % 2 == 0 ? Gold : Glowing(0xFFC94A), new(0f, 0.4f, 0f), 0.42f, 1.9f + 0.5f * Wobble(i), new(-28f, 0f, 0f)));
    });
}
