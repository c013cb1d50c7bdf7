/*
 * Builds the Old Hollow sights, each on its first read, and keeps them for later reads. Most are
 * put together straight from solids, but the witch's hut takes its house from
 * BuildingStyle.OldHollow and the root throne takes its steps, seat and braziers from Thrones.
 * Several lambdas open a space part way through and leave it open to the end, so a solid added
 * later lands in that moved or tilted space. Thin surfaces laid over one another are kept apart by
 * small gaps, which set which one is seen.
 */
using static Tumbleroot.Content.Models.Buildings.Paints;

namespace Tumbleroot.Content.Models.Landmarks;

/// <summary>The sights of Old Hollow.</summary>
public static class HollowLandmarks
{
    private static readonly Color Bog = Color.Hex(0x47756C);

    public static Structure HollowTree => field ??= Structure.Make(6f, 6f, mesh =>
    {
        mesh.Staves(BogWood, BogWood.Shaded(1.16f), 10, new(2.7f, 0f), new(2f, 1f), new(1.8f, 3.6f), new(2.1f, 5f), new(0f, 5.4f));
        mesh.InRing(6, 1.6f, _ => mesh.Bough(
            BogWood, 0.75f, 0.12f, 5, new(0f, 1.4f, 0f), new(0.1f, 0.8f, -0.9f), new(-0.3f, 0.25f, -1.5f),
            new(0.2f, 0f, -2.3f)), 30f);
        using (mesh.At(new(0f, 0f, -2.6f), new(13f, 0f, 0f)))
        {
            mesh.Archway(Charred, default, 2f, 2.6f);
            // Narrower and 0.02 further forward than the charred arch, which is left showing as a
            // dark border.
            mesh.Archway(Glowing(0xFFB23D), new(0f, 0f, -0.02f), 1.4f, 2.15f);
        }

        // The corners run clockwise from the front. For the mirrored eye Face reverses their
        // order, so that one faces outward as well.
        mesh.BothSides(() => mesh.Face(Lamplight, new(0.2f, 3.1f, -1.85f), new(0.95f, 3.75f, -1.75f), new(0.85f, 3.05f, -1.75f)));
        ReadOnlySpan<Color> leaves = [Orange, Red, Gold, Orange, Color.Hex(0xD8632C)];
        for (var i = 0; i < leaves.Length; i++)
        {
            // The branches stand at 75, 127, 179, 231 and 283 degrees, leaving a gap of about 150
            // degrees at the front so the face and doorway stay in view.
            using var turn = mesh.Spot(0f, 0f, 0f, 75f + i * 52f);
            // Used by both branch and leaves, so the branch's tip stays 0.3 above the base point
            // of its clump whatever the wobble.
            var height = 6f + 0.7f * Wobble(i);
            mesh.Bough(BogWood, 0.8f, 0.25f, 5, new(0f, 4f, -1f), new(0.2f, 4.9f, -2.4f), new(0f, height + 0.3f, -3f));
            mesh.Crag(leaves[i], new(0f, height, -2.9f), new(3.8f, 2f, 3.6f), i, sides: 7);
        }

        mesh.Crag(Orange.Shaded(1.05f), new(0f, 6.8f, 0.5f), new(4.6f, 2.4f, 4.2f), 8, sides: 7);
        mesh.Lantern(new(3.1f, 3.9f, -0.9f), Witchlight, Iron, 1.1f);
        mesh.Toadstool(Red, Linen, new(-2.2f, 0f, -2.7f), 1.1f, 8f);
    });

    public static Structure WitchHut => field ??= Structure.Make(8f, 5.5f, mesh =>
    {
        using (mesh.Spot(-1.3f, 0f, 0.4f, -8f, 1.1f))
            BuildingStyle.OldHollow.AddHouse(mesh, HousePlan.Of(HouseForm.Townhouse, Plum));
        mesh.Timber(PaleWood, new(1.2f, 0.6f, -2f), new(1f, 2.4f, -1.6f), 0.1f);
        mesh.Cone(Straw, new(1.25f, 0f, -2.1f), 0.36f, 0.9f);
        mesh.JackOLantern(new(-3.6f, 0f, -2.2f), 0.55f);
        // Lasts to the end of the lambda, so anything meant for the hut has to be added before it.
        using var cauldron = mesh.Spot(2.8f, 0f, -1.3f);
        mesh.InRing(5, 0.8f, _ => mesh.Shard(Flame, default, 0.24f, 0.7f, new(-20f, 0f, 0f)));
        // Pairs of radius and height trace the pot: belly 1.15, neck 0.95, lip 1.12, then inward
        // to 0.88. The brew lies 0.04 below the lip, and its radius of 0.92 hides its edge under
        // the rim.
        mesh.Hoop(Iron, 9, new(0.6f, 0.25f), new(1.15f, 0.85f), new(0.95f, 1.45f), new(1.12f, 1.62f), new(0.88f, 1.62f));
        mesh.Puddle(Glowing(0x7FDC3C), new(0f, 1.58f, 0f), 0.92f, 9);
        for (var i = 0; i < 3; i++)
            mesh.Ball(Witchlight, new(0.45f * Wobble(i), 1.65f + i * 0.45f, 0.3f * Wobble(i + 4)), new(0.26f - i * 0.05f), 5, 3);
    });

    public static Structure SunkenChapel => field ??= Structure.Make(8.5f, 7f, mesh =>
    {
        mesh.Cylinder(Moss, default, 4.4f, 0.08f, 9);
        // The layers rise from moss at 0.08 to water at 0.1 and lily pads at 0.13, and the smaller
        // water radius leaves a mossy bank of 0.5.
        mesh.Puddle(Bog, new(0f, 0.1f, 0f), 3.9f, 9);
        mesh.InRing(5, 3.2f, i => mesh.Puddle(Leaf.Varied(i), new(0f, 0.13f, 0.3f * Wobble(i)), 0.38f, 6), 15f);
        mesh.Headstone(BogStone, new(-3f, 0f, -2f), 14f);
        mesh.Headstone(Granite, new(0.9f, -0.2f, -3.1f), -12f);
        // Sinks and tilts all that follows, the belfry included, since its space is opened inside
        // this one. The pond and headstones come earlier and so stay out of the tilt.
        using var sinking = mesh.At(new(-0.6f, -0.5f, 0.3f), new(4f, 0f, 9f));
        mesh.Block(Granite, default, new(3.6f, 3f, 4.4f));
        using (mesh.Spot(0f, 3f, 0f))
            new PitchedRoof(3.6f, 4.4f, 2.4f, Slate, BogWood) { Patches = Moss, Raggedness = 0.06f }.AddTo(mesh, Granite);
        // The wall's face is at -2.2, so the frame at -2.22 and the dark opening at -2.24 each lie
        // just in front of what they cover.
        mesh.Archway(BogStone.Shaded(0.8f), new(0f, 0f, -2.22f), 1.9f, 2.5f);
        mesh.Archway(Gloom, new(0f, 0f, -2.24f), 1.4f, 2.2f);
        mesh.Block(Gold, new(0f, 5.6f, -2.4f), new(0.2f, 1.3f, 0.2f));
        mesh.Block(Gold, new(0f, 6.3f, -2.4f), new(0.8f, 0.2f, 0.18f));
        using (mesh.Spot(0f, 3.4f, -2.2f, scale: 1.4f))
            mesh.RoundWindow(0f, 0f, Gravelight, Charred);
        using var belfry = mesh.Spot(2.6f, -0.3f, -1f);
        mesh.Block(BogStone, default, new(1.9f, 5.8f, 1.9f));
        mesh.Block(Moss, new(0f, 3.5f, 0f), new(2.1f, 0.25f, 2.1f));
        // The belfry's half width is 0.95, so a radius of 0.96 lays one opening just proud of each
        // face.
        mesh.InRing(4, 0.96f, _ => mesh.Archway(Gloom, new(0f, 4f, 0f), 1.1f, 1.4f));
        mesh.Cylinder(Gold, new(0f, 4.2f, -0.9f), 0.42f, 0.7f, 6, 0.18f);
        mesh.Hoop(Slate, 4, new(1.65f, 5.7f), new(0.7f, 6.7f), new(0f, 8.4f));
    });

    public static Structure GiantToadstools => field ??= Structure.Make(7f, 5f, mesh =>
    {
        mesh.Crag(Moss, default, new(7f, 0.4f, 5f), 3, sides: 8);
        mesh.Toadstool(Red, Linen, new(-0.6f, 0f, 0.8f), 4.6f, 5f);
        mesh.Toadstool(Plum, Gravelight, new(2.3f, 0f, -0.5f), 2.9f, -13f);
        mesh.Toadstool(Teal, Witchlight, new(-2.3f, 0f, -1.5f), 1.8f, 12f);
        mesh.Toadstool(Orange, Linen, new(0.5f, 0.1f, -2f), 1.1f, -6f);
    });

    public static Structure PumpkinPatch => field ??= Structure.Make(8f, 6f, mesh =>
    {
        mesh.Crag(Soil, default, new(8.4f, 0.2f, 6.4f), 2, sides: 9);
        mesh.JackOLantern(new(0f, 0.1f, 0.8f), 2f);
        // Seven plants are about 51 degrees apart; starting at 25 puts the front midway between
        // the first and last, leaving the big lantern in view. Vine and leaf are placed in the
        // plant's own space and turn with it.
        mesh.InRing(7, 2.9f, i =>
        {
            mesh.Gourd(new(0f, 0.1f, 0.3f * Wobble(i)), 0.58f + 0.18f * Wobble(i + 3));
            mesh.Bough(Moss, 0.1f, 0.06f, 3, new(0.4f, 0.25f, 0f), new(0.9f, 0.45f, 0.4f), new(1.6f, 0.2f, 0.2f));
            mesh.Puddle(Moss.Varied(i, 0.15f), new(1.1f, 0.36f, -0.1f), 0.45f, 5);
        }, 25f);
    });

    public static Structure RootThrone => field ??= Structure.Make(Thrones.Width, Thrones.Depth, mesh =>
    {
        Thrones.AddDais(mesh, BogStone, BogWood, Color.Hex(0xB8452F));
        Thrones.AddBraziers(mesh, BogWood, Glowing(0x8FE03C));
        mesh.Block(BogWood, new(0f, 1.2f, 2.1f), new(2.8f, 3.8f, 0.9f), 0.7f);
        for (var i = -2; i <= 2; i++)
            mesh.Crag(i % 2 == 0 ? Orange : Red, new(i * 1.5f, 5.2f - i * i * 0.35f, 3f), new(2.6f, 1.9f, 1.7f), i + 3);
        mesh.Shard(Witchlight, new(0f, 4.9f, 1.9f), 0.5f, 1.5f);
        mesh.BothSides(() =>
        {
            mesh.Bough(
                BogWood.Shaded(1.15f), 0.75f, 0.08f, 5, new(2.6f, 0.6f, 2f), new(1.3f, 2.8f, 1.9f), new(1.3f, 4.6f, 1.9f),
                new(1.7f, 6f, 2f), new(0.6f, 7.4f, 2f));
            mesh.Bough(
                BogWood, 0.5f, 0.06f, 5, new(1.3f, 3.4f, 2.1f), new(2.8f, 4.1f, 2.2f), new(3.5f, 5.2f, 2.1f),
                new(3.2f, 6.4f, 2f));
            // This root and the next reach the ground outside the bottom step, whose half width is
            // 4.5 and front edge -3.5.
            mesh.Bough(
                BogWood, 0.5f, 0.1f, 5, new(1.7f, 2.4f, 1f), new(2.9f, 1.7f, 0.4f), new(3.9f, 0.8f, 0.2f), new(4.9f, 0f, -0.6f));
            mesh.Bough(
                BogWood.Shaded(1.15f), 0.42f, 0.1f, 5, new(1.6f, 2.6f, -0.1f), new(1.9f, 1.5f, -1.2f), new(1.7f, 0.8f, -2.6f),
                new(2.3f, 0f, -3.9f));
            mesh.Lantern(new(3.6f, 3.7f, 1.9f), Witchlight, Iron, 1.2f);
            mesh.Crag(Moss, new(3.1f, 0.8f, 1.6f), new(1.6f, 0.6f, 1.8f), 5);
            mesh.Toadstool(Plum, Witchlight, new(2.9f, 0.8f, -1.1f), 0.9f, -8f);
        });
    });
}
