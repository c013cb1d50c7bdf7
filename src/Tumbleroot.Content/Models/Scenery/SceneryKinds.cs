/*
 * Makes SceneryKinds from colours and sizes, which the recipe captures and uses only when Variant
 * first asks for a mesh. A call returns a new kind with an empty cache, so callers should keep the
 * result. Recipes put together the shapes of SceneryShapes, mostly placed with Around, whose
 * angles are fractions of a full turn. Flat details sit slightly above or in front of what they
 * cover. Girth and the other traits are set beside the recipe and are not measured from the mesh,
 * so a change of shape may need a change there too.
 */
using static Tumbleroot.Content.Models.Scenery.SceneryShapes;

namespace Tumbleroot.Content.Models.Scenery;

/// <summary>Families of scenery that each world has in colours of its own.</summary>
internal static class SceneryKinds
{
    public static SceneryKind Grass(uint dark, uint light, float height = 0.55f) => new((mesh, random) =>
    {
        // Tuft spreads its blades by dividing by their number less one, so it needs at least two.
        // The draw from 3 up and the fixed 2 below both keep to that.
        mesh.Tuft(Color.Hex(dark), Color.Hex(light), default, 1.2f * height, random.Range(3, 6), random);
        mesh.Tuft(Color.Hex(dark), Color.Hex(light), Around(random.Value(), 0.55f), height * 0.75f, 2, random);
    })
    { HasFront = true };

    public static SceneryKind Blooms(uint petals, uint heart, uint stem) => new((mesh, random) =>
    {
        for (var i = 0; i < 3; i++)
        {
            // The jitter of up to 0.2 turn is less than the 1/3 between flowers, so two of them
            // stay at least 0.13 turn apart.
            var foot = Around(i / 3f + random.Range(0f, 0.2f), random.Range(0.35f, 0.75f));
            var head = foot + new Vector3(0f, random.Range(0.25f, 0.45f), 0.1f);
            var size = random.Range(0.18f, 0.27f);
            mesh.Blade(Color.Hex(stem), Color.Hex(stem), foot, head, 0.07f);
            mesh.Disc(Color.Hex(petals), head, size, 5, tilt: 25f);
            // The shift up and towards -z runs roughly along the tilted petals' normal, which
            // lifts the heart clear of them by about 0.027.
            mesh.Disc(Color.Hex(heart), head + new Vector3(0f, 0.02f, -0.02f), size * 0.42f, 4, tilt: 25f);
        }
    })
    { HasFront = true, Mottle = 0.02f };

    /// <summary>Flowers that stand in pointed spikes.</summary>
    public static SceneryKind Spikes(uint low, uint high, uint stem) => new((mesh, random) =>
    {
        mesh.Tuft(Color.Hex(stem), Color.Hex(stem), default, 0.5f, 3, random);
        for (var i = 0; i < 3; i++)
        {
            var foot = Around(i / 3f + random.Range(0f, 0.2f), 0.3f, 0.15f);
            // Two rings, the second of radius 0, make a plain four-sided cone, shaded from low at
            // its foot to high at its tip.
            mesh.Heap(
                Color.Hex(low), Color.Hex(high), foot, new(0.16f, random.Range(0.5f, 0.8f), 0.16f), 4, random, new(1f, 0f),
                new(0f, 1f));
        }
    })
    { HasFront = true };

    public static SceneryKind Pebbles(uint dark, uint light) => new((mesh, random) =>
    {
        // The last ring has a radius of 0.6, so Heap closes this pebble with a flat top. The one
        // below ends at radius 0 and comes to a point.
        mesh.Heap(Color.Hex(dark), Color.Hex(light), default, new(0.27f, 0.16f, 0.21f), 5, random, new(1f, 0f), new(0.6f, 1f));
        mesh.Heap(
            Color.Hex(dark), Color.Hex(light), Around(random.Value(), 0.5f), new(0.15f), 4, random, new(1f, 0f), new(0f, 0.8f));
    });

    /// <summary>
    /// Size scales both stones, the distance between them and the girth, so the blocked circle
    /// keeps pace: 0.85 at size 1, 1.53 at 1.8.
    /// </summary>
    public static SceneryKind Boulder(uint dark, uint light, float size = 1f) => new((mesh, random) =>
    {
        mesh.Stone(Color.Hex(dark), Color.Hex(light), default, new Vector3(0.95f, random.Range(0.85f, 1.2f), 0.8f) * size, random);
        mesh.Mound(Color.Hex(dark), Color.Hex(light), Around(random.Value(), 0.85f * size), new Vector3(0.45f * size), random, 4);
    })
    { Girth = 0.85f * size, Mottle = 0.025f };

    /// <summary>A bush, dotted with berries or blossom if it is given their colour.</summary>
    public static SceneryKind Bush(uint dark, uint light, uint? dots = null) => new((mesh, random) =>
    {
        mesh.Mound(Color.Hex(dark), Color.Hex(light), default, new(0.98f, 1.15f, 0.92f), random);
        mesh.Mound(Color.Hex(dark), Color.Hex(light), Around(random.Value(), 0.75f), new(0.68f, 0.75f, 0.68f), random, 4);
        // Runs only if a colour is given. The first dot sits just above the top of the mound, at
        // 1.15, and the other four ring it. Their draws come after both mounds, so dots do not
        // change the shape of the bush.
        for (var i = 0; i < 5 && dots is { } color; i++)
            mesh.Disc(
                Color.Hex(color), i == 0 ? new(0.1f, 1.19f, 0f) : Around(i / 4f + random.Range(0f, 0.12f), 0.62f, 1f), 0.14f,
                4);
    })
    { Girth = 0.8f };

    /// <summary>A rosette of broad leaves that reach up and out.</summary>
    public static SceneryKind Rosette(uint dark, uint light) => new((mesh, random) =>
    {
        for (var i = 0; i < 7; i++)
        {
            // A step of 0.382 turn, near the golden angle, keeps later leaves from landing on
            // earlier ones. From first to last, reach falls from 0.75 to 0.39 while height climbs
            // from 0.2 to 0.68, so the inner leaves stand steeper.
            var turn = i * 0.382f + random.Range(0f, 0.05f);
            var reach = 0.75f - i * 0.06f;
            var height = 0.2f + i * 0.08f;
            var (left, right) =
                (Around(turn - 0.075f, reach * 0.66f, height * 0.7f), Around(turn + 0.075f, reach * 0.66f, height * 0.7f));
            mesh.Face(Color.Hex(dark).Mix(Color.Hex(light), i / 6f), default, left, Around(turn, reach, height), right);
        }
    });

    /// <summary>A few flat spots on the ground: stones trodden into a road, clover in the grass.</summary>
    public static SceneryKind Spots(uint color, float size) => new((mesh, random) =>
    {
        // The discs shrink to 1, 0.75 and 0.5 of the size. The integer division i / 2 gives them
        // 6, 6 and 5 sides.
        for (var i = 0; i < 3; i++)
            mesh.Disc(
                Color.Hex(color), Around(i / 3f + random.Range(0f, 0.15f), 1.5f * size, 0.01f), size * (1f - 0.25f * i),
                6 - i / 2);
    })
    { Mottle = 0.012f };

    public static SceneryKind Palm(uint dark, uint light, uint fruit) => new((mesh, random) =>
    {
        var top = new Vector3(random.Range(0.7f, 1.3f), random.Range(3.7f, 4.5f), 0f);
        // The middle points take more of the sideways lean than of the height, so the trunk leans
        // out early and then straightens. For a top at (1, 4) they are (0.55, 1.4) and (0.9, 2.8).
        mesh.Limb(
            Color.Hex(0xB58552), 0.32f, 0.17f, 4, new(0f, -0.2f, 0f), top * new Vector3(0.55f, 0.35f, 0f),
            top * new Vector3(0.9f, 0.7f, 0f), top);
        mesh.Mound(Color.Hex(fruit), Color.Hex(fruit), top - new Vector3(0f, 0.3f, 0f), new(0.4f, 0.55f, 0.4f), random, 4);
        for (var i = 0; i < 8; i++)
        {
            // Even fronds arch high and end above the crown; odd ones reach further and droop 0.8
            // below it. The jitter of 0.04 is under the 1/8 step, so their order around the trunk
            // holds.
            var (turn, isHigh) = (i / 8f + random.Range(0f, 0.04f), i % 2 == 0);
            var tip = top + Around(turn, isHigh ? 2f : 2.3f, isHigh ? 0.2f : -0.8f);
            mesh.Frond(Color.Hex(dark), Color.Hex(light), top, top + Around(turn, 1.15f, isHigh ? 0.8f : 0.35f), tip, 0.55f);
        }
    })
    { Girth = 0.4f };

    /// <summary>A conifer whose tiers run from a dark hem to a light peak.</summary>
    public static SceneryKind Conifer(uint dark, uint light, int tiers, float width) => new((mesh, random) =>
    {
        mesh.Limb(Color.Hex(0x7A5238), 0.28f, 0.22f, 4, new(0f, -0.3f, 0f), new(0f, 1f, 0f));
        for (var i = 0; i < tiers; i++)
        {
            // The product is a float before it is divided, so no fraction is lost. With three
            // tiers the factors are 1, 0.76 and 0.52.
            var radius = width * (1f - 0.72f * i / tiers);
            // Tiers start 1.05 apart but are 2 high, so each one hides the open foot of the next.
            // Heap shades by its own height, so the colours start again from dark in each tier.
            mesh.Heap(
                Color.Hex(dark), Color.Hex(light), new(0f, 0.7f + i * 1.05f, 0f), new(radius, 2f, radius), 7, random,
                new(1f, 0f), new(0f, 1f));
        }
    })
    { Girth = 0.6f };

    public static SceneryKind Toadstools(uint cap, float size, float girth = 0f) => new((mesh, random) =>
    {
        foreach (var (foot, scale) in new[] { (Vector3.Zero, size), (Around(random.Value(), 0.95f * size), 0.55f * size) })
        {
            // The space ends with each pass of the loop, so the second toadstool does not inherit
            // the first one's place, tilt or scale. Sizes below are for a scale of 1.
            using var space = mesh.At(foot, new Vector3(random.Range(-9f, 9f), 0f, random.Range(-9f, 9f)), new Vector3(scale));
            mesh.Limb(Color.Hex(0xF6EBD2), 0.27f, 0.18f, girth > 0f ? 5 : 3, default, new(0f, 1f, 0f));
            mesh.Mound(
                Color.Hex(cap).Shaded(0.85f), Color.Hex(cap), new(0f, 0.9f, 0f), new(0.8f, 0.5f, 0.8f), random,
                girth > 0f ? 7 : 5);
            // Spots go on the large cap only. The exact comparison works because the first pair
            // stores size itself, while the second holds 0.55 of it.
            for (var i = 0; i < 4 && scale == size; i++)
                mesh.Disc(
                    Color.Hex(0xFFF8EA), i == 0 ? new(0f, 1.41f, 0f) : Around(i / 3f, 0.44f, 1.36f), 0.12f, girth > 0f ? 6 : 4);
        }
    })
    { Girth = girth };

    public static SceneryKind Cracks(Color color, int arms) => new((mesh, random) =>
    {
        for (var i = 0; i < arms; i++)
        {
            // The cast keeps the division from being done in integers, which would give every arm
            // a turn of 0.
            var turn = (float)i / arms + random.Range(0f, 0.14f);
            var bend = Around(turn, random.Range(0.5f, 1f), 0.01f);
            // A quarter turn from the arm's direction, so it points across the crack and gives
            // half its width.
            var width = Around(turn + 0.25f, 0.05f);
            mesh.Face(color, new(0f, 0.01f, 0f), bend - width, bend + width);
            // Starts from the same two points as the face before it, so the crack bends there
            // without a break, then narrows to its end.
            mesh.Face(color, bend - width, bend + Around(turn + random.Range(-0.12f, 0.12f), 0.8f), bend + width);
        }
    })
    { Mottle = 0f };

    public static SceneryKind Stump(uint bark, uint heart) => new((mesh, _) =>
    {
        mesh.Limb(Color.Hex(bark), 0.7f, 0.48f, 6, new(0f, -0.1f, 0f), new(0f, 0.6f, 0f));
        // Closes the open top of the limb. Height, radius and number of sides must match the
        // limb's end, or a gap or rim appears.
        mesh.Disc(Color.Hex(heart), new(0f, 0.6f, 0f), 0.48f, 6);
        mesh.Disc(Color.Hex(heart).Shaded(0.87f), new(0f, 0.61f, 0f), 0.24f, 6);
    })
    { Girth = 0.6f };

    public static SceneryKind FallenLog(uint bark, uint heart, uint growth) => new((mesh, random) =>
    {
        mesh.Cylinder(Color.Hex(bark), new(0f, 0.36f, -1.1f), 0.42f, 2.2f, 6, turn: new(90f, 0f, 0f));
        // Upright at a tilt of 90 and 0.01 beyond z = -1.1, where the cylinder is placed, so the
        // cut wood shows in front of the bark.
        mesh.Disc(Color.Hex(heart), new(0f, 0.36f, -1.11f), 0.3f, 6, tilt: 90f);
        mesh.Mound(Color.Hex(growth), Color.Hex(growth), new(0f, 0.68f, 0.2f), new(0.33f, 0.2f, 0.7f), random, 5);
    })
    { Girth = 0.85f };

    public static SceneryKind Reeds(uint dark, uint light) => new((mesh, random) =>
    {
        mesh.Tuft(Color.Hex(dark), Color.Hex(light), default, 1.05f, 5, random);
        foreach (var side in (ReadOnlySpan<float>)[-0.25f, 0.2f])
        {
            var head = new Vector3(side, random.Range(0.85f, 1.15f), 0.2f);
            // The stem runs 0.55 past the foot of the brown head, which is 0.36 long, so about
            // 0.19 of it shows above.
            mesh.Blade(Color.Hex(dark), Color.Hex(light), new(side / 2f, 0f, 0f), head + new Vector3(0f, 0.55f, 0.1f), 0.04f);
            mesh.Limb(Color.Hex(0x7A4526), 0.08f, 0.07f, 3, head, head + new Vector3(0f, 0.36f, 0.06f));
        }
    })
    { HasFront = true };

    /// <summary>A post and two rails; askew says how far from true they have sagged.</summary>
    public static SceneryKind RailFence(uint wood, uint cap, float askew) => new((mesh, random) =>
    {
        var top = new Vector3(random.Range(-askew, askew), 1.15f, random.Range(-askew, askew));
        mesh.Limb(Color.Hex(wood).Shaded(0.88f), 0.17f, 0.16f, 4, new(0f, -0.2f, 0f), top);
        mesh.Limb(Color.Hex(cap), 0.2f, 0f, 4, top, top + new Vector3(0f, 0.2f, 0f));
        // The rails start inside the post and run to FenceLength, where there is no second post.
        // Their far ends sag separately, by up to askew up or down, while the near ends stay at
        // fixed heights.
        foreach (var height in (ReadOnlySpan<float>)[0.4f, 0.85f])
            mesh.Limb(
                Color.Hex(wood), 0.1f, 0.1f, 4, new(0f, height, 0f),
                new(0f, height + random.Range(-askew, askew), FenceLength));
    })
    { Girth = 0.2f, Mottle = 0.02f };

    /// <summary>A leafless tree.</summary>
    public static SceneryKind Snag(uint bark) => new((mesh, random) =>
    {
        var fork = new Vector3(0.25f, 1.5f, 0f);
        mesh.Limb(Color.Hex(bark), 0.4f, 0f, 5, new(0f, -0.3f, 0f), fork, new(-0.15f, 2.6f, 0.1f), new(0.3f, 3.7f, 0f));
        for (var i = 0; i < 4; i++)
        {
            var turn = i * 0.38f + random.Range(0f, 0.1f);
            // Places the branches along the trunk between its fork and its third point, at
            // fractions from -0.1 to 0.8. These repeat the trunk's own points, so change them
            // together or the branches come loose.
            var root = Vector3.Lerp(fork, new(-0.15f, 2.6f, 0.1f), i * 0.3f - 0.1f);
            mesh.Limb(Color.Hex(bark), 0.19f, 0f, 3, root, root + Around(turn, 0.9f, 0.3f), root + Around(turn + 0.05f, 1.3f, 1.2f));
        }
    })
    { Girth = 0.45f };
}
