/*
 * Shapes the furniture of villages, fields and snow as Structures, unlike the pickups in the other
 * half of the class, which are plain meshes. A property makes its model on first read and returns
 * the stored one afterwards. The recipes place pieces by absolute numbers, so a part that rests on
 * another repeats that part's height, and both have to be edited together. Temporary spaces opened
 * with Spot or At cover just the pieces inside their scope, which lets tilted and upright parts
 * share one recipe.
 */
using static Tumbleroot.Content.Models.Buildings.Paints;

namespace Tumbleroot.Content.Models.Props;

public static partial class PropModels
{
    public static Structure Barrel => field ??= Structure.Make(1.1f, 1.1f, mesh => mesh.Cask(default));

    public static Structure Crates => field ??= Structure.Make(2.3f, 1.4f, mesh =>
    {
        // The size of 1.1 is also the height at which the third case stands on this one.
        mesh.PackingCase(new(-0.55f, 0f, 0f), 1.1f, 5f);
        mesh.PackingCase(new(0.65f, 0f, -0.1f), 0.9f, -14f);
        mesh.PackingCase(new(-0.35f, 1.1f, 0f), 0.8f, 28f);
    });

    public static Structure Urns => field ??= Structure.Make(1.8f, 1.4f, mesh =>
    {
        mesh.Urn(Clay, new(-0.3f, 0f, 0.2f), 1.35f);
        mesh.Urn(Teal, new(0.6f, 0f, 0f), 0.9f);
        mesh.Urn(Adobe, new(0f, 0f, -0.55f), 0.65f);
    });

    public static Structure Cart => field ??= Structure.Make(3.4f, 2f, mesh =>
    {
        // The tilt of -10° lowers the +x end, so the shafts slope towards the ground. It ends
        // before the axle is placed, which keeps the wheels' position independent of it.
        using (mesh.At(new(-0.4f, 0.65f, 0f), new(0f, 0f, -10f)))
        {
            mesh.Block(Wood, default, new(2f, 0.65f, 1.3f), 1.12f);
            mesh.Crag(Straw, new(0f, 0.6f, 0f), new(2f, 0.8f, 1.35f), 3);
            mesh.Box(DarkWood, new(1.6f, 0.05f, -0.5f), new(1.7f, 0.13f, 0.13f));
            mesh.Box(DarkWood, new(1.6f, 0.05f, 0.5f), new(1.7f, 0.13f, 0.13f));
        }

        using var axle = mesh.Spot(-0.5f, 0.62f, 0f);
        mesh.InRing(2, 0.75f, _ => mesh.Wheel(0.65f));
    });

    public static Structure Well => field ??= Structure.Make(2.3f, 2.3f, mesh =>
    {
        // The profile goes up the outside, across the rim and down the inside to 0.5. The water at
        // 0.55 covers that lower edge, and its radius of 0.8 slightly exceeds the inner 0.78 to
        // leave no gap.
        mesh.Staves(Granite, Granite.Shaded(1.12f), 8, new(1.15f, 0f), new(1.1f, 0.85f), new(0.78f, 0.85f), new(0.78f, 0.5f));
        mesh.Puddle(Pool, new(0f, 0.55f, 0f), 0.8f);
        mesh.BothSides(() => mesh.Block(DarkWood, new(0.92f, 0.8f, 0.1f), new(0.2f, 1.7f, 0.2f)));
        mesh.Rod(Rope, new(-0.9f, 1.7f, 0.1f), new(0.9f, 1.7f, 0.1f), 0.13f);
        mesh.Cylinder(Wood, new(0.55f, 0.85f, -0.8f), 0.2f, 0.38f, 6, 0.27f);
        // The roof's measurements are taken before the scale of 0.7, so its 2.6 comes to 1.82 in
        // the model.
        using (mesh.Spot(0f, 2.45f, 0.1f, 90f, 0.7f))
            new PitchedRoof(1.5f, 2.6f, 0.8f, Red, DarkWood) { Courses = 2, TilesPerCourse = 3 }.AddTo(mesh, Wood);
    });

    public static Structure MarketStall => field ??= Structure.Make(3.2f, 2.2f, mesh =>
    {
        mesh.Block(Wood, new(0f, 0f, -0.55f), new(2.8f, 0.85f, 1.1f));
        mesh.Awning(Red, new(0f, 3.1f, 1.1f), 3.3f, 1.6f, 7);
        mesh.BothSides(() => mesh.Block(DarkWood, new(1.45f, 0f, -0.35f), new(0.16f, 2.45f, 0.16f)));
        // The rear posts are 0.75 taller than the front ones because the awning hangs from 3.1 at
        // the back.
        mesh.BothSides(() => mesh.Block(DarkWood, new(1.45f, 0f, 1f), new(0.16f, 3.2f, 0.16f)));
        ReadOnlySpan<Color> produce = [Red, Leaf, Gold];
        for (var i = 0; i < produce.Length; i++)
        {
            // Trays sit at x = -0.88, 0 and 0.88. The spacing suits three colours: a fourth would
            // land at 1.76, past the counter's end at 1.4.
            mesh.Block(PaleWood, new((i - 1) * 0.88f, 0.85f, -0.65f), new(0.8f, 0.18f, 0.85f));
            mesh.Crag(produce[i], new((i - 1) * 0.88f, 1f, -0.65f), new(0.72f, 0.36f, 0.72f), i, sides: 5);
        }
    });

    public static Structure Haystack => field ??= Structure.Make(2.4f, 2.4f, mesh =>
    {
        for (var i = 0; i < 3; i++)
        {
            // Disposed at the end of each pass, so the shifts don't add up. Tiers start 0.6 apart
            // but are 0.85 tall, which buries each top in the tier above, and the 20° turns keep
            // their edges from lining up.
            using var tier = mesh.Spot(0f, i * 0.6f, 0f, i * 20f);
            var straw = Straw.Shaded(0.88f + i * 0.1f);
            // The top tier closes to a point with radius 0; the lower two stay open at 0.7 and
            // 0.5, hidden by the tier above.
            mesh.Staves(straw, straw.Shaded(1.08f), 10, new(1.3f - i * 0.2f, 0f), new(i == 2 ? 0f : 0.7f - i * 0.2f, 0.85f));
        }

        mesh.Timber(DarkWood, new(0f, 1.8f, 0f), new(0.08f, 2.7f, 0f), 0.12f);
        mesh.Timber(Wood, new(0.9f, 0f, -1.3f), new(0.6f, 1.7f, -0.6f), 0.08f);
        mesh.Box(Steel, new(0.58f, 1.8f, -0.56f), new(0.36f, 0.4f, 0.05f), new(22f, 0f, 10f));
    });

    public static Structure Signpost => field ??= Structure.Make(0.6f, 0.6f, mesh =>
    {
        mesh.Block(DarkWood, default, new(0.24f, 2.2f, 0.24f));
        for (var i = 0; i < 2; i++)
        {
            // The angles are 7° and 172°, so the second board points the other way. Turning about
            // z leaves it upside down, which its symmetric outline hides, and keeps its front to
            // -z, where the strip below is drawn.
            using var board = mesh.At(new(0f, 1.8f - i * 0.6f, -0.17f), new(0f, 0f, 7f + i * 165f));
            mesh.Slab(
                i == 0 ? PaleWood : Red, default, 0.1f,
                [new(-0.6f, -0.22f), new(-0.6f, 0.22f), new(0.6f, 0.22f), new(0.9f, 0f), new(0.6f, -0.22f)]);
            mesh.Panel(i == 0 ? DarkWood : Linen, new(0f, 0f, -0.06f), 0.85f, 0.08f);
        }
    });

    public static Structure Bench => field ??= Structure.Make(2.1f, 0.8f, mesh =>
    {
        mesh.Block(PaleWood, new(0f, 0.5f, 0f), new(2.1f, 0.14f, 0.7f));
        mesh.Box(PaleWood, new(0f, 1.05f, 0.34f), new(2.1f, 0.38f, 0.12f), new(10f, 0f, 0f));
        // The front legs end at 0.5, the underside of the seat, while the pair behind runs on to
        // 1.25 to hold the backrest.
        mesh.BothSides(() => mesh.Block(DarkWood, new(0.8f, 0f, 0f), new(0.18f, 0.5f, 0.6f)));
        mesh.BothSides(() => mesh.Block(DarkWood, new(0.8f, 0f, 0.42f), new(0.16f, 1.25f, 0.14f)));
    });

    public static Structure Banner => field ??= Structure.Make(0.7f, 0.7f, mesh =>
    {
        mesh.Block(Granite, default, new(0.7f, 0.35f, 0.7f), 0.7f);
        mesh.Block(DarkWood, default, new(0.16f, 3.6f, 0.16f));
        mesh.Shard(Gold, new(0f, 3.55f, 0f), 0.15f, 0.45f);
        mesh.Box(Gold, new(0f, 3.3f, -0.1f), new(1.4f, 0.12f, 0.14f));
        // The outline is measured from the cloth's lowest point: 1.3 + 1.95 = 3.25 puts its upper
        // edge just inside the bar, whose underside is at 3.24.
        mesh.Slab(
            Blue, new(0f, 1.3f, -0.13f), 0.05f,
            [new(0f, 0f), new(-0.55f, 0.45f), new(-0.55f, 1.95f), new(0.55f, 1.95f), new(0.55f, 0.45f)]);
        mesh.Panel(Gold, new(0f, 2.4f, -0.17f), 0.5f, 0.5f, 45f);
    });

    public static Structure CropPatch => field ??= Structure.Make(4f, 3f, mesh =>
    {
        mesh.Block(Soil.Shaded(0.85f), default, new(4f, 0.08f, 3f));
        for (var row = 0; row < 3; row++)
        {
            mesh.Block(Soil, new(0f, 0f, row - 1f), new(3.9f, 0.22f, 0.7f), 0.9f);
            for (var i = 0; i < 4; i++)
            {
                // The expression row * 4 + i runs from 0 to 11 without repeats, so no two plants
                // pass the same number to Wobble. The foot at 0.2 is sunk into a ridge 0.22 high.
                using var plant = mesh.Spot((i - 1.5f) * 0.9f, 0.2f, row - 1f, i * 40f, 1f + 0.15f * Wobble(row * 4 + i));
                mesh.Hoop(row == 1 ? Orange : Leaf, 5, new(0.18f, 0f), new(0.36f, 0.25f));
                // Picks up at the radius and height where the lower hoop ends, then closes to a
                // point, higher in the orange middle row.
                mesh.Hoop(Leaf.Shaded(1.25f), 5, new(0.36f, 0.25f), new(0f, row == 1 ? 0.75f : 0.45f));
            }
        }
    });

    public static Structure Sled => field ??= Structure.Make(2.6f, 1.3f, mesh =>
    {
        // The path stays at 0.1 as far as x = 0.8 and then curls up and back, so +x is the sled's
        // front.
        foreach (var z in (ReadOnlySpan<float>)[-0.55f, 0.55f])
            mesh.Bough(Red, 0.12f, 0.09f, 4, new(-1.2f, 0.1f, z), new(0.8f, 0.1f, z), new(1.3f, 0.45f, z), new(1.1f, 0.85f, z));
        mesh.Block(Wood, new(-0.2f, 0.2f, 0f), new(1.9f, 0.22f, 1.2f));
        // The load stands at 0.42, the top of the deck: 0.2 + 0.22.
        mesh.PackingCase(new(-0.55f, 0.42f, 0f), 0.8f, 8f);
        mesh.Crag(Teal, new(0.3f, 0.42f, 0f), new(0.8f, 0.6f, 0.9f), 2, Snowdrift);
    });
}
