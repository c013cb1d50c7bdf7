using static Tumbleroot.Content.Animations.Bones;
using static Tumbleroot.Content.Models.Characters.Dye;

namespace Tumbleroot.Content.Models.Characters;

/// <summary>What haunts the marsh and the fields of Old Hollow.</summary>
internal static class HollowCast
{
    public static void BogFrog(Rig rig)
    {
        Frog(rig, Color.Hex(0x27CFA4), Purple);
        rig.On(Body).Tube(Pink, 4, new(8, 60, 50, 8), new(14, 56, 70, 10), new(18, 36, 76, 5));
    }

    public static void GoldenToad(Rig rig)
    {
        Frog(rig, Gold, Red);
        rig.On(Body).Crown(Sunlight, new(0, 102, -4), 26, 44, 5);
        rig.On(Body).Gem(Purple, new(0, 130, -4), 13);
    }

    public static void Scarecrow(Rig rig)
    {
        var sacking = Color.Hex(0xEBCF9C);
        var body = rig.Bone(Body, new(0, 56, 0));
        body.Box(Crimson, new(0, 90, 0), new(70, 62, 48), taper: 0.85f);
        body.Patch(Gold, 24, new(6, 74), new(24, 76), new(22, 94), new(4, 92));
        body.Around(6, () => body.Spike(Straw, new(0, 66, 16), new(0, 38, 42), 12));
        body.Cylinder(Straw, new(0, 112, 0), 44, 14, 5, 16);

        var head = rig.Bone(Head, new(0, 122, 0));
        head.RoundedBox(sacking, new(0, 160, 0), new(86, 74, 78), 15);
        head.AngryEyes(new(17, 166, 39.6f), 24, Ink, Orange);
        head.Patch(Ink, 39.6f, new(-24, 146), new(24, 146), new(16, 141), new(-16, 141));
        for (var stitch = -1; stitch <= 1; stitch++)
            head.Spot(Ink, new(stitch * 13, 143, 39.8f), 5, 16, 4);
        head.BothSides(() => head.Spike(Straw, new(34, 186, -4), new(70, 156, -8), 14));
        using (head.At(new(0, 190, -8), new(-18, 0, 6)))
        {
            head.Cylinder(Blue, default, 72, 8, 7, 40);
            head.Tube(Blue, 5, new(0, 6, 0, 40), new(0, 42, -4, 22), new(26, 66, -14, 0));
        }

        var arm = rig.Pair(Arms, new(34, 108, 0));
        arm.Rod(Crimson, new(28, 110, 0), new(68, 88, 10), 12, 5, 16);
        arm.Spike(Straw, new(64, 90, 10), new(98, 76, 20), 14);
        rig.BootedLegs(Navy, Bark);
        var fork = rig.On(Arms.Right);
        using var grip = fork.Held(new(80, 82, 14), 42);
        fork.Rod(Wood, new(0, -50, 0), new(0, 84, 0), 5, 4);
        fork.Box(Steel, new(0, 84, 0), new(46, 9, 9));
        for (var tine = -1; tine <= 1; tine++)
            fork.Spike(Steel, new(tine * 19, 84, 0), new(tine * 22, 134, 0), 7);
    }

    public static void Pumpkin(Rig rig)
    {
        var body = rig.Bone(Body, new(0, 16, 0));
        body.Around(7, () => body.Ball(Orange, new(0, 76, 34), new(36, 56, 34), 6, 4));
        body.Tube(Pine, 5, new(0, 112, 0, 18), new(2, 150, 0, 10), new(20, 168, -4, 8));
        body.Leaf(Green, 8, new(0, 134, 0), new(-22, 146, 20), new(-56, 142, -4), new(-24, 146, -24));
        using (body.At(new(0, 84, 67), new(-8, 0, 0)))
            body.CarvedFace(Maw, 1.14f);
        using (rig.Glow(Body).At(new(0, 84, 68), new(-8, 0, 0)))
            rig.Glow(Body).CarvedFace(Sunlight, 1f);

        var arm = rig.Pair(Arms, new(60, 76, 0));
        arm.Tube(Pine, 3, new(58, 76, 0, 8), new(86, 62, 8, 7), new(96, 72, 28, 6));
        arm.Leaf(Green, 8, new(96, 70, 24), new(112, 78, 38), new(100, 82, 62), new(84, 78, 42));
        rig.Pair(Legs, new(24, 28, 0)).Tube(Pine, 4, new(24, 30, 0, 9), new(28, 8, 4, 13), new(34, 6, 40, 0));
    }

    /// <summary>A lantern's slanted eyes and jagged grin, about the nose.</summary>
    public static void CarvedFace(this MeshBuilder mesh, Color color, float size) => mesh.BothSides(() =>
    {
        void Cut(Vector2 a, Vector2 b, Vector2 c)
        {
            var middle = (a + b + c) / 3f;
            mesh.Patch(color, 0f, [.. new[] { a, b, c }.Select(corner => middle + (corner - middle) * size * size)]);
        }

        Cut(new(7, 4), new(34, 4), new(32, 28));
        Cut(new(-2, -14), new(22, -14), new(9, -34));
        Cut(new(16, -14), new(40, -7), new(27, -31));
    });

    private static void Frog(Rig rig, Color skin, Color warts)
    {
        var body = rig.Bone(Body, new(0, 14, 0));
        body.Ball(skin, new(0, 60, -2), new(66, 46, 64), 8, 5);
        body.Ball(Cream, new(0, 40, 22), new(50, 30, 42), 8, 3);
        body.Smile(new(0, 66, 55), 48);
        body.BothSides(() =>
        {
            body.Ball(skin, new(32, 104, 24), new(25, 25, 22), 6, 3);
            body.Gem(warts, new(22, 92, -28), 12);
            body.Gem(warts, new(44, 76, -32), 10);
            body.Tube(skin, 4, new(42, 46, 30, 11), new(50, 8, 44, 9), new(52, 4, 66, 12));
        });
        body.AngryEyes(new(32, 108, 43), 30, Sunlight, Ink, new(-14, 8, 0));

        var leg = rig.Pair(Legs, new(50, 40, -18));
        leg.Ball(skin.Shaded(0.82f), new(62, 34, -20), new(22, 30, 38), 6, 3);
        leg.Leaf(warts, 12, new(62, 5, -22), new(64, 5, 30), new(80, 5, 18), new(100, 5, 16));
    }
}
