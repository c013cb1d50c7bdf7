/*
 * Models two frogs, a scarecrow and a pumpkin. BogFrog and GoldenToad both call Frog for the whole
 * animal and then add their own marks to its Body, so that call has to come first. Scarecrow and
 * Pumpkin build their bones themselves, and Crow is a small helper for the scarecrow's hat. Parts
 * placed in a using scope are relative to that scope.
 */
using static Tumbleroot.Content.Animations.Bones;
using static Tumbleroot.Content.Models.Characters.Dye;

namespace Tumbleroot.Content.Models.Characters;

/// <summary>What haunts the marsh and the fields of Old Hollow.</summary>
internal static class HollowCast
{
    public static void BogFrog(Rig rig)
    {
        Frog(rig, Color.Hex(0x27CFA4), Purple);
        rig.On(Body).Tube(Red, 4, new(8, 60, 50, 8), new(14, 56, 70, 10), new(18, 36, 76, 5));
    }

    public static void GoldenToad(Rig rig)
    {
        Frog(rig, Gold, Red);
        // The base at y 102 is just below the top of Frog's body at 105, so the crown does not
        // float.
        rig.On(Body).Crown(Sunlight, new(0, 102, -4), 26, 44, 5);
        rig.On(Body).Gem(Purple, new(0, 130, -4), 13);
    }

    public static void Scarecrow(Rig rig)
    {
        var sacking = Color.Hex(0xEBCF9C);
        var body = rig.Bone(Body, new(0, 56, 0));
        body.Box(Blue, new(0, 90, 0), new(70, 62, 48), taper: 0.85f);
        body.Patch(Red, 24, new(6, 74), new(24, 76), new(22, 94), new(4, 92));
        body.Around(6, () => body.Spike(Straw, new(0, 66, 16), new(0, 38, 42), 12));
        body.Cylinder(Straw, new(0, 112, 0), 44, 14, 5, 16);

        var head = rig.Bone(Head, new(0, 122, 0));
        head.RoundedBox(sacking, new(0, 160, 0), new(86, 74, 78), 15);
        head.AngryEyes(new(17, 166, 39.6f), 24, Ink, Orange);
        // The face ends at z 39; the mouth at 39.6 and the stitches at 39.8 lie in that order so
        // that neither is hidden.
        head.Patch(Ink, 39.6f, new(-24, 146), new(24, 146), new(16, 141), new(-16, 141));
        for (var stitch = -1; stitch <= 1; stitch++)
            head.Spot(Ink, new(stitch * 13, 143, 39.8f), 5, 16, 4);
        head.BothSides(() => head.Spike(Straw, new(34, 186, -4), new(70, 156, -8), 14));
        // Crow is called inside this scope, so the bird tilts with the hat.
        using (head.At(new(0, 195, -2), new(-9, 0, 6)))
        {
            head.Lathe(Straw, 7, new(68, -2), new(38, 9), new(24, 36));
            head.Cylinder(Crimson, new(0, 7, 0), 42, 10, 7, 36);
            Crow(head, new(0, 50, 0));
        }

        var arm = rig.Pair(Arms, new(34, 108, 0));
        arm.Rod(Blue, new(28, 110, 0), new(68, 88, 10), 12, 5, 16);
        arm.Spike(Straw, new(64, 90, 10), new(98, 76, 20), 14);
        rig.BootedLegs(Navy, Bark);
        var fork = rig.On(Arms.Right);
        // Lasts to the end of the method, so whatever is added to the right arm after this is
        // placed relative to the grip.
        using var grip = fork.Held(new(80, 82, 14), 28);
        fork.Rod(Wood, new(0, -50, 0), new(0, 84, 0), 5, 4);
        fork.Box(Steel, new(0, 84, 0), new(46, 9, 9));
        // Tines start at x -19, 0, 19 on the crossbar and spread to -22, 0, 22 at the tips.
        for (var tine = -1; tine <= 1; tine++)
            fork.Spike(Steel, new(tine * 19, 84, 0), new(tine * 22, 134, 0), 7);
    }

    public static void Pumpkin(Rig rig)
    {
        var body = rig.Bone(Body, new(0, 16, 0));
        // Seven balls set 34 from the axis overlap into one body, and the creases between them
        // form the ribs.
        body.Around(7, () => body.Ball(Orange, new(0, 76, 34), new(36, 56, 34), 6, 4));
        body.Tube(Pine, 5, new(0, 112, 0, 18), new(2, 150, 0, 10), new(20, 168, -4, 8));
        body.Leaf(Green, 8, new(0, 134, 0), new(-22, 146, 20), new(-56, 142, -4), new(-24, 146, -24));
        using (body.At(new(0, 82, 65), scale: new(0.94f, 0.86f, 1f)))
            body.CarvedFace(Maw, 1.18f, sweep: 13);
        // Repeats the dark face one unit further forward and smaller, 1 against 1.18, so a dark
        // rim frames the light. Move and scale the two together.
        using (rig.Glow(Body).At(new(0, 82, 66), scale: new(0.94f, 0.86f, 1f)))
            rig.Glow(Body).CarvedFace(Sunlight, 1f, sweep: 13);

        var arm = rig.Pair(Arms, new(60, 76, 0));
        arm.Tube(Pine, 3, new(58, 76, 0, 8), new(86, 62, 8, 7), new(96, 72, 28, 6));
        arm.Leaf(Green, 8, new(96, 70, 24), new(112, 78, 38), new(100, 82, 62), new(84, 78, 42));
        rig.Pair(Legs, new(24, 28, 0)).Tube(Pine, 4, new(24, 30, 0, 9), new(28, 8, 4, 13), new(34, 6, 40, 0));
    }

    private static void Crow(MeshBuilder mesh, Vector3 at)
    {
        // Adds to a placement that is already open on the mesh, here the hat's.
        using var perch = mesh.At(at, new(0, 50, 0));
        mesh.Tube(Night, 4, new(0, 6, -40, 0), new(0, -2, -6, 17), new(0, 16, 14, 12), new(0, 26, 18, 8));
        mesh.Spike(Gold, new(0, 20, 22), new(0, 18, 44), 7);
    }

    private static void Frog(Rig rig, Color skin, Color warts)
    {
        var body = rig.Bone(Body, new(0, 14, 0));
        body.Barrel(skin, new(0, 0, -2), 0.9f, new(46, 18), new(64, 50), new(62, 78), new(48, 96), new(22, 105));
        body.Ball(Cream, new(0, 40, 22), new(50, 30, 42), 8, 3);
        body.Smile(new(0, 68, 56), 58);
        body.BothSides(() =>
        {
            // Ends at (32, 110, 45), one unit behind the eyes placed below, so moving one means
            // moving the other.
            body.Tube(skin, 6, new(32, 96, 4, 12), new(32, 104, 24, 24), new(32, 110, 45, 22));
            body.Gem(warts, new(18, 98, -28), 14);
            body.Gem(warts, new(46, 84, -36), 12);
            // The forelegs belong to Body and stay still against it; only the hind legs have bones
            // of their own.
            body.Tube(skin, 4, new(42, 46, 30, 11), new(50, 8, 44, 9), new(52, 4, 66, 12));
        });
        body.AngryEyes(new(32, 110, 46), 31, Sunlight, Ink, new(-16, 0, 0));

        var leg = rig.Pair(Legs, new(50, 40, -18));
        leg.Ball(skin.Shaded(0.82f), new(62, 34, -20), new(22, 30, 38), 6, 3);
        // Points share y 5, so the foot lies flat on the ground.
        leg.Leaf(warts, 12, new(62, 5, -22), new(64, 5, 30), new(80, 5, 18), new(100, 5, 16));
    }
}
