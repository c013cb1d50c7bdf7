/*
 * Models two bosses, each on a full set of bones with a cloak on the Tail bone so that it can move
 * apart from the body. Shapes go to a bone's plain mesh and shining parts to its glow mesh, and
 * where the two belong together they are placed in matching scopes. Arms must exist before
 * anything is put in a hand: Witch calls SleevedArms before she takes up the staff, and King pairs
 * his arms before he calls Scythe.
 */
using static Tumbleroot.Content.Animations.Bones;
using static Tumbleroot.Content.Models.Characters.Dye;

namespace Tumbleroot.Content.Models.Characters;

/// <summary>The witch of the marsh, and the dead tree that calls itself its king.</summary>
internal static class HollowLords
{
    public static void Witch(Rig rig)
    {
        var skin = Color.Hex(0x9FDC6E);
        var body = rig.Bone(Body, new(0, 40, 0));
        body.Lathe(Purple, 8, new(58, 16), new(34, 72), new(34, 108), new(22, 124));
        body.Cylinder(Orange, new(0, 68, 0), 38, 12, 8, 36);
        body.Ball(Wisp, new(-30, 58, 32), new(11, 13, 11), 5, 3);
        rig.Bone(Tail, new(0, 120, -24)).Cloak(Plum, Night, new(0, 122, -28), 88, 116, rags: 14);

        var head = rig.Bone(Head, new(0, 120, 0));
        head.RoundedBox(skin, new(0, 156, 0), new(84, 74, 76), 13);
        // The face box is 76 deep, so its front is at z 38 and 38.6 keeps eyes and smile just
        // clear of it.
        head.AngryEyes(new(17, 164, 38.6f), 23, Sunlight, Ink);
        head.Tube(skin, 4, new(0, 152, 36, 9), new(0, 152, 60, 9), new(0, 138, 72, 0));
        head.Smile(new(0, 137, 38.6f), 38);
        head.BothSides(() =>
        {
            head.Tube(Steel, 4, new(38, 186, -4, 14), new(52, 150, -6, 17), new(58, 112, 0, 0));
            head.Tube(Steel, 4, new(18, 186, -32, 18), new(22, 150, -42, 21), new(26, 108, -50, 0));
        });
        // Brim, cone, band and buckle share this tilt, with the brim at the origin.
        using (head.At(new(0, 194, -2), new(-11, 0, 0)))
        {
            head.Cylinder(Plum, default, 76, 8, 10, 42);
            head.Tube(Purple, 6, new(0, 6, 0, 40), new(0, 52, 0, 24), new(10, 84, -6, 13), new(44, 88, -12, 0));
            head.Cylinder(Orange, new(0, 7, 0), 45, 15, 8, 39);
            head.Box(Gold, new(0, 15, 40), new(20, 19, 6), new(-18, 0, 0));
        }

        rig.SleevedArms(Purple, skin);
        rig.BootedLegs(Night, Night);
        // Fetched only now, because SleevedArms sets up the arms.
        var (staff, glow) = (rig.On(Arms.Right), rig.Glow(Arms.Right));
        using (staff.Held(Creatures.Hand, 10))
            staff.Tube(Bark, 4, new(0, -64, 0, 5), new(4, 76, 0, 7), new(32, 100, 0, 7), new(30, 134, 0, 6), new(2, 146, 0, 0));
        // The same grip as the staff puts the orb at (6, 114), inside the hook that bends out to x
        // 32 and back to 2.
        using (glow.Held(Creatures.Hand, 10))
            glow.Ball(Wisp, new(6, 114, 0), new(19, 19, 19), 6, 4);
    }

    public static void King(Rig rig)
    {
        var (timber, ember) = (Color.Hex(0x584868), Color.Hex(0x7DFFD0));
        var body = rig.Bone(Body, new(0, 58, 0));
        body.Barrel(timber, default, 0.74f, new(40, 46), new(32, 74), new(52, 124), new(32, 144));
        body.Barrel(Gold, default, 0.78f, new(38, 62), new(36, 76));
        // The chest leans out as it rises, from radius 32 at y 74 to 52 at y 124. Flattened by
        // 0.74 that is a slope of about 16 degrees, which the tilt matches.
        body.Spot(Ink, new(0, 104, 35), 38, 44, 6, new(16, 0, 0));
        rig.Glow(Body).Gem(ember, new(0, 104, 35), 12);
        // Nine leaves stand 40 degrees apart around the neck; their coordinates are relative to
        // the centre given last.
        body.Around(9, () => body.Leaf(Orange, 10, new(0, 14, 22), new(-20, 6, 44), new(0, -12, 66), new(20, 6, 44)), new(0, 132, -6));
        rig.Bone(Tail, new(0, 132, -34)).Cloak(Crimson, Orange, new(0, 132, -38), 100, 150, rags: 18);

        // The tuple is evaluated from left to right, so the Head bone exists before its glow mesh
        // is asked for.
        var (head, glow) = (rig.Bone(Head, new(0, 140, 0)), rig.Glow(Head));
        head.Barrel(Bone, new(0, 0, 4), 0.9f, new(30, 138), new(44, 150), new(44, 198), new(36, 212));
        using (head.At(new(0, 178, 44.4f), scale: new(0.74f, 0.8f, 1f)))
            head.CarvedFace(Ink, 1.25f);
        // Lies 0.8 in front of the dark face, which is itself 0.8 in front of the skull's 44 * 0.9
        // + 4 = 43.6. The smaller size leaves a dark rim.
        using (glow.At(new(0, 178, 45.2f), scale: new(0.74f, 0.8f, 1f)))
            glow.CarvedFace(ember, 0.85f);
        head.Crown(Gold, new(0, 206, 2), 44, 48, 7);
        glow.Gem(ember, new(0, 232, 2), 14);
        head.BothSides(() =>
        {
            head.Tube(timber, 5, new(38, 194, 0, 12), new(74, 206, -4, 10), new(92, 240, -8, 8), new(84, 280, -8, 0));
            // Starts on the second point of the antler's tube, so the branch grows out of it; move
            // both together.
            head.Spike(timber, new(74, 206, -4), new(120, 216, 4), 8);
            head.Spike(timber, new(90, 234, -8), new(122, 260, -12), 7);
            head.Leaf(Red, 5, new(116, 214, 4), new(130, 228, 8), new(144, 214, 10), new(130, 204, 12));
        });

        var arm = rig.Pair(Arms, new(50, 122, 0));
        arm.Tube(timber, 5, new(44, 126, 0, 17), new(70, 94, -2, 13), new(74, 72, 24, 16));
        arm.Ball(Gold, new(58, 126, 0), new(25, 17, 25), 6, 3, new(0, 0, -24));
        // Claws fan out: roots at x 65, 74, 83 and tips at 59, 74, 89.
        for (var claw = -1; claw <= 1; claw++)
            arm.Spike(Bone, new(74 + claw * 9, 72, 26), new(74 + claw * 15, 52, 48), 7);
        var leg = rig.Pair(Legs, new(22, 56, 0));
        leg.Tube(timber, 5, new(20, 60, 0, 17), new(25, 26, 2, 13), new(26, 0, 0, 21));
        // Three roots, 120 degrees apart, circle the point where the leg's tube ends.
        leg.Around(3, () => leg.Spike(timber, new(0, 12, 6), new(0, 0, 42), 12), new(26, 0, 0));
        body.BothSides(() =>
        {
            body.Tube(timber, 4, new(30, 128, -30, 12), new(74, 158, -52, 10), new(112, 166, -50, 7), new(132, 196, -46, 0));
            body.Rod(Bark, new(108, 164, -50), new(108, 140, -50), 2, 3);
            body.Cone(Gold, new(108, 132, -50), 15, 12, 5);
        });
        // Hangs below the gold cones at the ends of the body's branches. It needs its own
        // BothSides because it is drawn on another mesh, and the x and z must match the cones.
        rig.Glow(Body).BothSides(() => rig.Glow(Body).Ball(ember, new(108, 122, -50), new(12, 15, 12), 5, 3));
        arm.Spike(Bone, new(62, 134, 0), new(84, 166, 4), 9);
        Scythe(rig, ember);
    }

    private static void Scythe(Rig rig, Color edge)
    {
        var (arm, glow, fist) = (rig.On(Arms.Right), rig.Glow(Arms.Right), new Vector3(74, 70, 28));
        // The blade is drawn towards negative x; the half turn about y swings it to positive x,
        // away from the body on the right side.
        var bladeOutwards = new Vector3(-24, 180, 20);
        using (arm.At(fist, bladeOutwards))
        using (glow.At(fist, bladeOutwards))
        {
            arm.Tube(Bark, 5, new(0, -50, 0, 5), new(-4, 50, 0, 6), new(0, 140, 0, 7));
            arm.Gem(Gold, new(0, 138, 0), 14);
            arm.Leaf(Steel, 12, new(0, 158, 0), new(-48, 162, 0), new(-90, 138, 0), new(-44, 128, 0), new(0, 120, 0));
            // Follows the lower side of the blade and runs past its tip, from x -90 out to -112.
            glow.Leaf(edge, 5, new(-6, 124, 0), new(-50, 140, 0), new(-88, 137, 0), new(-112, 100, 0), new(-56, 118, 0));
        }
    }
}
