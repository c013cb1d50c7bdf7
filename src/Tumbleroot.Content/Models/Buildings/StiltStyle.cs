/*
 * Shapes every Old Hollow piece, from houses to lamps, out of planks and bent wood. AddHouse sets
 * a level deck first, then opens a leaning space for the walls and, inside that, a second space
 * for the roof, so each later part inherits the tilts before it. The town wall reuses the broken
 * wall, so a change to the ruin's planks also changes the intact town.
 */
using static Tumbleroot.Content.Models.Buildings.Paints;

namespace Tumbleroot.Content.Models.Buildings;

/// <summary>Old Hollow: crooked plank huts on stilts, under sagging, mossy shingles.</summary>
internal sealed class StiltStyle : BuildingStyle
{
    /// <summary>
    /// Top of the deck above the ground. The house, the corner posts and the porch lantern are all
    /// placed from it.
    /// </summary>
    private const float DeckHeight = 0.8f;
    private static readonly Color Plank = Color.Hex(0xBC9B74);

    internal override StyleMaterials Materials { get; } =
        new(BogStone, Color.Hex(0x77727F), Moss, Plank, Orange, Glowing(0xB86BFF));

    internal override Color AccentOf(HouseForm form) =>
        form switch { HouseForm.Cottage => Plum, HouseForm.Longhouse => Color.Hex(0x3E8F8A), _ => Color.Hex(0xC2603A) };

    internal override void AddHouse(MeshBuilder mesh, HousePlan plan)
    {
        // Mixes a fifth of the wood's colour into the accent before anything is drawn, so door and
        // roof both take the dulled shade. The caller's plan is left as it was.
        plan = plan with { Accent = plan.Accent.Mix(BogWood, 0.2f) };
        // The hut is 0.6 narrower and shallower than its deck. Subtracting -0.9 makes a townhouse
        // taller, while other forms lose 0.1: a longhouse room of 5.4 by 3.2 by 3.8 becomes 4.8 by
        // 3.1 by 3.2.
        var room = plan.Room - new Vector3(0.6f, plan.Form == HouseForm.Townhouse ? -0.9f : 0.1f, 0.6f);
        AddDeck(mesh, plan.Room, plan.DoorX);
        // Opened after the deck, which therefore stays level. The hut sinks 0.08 into the boards,
        // because leaning lifts one lower edge, and moves back 0.3, which leaves the spare depth
        // in front as a porch.
        using var lean = mesh.At(new(0f, DeckHeight - 0.08f, 0.3f), new(0f, 0f, plan.Form == HouseForm.Longhouse ? -3f : 4f));
        mesh.Block(Plank.Shaded(0.9f), default, room);
        using (mesh.OnFront(room))
        {
            AddPlanks(mesh, room.X, room.Y);
            mesh.Door(plan.DoorX + 0.1f, plan.Accent.Shaded(0.8f), BogWood, 1.75f);
            mesh.Window(plan.WindowX - 0.1f, 1.2f, Lamplight, BogWood, roll: -9f);
            if (plan.Form == HouseForm.Townhouse)
                mesh.RoundWindow(0f, 2.35f, Witchlight, BogWood);
        }

        mesh.OnSides(room, () => AddPlanks(mesh, room.Z, room.Y));
        // Both tilts turn about the z axis, so they add up: 4 and -4 bring cottage and townhouse
        // roofs level again, while a longhouse keeps -3 + 1 = -2 degrees.
        using var top = mesh.At(new(0f, room.Y, 0f), new(0f, 0f, plan.Form == HouseForm.Longhouse ? 1f : -4f));
        if (plan.Form == HouseForm.Townhouse)
            AddHatRoof(mesh, plan.Accent);
        else
            AddSaggingRoof(mesh, plan, room);
        if (plan.Form == HouseForm.Longhouse)
            mesh.Dormer(new(-0.7f, 0.35f, -0.6f), Plank, Moss, Witchlight);
        mesh.Bough(Iron, 0.22f, 0.2f, 4, new(1f, 0f, 0f), new(1.2f, 1.9f, 0f), new(1.6f, 2.3f, 0f), new(1.55f, 3f, 0f));
        mesh.Cone(Iron, new(1.55f, 3f, 0f), 0.42f, 0.36f, 5);
    }

    internal override void AddBrokenWall(MeshBuilder mesh, float length, float startHeight, float endHeight)
    {
        // One plank for each 0.55 of length, plus one. A length of 1.1 gives three, at 0, 0.55 and
        // 1.1, and as each reaches 0.25 to either side, the wall runs a little past both ends.
        var planks = (int)(length / 0.55f) + 1;
        for (var i = 0; i < planks; i++)
        {
            // The fraction stays below one, so the last plank stops short of the end height. Three
            // planks from 1.4 to 0.7 start at 1.4, 1.17 and 0.93 before the wobble is added.
            var height = float.Lerp(startHeight, endHeight, (float)i / planks) + 0.3f * Wobble(i + planks);
            ReadOnlySpan<Vector2> outline =
                [new(-0.25f, 0f), new(-0.25f, height), new(0.25f, height - 0.3f * Wobble(i)), new(0.25f, 0f)];
            mesh.Slab(
                (i % 3 == 2 ? Moss : Plank).Varied(i, 0.15f), new(i * 0.55f, 0f, 0f), 0.2f, outline,
                new(0f, 0f, 6f * Wobble(i * 3)));
        }
    }

    internal override void AddGatePost(MeshBuilder mesh)
    {
        mesh.Crag(BogStone, default, new(2f, 0.9f, 2f), 4, Moss);
        mesh.Bough(BogWood, 0.8f, 0.5f, 6, default, new(0.1f, 1.5f, 0f), new(-0.1f, 2.7f, 0f), new(0f, 3.5f, 0f));
        mesh.Bough(BogWood, 0.3f, 0.05f, 4, new(0.2f, 2.4f, 0f), new(1.1f, 3.1f, 0f), new(1.2f, 4.2f, 0.2f));
        // Sits just below the trunk's end at 3.5, so a change to the trunk's last point must move
        // the lantern too.
        mesh.JackOLantern(new(0f, 3.45f, 0f), 0.85f);
    }

    internal override void AddTownWall(MeshBuilder mesh, float length)
    {
        // Asks for slightly less than the full length, since the planks overrun what they are
        // given.
        AddBrokenWall(mesh, length - 0.2f, 2.5f, 2f);
        mesh.Box(BogWood, new(length / 2f, 1.2f, -0.16f), new(length, 0.24f, 0.14f), new(0f, 0f, -4f));
    }

    internal override void AddFence(MeshBuilder mesh)
    {
        for (var i = 0; i < 3; i++)
            mesh.Box(
                Plank.Varied(i, 0.15f), new((i - 1) * 0.8f, 0.55f, 0f), new(0.34f, 1.3f + 0.3f * Wobble(i), 0.14f),
                new(0f, 0f, 12f * Wobble(i + 7)), 0.7f);
        mesh.Box(BogWood, new(0f, 0.7f, -0.1f), new(FenceLength, 0.18f, 0.12f), new(0f, 0f, 5f));
    }

    internal override void AddFountain(MeshBuilder mesh) => Fountains.Stump(mesh, Materials);

    internal override void AddPortalTrim(MeshBuilder mesh) => Monuments.Roots(mesh);

    internal override void AddLamp(MeshBuilder mesh)
    {
        mesh.Bough(
            BogWood, 0.24f, 0.08f, 4, default, new(-0.2f, 1.3f, 0f), new(-0.1f, 2.7f, 0f), new(0.4f, 3.2f, 0f),
            new(0.85f, 2.85f, 0f));
        // Shares its x with the last point of the bough and hangs below it.
        mesh.Lantern(new(0.85f, 1.9f, 0f), Witchlight, Plum, 1.05f);
    }

    /// <summary>
    /// Takes the plan's full room, not the narrowed one the hut uses.
    /// </summary>
    private static void AddDeck(MeshBuilder mesh, Vector3 room, float doorX)
    {
        mesh.Block(BogWood.Shaded(1.25f), new(0f, DeckHeight - 0.2f, 0f), new(room.X + 0.3f, 0.2f, room.Z + 0.3f));
        for (var i = 0; i < 4; i++)
        {
            // Remainder and quotient of the index pick the four corners: 0 is front left, 1 front
            // right, 2 back left and 3 back right.
            var corner = new Vector3((i % 2 - 0.5f) * room.X, 0f, (i / 2 - 0.5f) * room.Z);
            // The foot is pushed out by a tenth while the top stays at the corner, so the stilts
            // splay. They end 0.55 above the deck, and the lantern below uses that same height to
            // stand on the front right one.
            mesh.Timber(BogWood, corner * 1.1f, corner.WithY(DeckHeight + 0.55f), 0.28f);
        }

        mesh.Box(Plank, new(doorX, 0.35f, -room.Z / 2f - 0.4f), new(1.3f, 0.14f, 0.5f), new(0f, 5f, 3f));
        mesh.Lantern(new(room.X / 2f, DeckHeight + 0.55f, -room.Z / 2f), Witchlight, BogWood, 0.8f);
    }

    private static void AddPlanks(MeshBuilder mesh, float width, float height)
    {
        const int planks = 6;
        for (var i = 0; i < planks; i++)
            mesh.Panel(
                Plank.Varied(i * 5, 0.18f), new((i + 0.5f) * width / planks - width / 2f, height / 2f, -0.02f),
                width / planks - 0.06f, height);
    }

    private static void AddSaggingRoof(MeshBuilder mesh, HousePlan plan, Vector3 room)
    {
        var (yaw, span, length) = plan.RoofOver(room + new Vector3(0.3f, 0f, 0f));
        // Held to the end of the method, so the finial and the round window follow the roof's
        // direction and sit at its front gable, half the length forward.
        using var turn = mesh.Spot(0f, 0f, 0f, yaw);
        var roof = new PitchedRoof(span, length, 2.5f, plan.Accent, BogWood)
        {
            Belly = -0.4f,
            Raggedness = 0.07f,
            Patches = Moss,
            TilesPerCourse = 4,
        };
        roof.AddTo(mesh, Plank);
        mesh.Bough(
            BogWood, 0.2f, 0.03f, 4, new(0f, 2.6f, -length / 2f - 0.3f), new(0f, 3.1f, -length / 2f - 0.8f),
            new(0f, 3.6f, -length / 2f - 0.5f));
        using (mesh.Spot(0f, 0f, -length / 2f))
            mesh.RoundWindow(0f, 0.75f, Witchlight, BogWood);
    }

    /// <summary>A pointed roof in tiers, bent over like a witch's hat.</summary>
    private static void AddHatRoof(MeshBuilder mesh, Color color)
    {
        using var tipped = mesh.At(new(0f, 0.15f, 0f), new(7f, 0f, 0f), new(0.9f));
        // Each tier starts lower and wider than the end of the one beneath, such as 1.7 at 0.6
        // over 1.55 at 0.75, so no gap opens between them. Keep that overlap when changing a
        // profile.
        mesh.Staves(color.Shaded(0.85f), color.Shaded(0.95f), 10, new(2.5f, -0.15f), new(2.5f, 0.05f), new(1.55f, 0.75f));
        mesh.Staves(Moss, Moss.Shaded(0.9f), 10, new(1.7f, 0.6f), new(1.4f, 1.05f));
        mesh.Staves(color, color.Shaded(1.1f), 10, new(1.5f, 0.95f), new(0.85f, 2.1f));
        mesh.Bough(
            color.Shaded(1.1f), 1f, 0.03f, 6, new(0f, 1.95f, 0f), new(-0.1f, 2.8f, 0f), new(-0.6f, 3.5f, 0f),
            new(-1.4f, 3.5f, 0f));
    }
}
