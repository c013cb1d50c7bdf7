/*
 * Shapes the skeleton crew, with each public method dressing one figure on a given Rig. Frame runs
 * first in all four: it creates the body, head, arms and legs with their pivots, and the Rig would
 * ignore those pivots if On had already added the bones. The figure's own method then adds clothes
 * and a weapon, with Cutlass shared by the three swordsmen. Shapes on a Pair appear on both sides,
 * while On with a single limb shapes that limb alone, so left-hand pieces are written with
 * negative x.
 */
using static Tumbleroot.Content.Animations.Bones;
using static Tumbleroot.Content.Models.Characters.Dye;

namespace Tumbleroot.Content.Models.Characters;

/// <summary>The shipwrecked crew that holds Greenshore, and its captain.</summary>
internal static class Skeletons
{
    /// <summary>
    /// Centre of the right hand. Frame ends the arm and puts the hand here, and the weapons are
    /// held here, so one change moves them together; the captain's sleeves and hook have their own
    /// numbers.
    /// </summary>
    private static readonly Vector3 Fist = new(52, 72, 24);

    public static void Pirate(Rig rig)
    {
        Frame(rig, Bone, Red, Red);
        var head = rig.On(Head);
        head.Barrel(Red, default, 0.94f, new(53, 183), new(48, 200), new(28, 211));
        head.Barrel(Crimson, default, 0.94f, new(55, 182), new(53, 191));
        head.Gem(Crimson, new(0, 188, -54), 12);
        head.BothSides(() => head.Leaf(Red, 8, new(0, 190, -52), new(42, 186, -74), new(26, 156, -72)));
        Cutlass(rig, Iron, Leather, 92);
    }

    public static void Guard(Rig rig)
    {
        Frame(rig, Bone, Navy, Ice);
        var head = rig.On(Head);
        // Helmet heights are measured from 188, near the top of the skull, and tilt together by 4
        // degrees. The block ends before the shield and spear, which belong to other bones.
        using (head.At(new(0, 188, 0), new(-4, 0, 0)))
        {
            head.Lathe(Iron, 8, new(52, 6), new(44, 28), new(0, 42));
            head.Lathe(Slate, 8, new(66, -2), new(54, 8));
            head.Leaf(Blue, 26, new(0, 28, 30), new(0, 60, 20), new(0, 62, -24), new(0, 20, -52));
        }

        rig.On(Arms.Left).Shield(new(-54, 78, 34), 42, 5, Blue, Slate);
        var spear = rig.On(Arms.Right);
        // Stays open to the end of the method, so the spear is measured along the grip: the shaft
        // runs from -50 to 100, and the head starts at 88 to overlap it by 12.
        using var grip = spear.Held(Fist, 24);
        spear.Rod(Leather, new(0, -50, 0), new(0, 100, 0), 5, 4);
        spear.Leaf(Steel, 10, new(0, 88, 0), new(-17, 108, 0), new(0, 152, 0), new(17, 108, 0));
    }

    public static void Golden(Rig rig)
    {
        Frame(rig, Gold, Purple, White);
        rig.On(Head).Crown(Sunlight, new(0, 197, -2), 34, 36, 5);
        rig.On(Head).Gem(Ice, new(0, 216, -2), 15);
        rig.On(Body).Ball(Purple, new(0, 96, -52), new(40, 40, 34), 6, 4);
        rig.On(Body).Cone(Sunlight, new(0, 128, -60), 24, 20, 5);
        Cutlass(rig, Sunlight, Red, 100);
    }

    public static void Captain(Rig rig)
    {
        Frame(rig, Bone, Gold, Red);
        // Glowing shapes form a separate mesh with its own material. At z 45 the spots sit ahead
        // of the eyes that Frame places at 43.6.
        rig.Glow(Head).BothSides(() => rig.Glow(Head).Spot(Orange, new(19, 160, 45), 15, 18, 6));
        var (body, head) = (rig.On(Body), rig.On(Head));
        body.BothSides(() =>
        {
            body.Box(Crimson, new(29, 80, -2), new(26, 80, 56), new(0, 0, 6), 0.85f);
            body.Box(Gold, new(18, 82, 26), new(7, 74, 6), new(-3, 0, 3));
            body.Ball(Gold, new(46, 120, 0), new(26, 13, 24), 7, 3, new(0, 0, -16));
            body.Spike(Bone, new(52, 124, 0), new(78, 152, -4), 10);
            body.Leaf(Crimson, 8, new(6, 116, -28), new(44, 116, -16), new(70, 160, -44), new(14, 146, -52));
        });
        // Frame makes no Tail bone, so this pivot takes effect: the cloak turns about the neck at
        // height 120 instead of moving rigidly with the body.
        rig.Bone(Tail, new(0, 120, -26)).Cloak(Crimson, Gold, new(0, 122, -28), 92, 132, rags: 16);
        body.Box(Bark, new(0, 62, 2), new(82, 14, 60));
        body.Box(Gold, new(0, 62, 32), new(22, 20, 6));
        // Spans x 2.5 to 11.5, filling the space between the dark gaps that Frame draws at 0 and
        // 13.
        head.Box(Gold, new(7, 125, 41), new(9, 15, 4));
        CaptainsHat(head);
        rig.On(Legs.Right).Box(Night, new(19, 9, 9), new(31, 19, 48), taper: 0.75f);
        rig.On(Legs.Right).Rod(Night, new(18, 10, 0), new(18, 36, 0), 13, 6, 18);
        // A peg in place of the boot on the right. On does not mirror, hence the negative x.
        rig.On(Legs.Left).Rod(Wood, new(-18, 12, 0), new(-18, 40, 0), 9, 6, 16);

        var (right, left) = (rig.On(Arms.Right), rig.On(Arms.Left));
        // Follows the arm from Frame, but 14 to 18 thick against 10 to 7, so the bone stays inside
        // the sleeve. Change both if the arm is moved.
        right.Tube(Crimson, 6, new(38, 114, 0, 14), new(50, 84, 0, 14), new(52, 76, 14, 18));
        left.Tube(Crimson, 6, new(-38, 114, 0, 14), new(-50, 84, 0, 14), new(-52, 76, 14, 18));
        left.Tube(Gold, 5, new(-52, 72, 20, 17), new(-54, 68, 40, 6), new(-70, 66, 56, 6), new(-62, 66, 78, 6), new(-40, 68, 72, 0));
        Cutlass(rig, Steel, Gold, 150);
    }

    private static void CaptainsHat(MeshBuilder head)
    {
        using var hat = head.At(new(0, 188, 0), new(-10, 0, 0));
        head.Barrel(Night, default, 0.92f, new(51, 0), new(46, 26), new(28, 40));
        head.Barrel(Crimson, new(0, 0, -6), 0.88f, new(54, -4), new(52, 16));
        head.Slab(Gold, new(0, 0, 44), 6, [new(-92, 0), new(-66, 30), new(-26, 62), new(26, 62), new(66, 30), new(92, 0)]);
        // The same outline drawn smaller but thicker, 8 against 6, so it stands proud of the gold
        // and leaves it showing as a trim.
        head.Slab(Night, new(0, 0, 44), 8, [new(-80, 3), new(-61, 26), new(-23, 55), new(23, 55), new(61, 26), new(80, 3)]);
        head.BothSides(() =>
        {
            head.Leaf(Night, 10, new(90, 0, 40), new(72, 24, 36), new(0, 22, -84), new(0, 0, -52), new(46, 0, 0));
            head.Rod(Gold, new(72, 24, 38), new(0, 22, -84), 5, 4);
            // The 28 degree roll is reversed on the mirrored copy, which crosses the two bones
            // behind the skull.
            head.Box(Bone, new(0, 24, 48), new(54, 6, 2), new(0, 0, 28));
            head.Spot(Ink, new(6, 32, 50.6f), 7, 8, 5);
        });
        head.Spot(Bone, new(0, 31, 50), 28, 28);
        head.Feathers(Red, White, new(34, 22, 14), 80, 3, new(0, 20, -4));
    }

    private static void Cutlass(Rig rig, Color blade, Color guard, float length)
    {
        var arm = rig.On(Arms.Right);
        using var grip = arm.Held(Fist);
        // Hilt and blade get the same share of the length, so they stay in proportion: 48 for the
        // captain's 150, about 29 for the pirate's 92.
        arm.Hilt(guard, length * 0.32f);
        arm.CurvedBlade(blade, length, length * 0.32f);
    }

    private static void Frame(Rig rig, Color bone, Color sash, Color eyes)
    {
        var body = rig.Bone(Body, new(0, 56, 0));
        body.Box(Night, new(0, 88, 0), new(36, 60, 26));
        // Ribs are 10 high and 16 apart, so the dark box behind shows through gaps of 6. They
        // widen upwards: 48, 57, then 66.
        for (var rib = 0; rib < 3; rib++)
            body.Box(bone, new(0, 80 + rib * 16, 0), new(48 + rib * 9, 10, 38 + rib * 3));
        body.Box(sash, new(0, 58, 0), new(58, 24, 42), taper: 0.84f);

        var head = rig.Bone(Head, new(0, 120, 0));
        head.RoundedBox(bone, new(0, 167, 0), new(94, 68, 86), 14);
        head.Box(bone, new(0, 128, 12), new(58, 22, 58));
        head.AngryEyes(new(19, 162, 43.6f), 29, Ink, eyes);
        head.Patch(Ink, 43.8f, new(0, 154), new(-5, 145), new(5, 145));
        for (var gap = -1; gap <= 1; gap++)
            head.Spot(Ink, new(gap * 13, 125, 41.6f), 5, 17, 4);

        var arm = rig.Pair(Arms, new(36, 110, 0));
        arm.Tube(bone, 4, new(34, 114, 0, 10), new(50, 84, 0, 7), new(Fist, 8));
        arm.Box(bone, Fist, new(20, 20, 20));
        var leg = rig.Pair(Legs, new(17, 54, 0));
        leg.Rod(bone, new(18, 8, 0), new(17, 54, 0), 8, 4, 10);
        leg.Box(bone, new(19, 7, 8), new(24, 14, 38), taper: 0.7f);
    }
}
