using static Tumbleroot.Content.Animations.Bones;
using static Tumbleroot.Content.Models.Characters.Dye;

namespace Tumbleroot.Content.Models.Characters;

/// <summary>The shipwrecked crew that holds Greenshore, and its captain.</summary>
internal static class Skeletons
{
    private static readonly Vector3 Fist = new(52, 72, 24);

    public static void Pirate(Rig rig)
    {
        Frame(rig, Bone, Red, Red);
        var head = rig.On(Head);
        head.Barrel(Red, new(0, 0, -2), 0.94f, new(50, 184), new(44, 202), new(24, 211));
        head.BothSides(() => head.Leaf(Red, 8, new(0, 190, -46), new(34, 184, -66), new(22, 160, -66)));
        Cutlass(rig, Iron, Leather, 92);
    }

    public static void Guard(Rig rig)
    {
        Frame(rig, Bone, Navy, Ice);
        var head = rig.On(Head);
        using (head.At(new(0, 186, -4), new(-10, 0, 0)))
        {
            head.Lathe(Slate, 8, new(66, 0), new(50, 8), new(40, 28), new(0, 40));
            head.Leaf(Blue, 16, new(0, 28, 30), new(0, 60, 20), new(0, 62, -24), new(0, 20, -52));
        }

        rig.On(Arms.Left).Shield(new(-54, 78, 34), 42, 5, Blue, Slate);
        var spear = rig.On(Arms.Right);
        using var grip = spear.Held(Fist, 38);
        spear.Rod(Leather, new(0, -50, 0), new(0, 100, 0), 5, 4);
        spear.Leaf(Steel, 10, new(0, 88, 0), new(-17, 108, 0), new(0, 152, 0), new(17, 108, 0));
    }

    public static void Golden(Rig rig)
    {
        Frame(rig, Gold, Purple, White);
        rig.On(Head).Crown(Sunlight, new(0, 197, -2), 34, 36, 5);
        rig.On(Head).Gem(Red, new(0, 216, -2), 15);
        rig.On(Body).Ball(Purple, new(0, 96, -52), new(40, 40, 34), 6, 4);
        rig.On(Body).Cone(Sunlight, new(0, 128, -60), 24, 20, 5);
        Cutlass(rig, Sunlight, Red, 100);
    }

    public static void Captain(Rig rig)
    {
        Frame(rig, Bone, Gold, Red);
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
        rig.Bone(Tail, new(0, 120, -26)).Cloak(Crimson, Gold, new(0, 122, -28), 92, 132, rags: 16);
        CaptainsHat(head);

        var (right, left) = (rig.On(Arms.Right), rig.On(Arms.Left));
        right.Tube(Crimson, 6, new(38, 114, 0, 14), new(50, 84, 0, 14), new(52, 76, 14, 18));
        left.Tube(Crimson, 6, new(-38, 114, 0, 14), new(-50, 84, 0, 14), new(-52, 76, 14, 18));
        left.Tube(Gold, 5, new(-52, 72, 20, 17), new(-54, 68, 40, 6), new(-70, 66, 56, 6), new(-62, 66, 78, 6), new(-40, 68, 72, 0));
        Cutlass(rig, Steel, Gold, 150);
    }

    private static void CaptainsHat(MeshBuilder head)
    {
        using var hat = head.At(new(0, 188, 0), new(-10, 0, 0));
        head.Barrel(Night, default, 0.92f, new(51, 0), new(46, 26), new(28, 40));
        head.Slab(Gold, new(0, 0, 42), 6, [new(-92, 0), new(-66, 30), new(-26, 62), new(26, 62), new(66, 30), new(92, 0)]);
        head.Slab(Night, new(0, 0, 42), 11, [new(-80, 3), new(-61, 26), new(-23, 55), new(23, 55), new(61, 26), new(80, 3)]);
        head.BothSides(() =>
        {
            head.Leaf(Night, 10, new(90, 0, 40), new(64, 32, 30), new(0, 30, -70), new(0, 0, -52));
            head.Box(Bone, new(0, 24, 48), new(54, 6, 2), new(0, 0, 28));
            head.Spot(Ink, new(6, 32, 50.6f), 7, 8, 5);
        });
        head.Spot(Bone, new(0, 31, 50), 28, 28);
        head.Feathers(Red, White, new(26, 28, 10), 78, 3, new(0, 50, 24));
    }

    private static void Cutlass(Rig rig, Color blade, Color guard, float length)
    {
        var arm = rig.On(Arms.Right);
        using var grip = arm.Held(Fist);
        arm.Hilt(guard, length * 0.32f);
        arm.CurvedBlade(blade, length, length * 0.32f);
    }

    private static void Frame(Rig rig, Color bone, Color sash, Color eyes)
    {
        var body = rig.Bone(Body, new(0, 56, 0));
        body.Box(Night, new(0, 88, 0), new(36, 60, 26));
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
