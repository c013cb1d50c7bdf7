/*
 * Builds the canyon's landmarks from simple shapes, each property making its Structure on first
 * read and keeping it. The function given to Structure.Make draws on a MeshBuilder, where At and
 * Spot open a local space that lasts until it is disposed, and BothSides and InRing repeat what is
 * drawn inside them. Blocks and crags are placed by the middle of their base, so a stack adds up
 * heights. Fronts face negative z, and flat details sit slightly ahead of the surface behind them
 * to remain visible.
 */
using static Tumbleroot.Content.Models.Buildings.Paints;

namespace Tumbleroot.Content.Models.Landmarks;

/// <summary>The sights of Amber Canyon.</summary>
public static class CanyonLandmarks
{
    /// <summary>It stands on its two ends, with a gap 5 wide between them.</summary>
    public static Structure RockArch => field ??= Structure.Make(11.5f, 3.6f, mesh =>
    {
        ReadOnlySpan<Color> strata = [RedRock.Shaded(0.9f), Clay, RedRock, Sandstone, Clay];
        for (var i = 0; i < strata.Length * 2; i++)
        {
            // Two crags to a layer: i 0 and 1 are the left and right feet, 8 and 9 the top pair.
            var (layer, side) = (i / 2, i % 2 * 2f - 1f);
            // The squared term makes each leg narrow and then widen: 3.7 at the foot, 3.14 at
            // layer 2, 3.86 at layer 4. The squared shift below also leans the upper layers
            // inwards to meet the capstone. Layers rise by 1.05 but are 1.9 tall, so they overlap.
            var size = new Vector3(3.7f - layer * 0.6f + layer * layer * 0.16f, 1.9f, 3.6f - layer * 0.25f);
            mesh.Crag(strata[layer], new(side * (4.2f - layer * layer * 0.085f), layer * 1.05f, 0f), size, i, sides: 7);
        }

        mesh.Crag(RedRock, new(0f, 5f, 0f), new(8.2f, 1.6f, 3.1f), 4, Clay.Shaded(1.12f), 9);
        mesh.Crag(Clay, new(1.4f, 6.3f, 0f), new(2.4f, 1f, 1.8f), 7, Sandstone);
        mesh.Rubble(RedRock, new(-4.4f, 0f, -2f), new(1.3f, 0.4f), 4, 3);
    });

    public static Structure Ribcage => field ??= Structure.Make(12f, 5.5f, mesh =>
    {
        const int ribs = 6;
        mesh.Crag(Sandstone, new(1.2f, 0f, 0f), new(10f, 0.35f, 5f), 2, sides: 9);
        for (var i = 0; i < ribs; i++)
        {
            // Half a sine wave swells the chest and narrows it to the rear: about 0.88 for the
            // first joint, 1.04 for the third and 0.79 for the last.
            var size = 0.62f + 0.42f * MathF.Sin(MathF.PI * (i + 1.6f) / (ribs + 1.6f));
            // Turned 90 degrees so that the mirrored ribs fall on either side of a spine running
            // along x. It is disposed at the end of each pass, so the joints do not nest.
            using var joint = mesh.Spot(i * 1.15f - 1.8f, 0f, 0f, 90f, size);
            mesh.Box(Ivory.Shaded(0.94f), new(0f, 3.9f, 0f), new(0.8f, 0.75f, 1.15f), taper: 0.8f);
            mesh.Cone(Ivory, new(0f, 4.2f, 0f), 0.32f, 0.85f, 4);
            mesh.BothSides(() => mesh.Bough(
                Ivory, 0.3f, 0.15f, 5, new(0.2f, 3.9f, 0f), new(1.5f, 3.6f, 0f), new(2.4f, 2.3f, 0f),
                new(2.4f, 0.9f, 0f), new(1.9f, 0f, 0f)));
        }

        // The tail continues from the last joint, at x 3.95 and height 3.9 * 0.79 = 3.08. A change
        // to the joint sizes must be carried over here.
        mesh.Bough(Ivory, 0.34f, 0.08f, 5, new(4.2f, 3f, 0f), new(5.2f, 1.8f, 0f), new(5.7f, 0.4f, -0.6f), new(5.4f, 0.2f, -2.2f));
        // Joins the first joint, at x -1.8 and height about 3.42, to the skull placed below.
        mesh.Bough(Ivory, 0.36f, 0.36f, 5, new(-2f, 3.4f, 0f), new(-3.1f, 2.8f, 0f), new(-3.9f, 1.8f, -0.3f));
        using var head = mesh.Spot(-4.2f, 0f, -0.9f, 14f);
        mesh.Skull(Ivory, default, 2.9f, Gloom);
        mesh.BothSides(() => mesh.Bough(
            DarkWood, 0.5f, 0.04f, 5, new(1.1f, 2.1f, 0.4f), new(2.1f, 2.3f, 0.2f), new(2.5f, 3.2f, 0f), new(2f, 4.1f, -0.2f)));
    });

    public static Structure Obelisk => field ??= Structure.Make(4.6f, 4.6f, mesh =>
    {
        mesh.Block(Clay, default, new(4.6f, 0.4f, 4.6f), 0.96f);
        mesh.Block(Sandstone, new(0f, 0.4f, 0f), new(3.3f, 0.45f, 3.3f), 0.96f);
        mesh.Block(Teal, new(0f, 0.85f, 0f), new(2.2f, 0.4f, 2.2f));
        mesh.Block(Adobe, new(0f, 1.25f, 0f), new(1.9f, 5.4f, 1.9f), 0.66f);
        mesh.Hoop(Gold, 4, new(0.98f, 6.5f), new(0.98f, 6.75f), new(0f, 8f));
        mesh.InRing(4, 0.97f, _ =>
        {
            // The shaft narrows from 1.9 to 1.25 over a height of 5.4, a lean of about 3.4
            // degrees. This tilt keeps the glyphs flat on the face, 0.02 in front of it.
            using var face = mesh.At(new(0f, 1.25f, 0f), new(3.4f, 0f, 0f));
            var glyph = Glowing(0x35DCCB);
            mesh.Roundel(glyph, new(0f, 4.4f, 0f), 0.38f, 8);
            // The smaller disc is set 0.01 outwards, leaving the glyph as a ring.
            mesh.Roundel(Adobe, new(0f, 4.4f, -0.01f), 0.2f, 8);
            for (var i = 0; i < 4; i++)
                mesh.Panel(glyph, new(0f, 0.8f + i * 0.85f, 0f), i % 2 == 0 ? 0.8f : 0.4f, i % 2 == 0 ? 0.18f : 0.4f, i % 2 * 45f);
        });
        // The extra 45 degrees moves the urns from the sides to the corners of the base.
        mesh.InRing(4, 2.65f, i => mesh.Urn(i % 2 == 0 ? Teal : Adobe, new(0f, 0.4f, 0f), 0.9f), 45f);
    });

    public static Structure StepPyramid => field ??= Structure.Make(10f, 10f, mesh =>
    {
        const int tiers = 4;
        const int stairs = 11;
        for (var i = 0; i < tiers; i++)
        {
            // Tiers are 9.6, 7.8, 6 and 4.2 wide and rise 1.1 each, so the temple stands at 4.4.
            var width = 9.6f - i * 1.8f;
            mesh.Block(Sandstone.Shaded(0.92f + i * 0.03f), new(0f, i * 1.1f, 0f), new(width, 0.85f, width), 0.96f);
            mesh.Block(i % 2 == 0 ? Clay : Teal, new(0f, i * 1.1f + 0.8f, 0f), new(width - 0.15f, 0.2f, width - 0.15f));
            mesh.Block(Adobe.Shaded(0.86f + i * 0.03f), new(0f, i * 1.1f + 1f, 0f), new(width - 0.3f, 0.1f, width - 0.3f));
        }

        for (var i = 0; i < stairs; i++)
            mesh.Block(Sandstone.Shaded(i % 2 == 0 ? 0.9f : 0.98f), new(0f, i * 0.4f, -4.9f + i * 0.33f), new(2f, 0.41f, 1.4f));
        mesh.BothSides(() =>
        {
            // Climbs 4.3 over 3.55, the same slope as the steps' 0.4 over 0.33; change them
            // together.
            mesh.Timber(Clay, new(1.2f, 0.1f, -5.5f), new(1.2f, 4.4f, -1.95f), 0.5f);
            mesh.Cylinder(Gold, new(3.9f, 1.1f, -4.2f), 0.25f, 0.6f, 6, 0.5f);
            mesh.Fire(new(3.9f, 1.65f, -4.2f), 1f);
        });
        mesh.Block(Adobe, new(0f, 4.4f, 0.2f), new(2.8f, 1.7f, 2.6f));
        mesh.Archway(Gloom, new(0f, 4.4f, -1.12f), 1.2f, 1.4f);
        mesh.Block(Clay, new(0f, 6.1f, 0.2f), new(3.2f, 0.3f, 3f));
        // A taper of 0 brings the block to a point.
        mesh.Block(Gold, new(0f, 6.4f, 0.2f), new(2.3f, 1.3f, 2.3f), 0f);
    });

    public static Structure WaterTower => field ??= Structure.Make(4.4f, 4.4f, mesh =>
    {
        // With radius 0 the ring only turns its contents, so one leg and one crossed brace become
        // four of each about the centre.
        mesh.InRing(4, 0f, _ =>
        {
            mesh.Timber(DarkWood, new(1.8f, 0f, -1.8f), new(1.3f, 3.8f, -1.3f), 0.34f);
            mesh.BothSides(() => mesh.Timber(Wood, new(-1.7f, 0.6f, -1.72f), new(1.4f, 3f, -1.42f), 0.16f));
        });
        mesh.Block(PaleWood, new(0f, 3.7f, 0f), new(3.8f, 0.22f, 3.8f));
        mesh.Staves(Wood, Wood.Shaded(1.14f), 12, new(1.6f, 3.9f), new(1.6f, 6.2f));
        mesh.Hoop(Iron, 12, new(1.65f, 4.3f), new(1.65f, 4.5f));
        mesh.Hoop(Iron, 12, new(1.65f, 5.3f), new(1.65f, 5.5f));
        mesh.Staves(Teal, Teal.Shaded(0.88f), 12, new(1.9f, 6.1f), new(0f, 7.3f));
        mesh.Pennant(Red, new(0f, 7.2f, 0f), 1f);
        mesh.Bough(Steel, 0.2f, 0.2f, 5, new(0.6f, 4.7f, -1.3f), new(0.6f, 4.6f, -2.4f), new(0.6f, 4f, -2.6f));
        // Runs from the mouth of the spout at height 4 down to 0.5, just below the water at 0.6,
        // so the stream has no visible end.
        mesh.Rod(Pool, new(0.6f, 0.5f, -2.6f), new(0.6f, 4f, -2.6f), 0.11f, 4);
        mesh.Block(Wood, new(0.4f, 0f, -2.6f), new(2.2f, 0.6f, 1.1f));
        mesh.Block(Pool, new(0.4f, 0.6f, -2.6f), new(1.9f, 0.02f, 0.8f));
    });

    /// <summary>A stone king sunk to the chin, one hand still reaching out of the sand.</summary>
    public static Structure BuriedColossus => field ??= Structure.Make(10f, 5.5f, mesh =>
    {
        mesh.Crag(Sandstone, default, new(10f, 0.7f, 5.5f), 4, sides: 9);
        // The block closes the head's tilt before the hand opens its own; otherwise the hand would
        // be placed relative to the head.
        using (mesh.At(new(-1.4f, 0.2f, 0f), new(16f, -8f, 8f)))
            AddColossusHead(mesh);
        using var hand = mesh.At(new(3.4f, 0.2f, -0.7f), new(12f, 10f, -12f));
        mesh.Block(Clay, default, new(1.1f, 1.3f, 0.9f));
        mesh.Block(Gold, new(0f, 0.6f, 0f), new(1.3f, 0.4f, 1.1f));
        mesh.Block(Clay, new(0f, 1.2f, 0f), new(1.5f, 1.3f, 0.8f), 1.15f);
        mesh.Bough(Clay, 0.32f, 0.22f, 4, new(-0.6f, 1.5f, 0f), new(-1.2f, 2f, -0.2f), new(-1.25f, 2.6f, -0.4f));
        for (var i = 0; i < 4; i++)
        {
            // Fingers lie at x -0.66, -0.22, 0.22 and 0.66. The remainder picks out the two outer
            // ones, which reach 3.5 against 3.8.
            var (x, reach) = ((i - 1.5f) * 0.44f, i % 3 == 0 ? 3.5f : 3.8f);
            mesh.Bough(
                Clay.Varied(i), 0.27f, 0.2f, 4, new(x, 2.4f, 0f), new(x * 1.2f, reach - 0.5f, 0f), new(x * 1.25f, reach, -0.45f));
        }
    });

    /// <summary>
    /// Draws in whatever space the caller has opened, so the numbers describe an upright head
    /// standing on its own origin.
    /// </summary>
    private static void AddColossusHead(MeshBuilder mesh)
    {
        const int stripes = 7;
        mesh.RoundedBox(Clay, new(0f, 1.9f, -0.3f), new(3f, 3.8f, 2.8f), 0.45f);
        mesh.Block(Clay.Shaded(1.1f), new(0f, 1.4f, -1.8f), new(0.8f, 1.2f, 0.7f), 0.45f);
        mesh.Box(RedRock.Shaded(0.75f), new(0f, 0.9f, -1.72f), new(1.2f, 0.18f, 0.14f));
        for (var i = 0; i < stripes; i++)
            mesh.Block(i % 2 == 0 ? Teal : Gold, new(0f, i * 0.62f, 0.4f), new(5.4f - i * 0.3f, 0.62f, 2.2f), 0.95f);
        mesh.Block(Gold, new(0f, 3.2f, -0.4f), new(3.2f, 0.5f, 2.9f));
        for (var i = 0; i < 5; i++)
            mesh.Block(
                i % 2 == 0 ? Teal : Gold, new((i - 2) * 0.62f, 3.7f, -0.1f), new(0.64f, 0.95f - 0.12f * Math.Abs(i - 2), 3.2f),
                0.92f);
        mesh.Shard(Red, new(0f, 3.3f, -1.9f), 0.34f, 1.1f);
        mesh.BothSides(() =>
        {
            mesh.Panel(Gloom, new(0.7f, 2.45f, -1.72f), 0.85f, 0.45f, 6f);
            mesh.Panel(Glowing(0x35DCCB), new(0.66f, 2.45f, -1.73f), 0.42f, 0.28f);
        });
    }
}
