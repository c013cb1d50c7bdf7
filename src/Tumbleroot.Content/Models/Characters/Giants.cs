/*
 * Builds two oversized characters by adding simple shapes to the meshes of a rig's bones. Sand and
 * White both start with Colossus, which creates the Body, Head and Arms bones with their common
 * shapes; only then do they fetch those bones with rig.On and decorate them. Colossus makes no
 * legs, so Sand stacks a whirlwind under the torso while White adds a Legs pair. Positions are in
 * the space of the whole figure, not relative to a bone's pivot.
 */
using static Tumbleroot.Content.Animations.Bones;

namespace Tumbleroot.Content.Models.Characters;

/// <summary>The two colossi: a pharaoh of sandstone who rides a whirlwind, and a golem of snow with a fist of ice.</summary>
internal static class Giants
{
    public static void Sand(Rig rig)
    {
        var (stone, shade) = (Color.Hex(0xFFF0C8), Color.Hex(0x86593C));
        Colossus(rig, stone, limbs: Color.Hex(0xEFDDB4), shade, Dye.Navy, Color.Hex(0x5CFFF0));
        var (body, head) = (rig.On(Body), rig.On(Head));
        for (var coil = 0; coil < 4; coil++)
        {
            // Girth falls 68, 63, 58, 53 while y climbs 2, 16, 30, 44. A coil is 16 high but the
            // step is 14, so neighbours overlap by 2 and leave no gap.
            var (girth, y) = (68 - coil * 5, 2 + coil * 14);
            // Ends with the iteration, so shift and tilt do not pile up from coil to coil; the
            // alternating signs make the column sway.
            using var lean = body.At(new(coil % 2 == 0 ? 7 : -7, y, 0), new(0, coil * 25, coil % 2 == 0 ? 8 : -8));
            body.Lathe(Color.Hex(coil % 2 == 0 ? 0xE8A84Cu : 0xFCD888u), 7, new(girth - 16, 0), new(girth, 10), new(girth - 22, 16));
        }

        body.Barrel(Dye.Teal, default, 0.74f, new(66, 150), new(48, 173));
        body.Barrel(Dye.Gold, default, 0.74f, new(68, 143), new(67, 151));
        body.Box(Dye.Teal, new(0, 48, 36), new(36, 48, 8), new(-8, 0, 0), 0.7f);
        for (var stripe = 0; stripe < 5; stripe++)
        {
            // The headdress narrows by a square: half is 68, 66.6, 62.4, 55.4, 45.6. Taking above
            // from stripe + 1 makes a band's top match the next one's bottom, down to 33 at y 246.
            var (half, y) = (68 - stripe * stripe * 1.4f, 166 + stripe * 16);
            var above = 68 - (stripe + 1) * (stripe + 1) * 1.4f;
            head.Barrel(stripe % 2 == 0 ? Dye.Gold : Dye.Navy, new(0, 0, 4), 0.56f, new(half, y), new(above, y + 16));
        }

        head.Box(Dye.Gold, new(0, 222, 30), new(78, 14, 60), taper: 0.9f);
        head.Tube(Dye.Teal, 5, new(0, 222, 58, 7), new(0, 246, 56, 12), new(0, 258, 66, 8), new(0, 252, 80, 0));
        head.BothSides(() =>
        {
            for (var stripe = 0; stripe < 4; stripe++)
                head.Box(stripe % 2 == 0 ? Dye.Navy : Dye.Gold, new(46 - stripe, 180 - stripe * 11, 44), new(22, 11, 14));
        });
        head.Box(stone, new(0, 188, 60), new(14, 22, 12), taper: 0.5f);
        // The face box from Colossus is centred at z 26 and 64 deep, so its front is at 58; 58.6
        // keeps the patch just clear of it.
        head.Patch(Dye.Bark, 58.6f, new(-12, 174), new(12, 174), new(17, 169), new(-17, 169));
        head.Rod(Dye.Navy, new(0, 164, 52), new(0, 146, 60), 8, 5, 10);
        foreach (var (arm, side) in (ReadOnlySpan<(string, float)>)[(Arms.Right, 1f), (Arms.Left, -1f)])
        {
            using var mirror = rig.On(arm).At(default, scale: new(side, 1f, 1f));
            rig.On(arm).Feathers(Dye.Gold, Dye.Teal, new(78, 168, 0), 70, 3, new(10, 0, -10));
        }
    }

    public static void White(Rig rig)
    {
        var (snow, joints) = (Color.Hex(0xF4F9FF), Color.Hex(0x39477E));
        Colossus(rig, snow, limbs: Color.Hex(0xC4D6F6), joints, Dye.Navy, Color.Hex(0x4FE8FF));
        var leg = rig.Pair(Legs, new(28, 58, 0));
        leg.Rod(joints, new(32, 24, 0), new(28, 62, 0), 19, 6);
        leg.RoundedBox(snow, new(34, 17, 8), new(50, 34, 64), 9);

        var fist = rig.On(Arms.Right);
        fist.Ball(Dye.Glacier, new(110, 46, 24), new(50, 46, 50), 6, 4);
        foreach (var tip in (ReadOnlySpan<Vector3>)[new(184, 66, 34), new(122, 60, 104), new(160, 104, 70)])
            Crystal(fist, Dye.Ice, new(112, 48, 26), tip, 15);

        var (body, head) = (rig.On(Body), rig.On(Head));
        body.BothSides(() =>
        {
            Crystal(body, Dye.Blue, new(30, 146, -30), new(62, 244, -66), 21);
            Crystal(body, Dye.Purple, new(26, 116, -34), new(66, 160, -98), 17);
        });
        // Stands outside BothSides because it lies on the centre line, where a mirrored twin would
        // coincide with it.
        Crystal(body, Dye.Ice, new(0, 136, -36), new(0, 232, -98), 24);
        head.Snarl(new(0, 176, 58.6f), 40);
        Crystal(head, Dye.Ice, new(0, 216, 26), new(0, 276, 30), 14);
        head.BothSides(() =>
        {
            Crystal(head, Dye.Blue, new(22, 214, 24), new(42, 256, 26), 11);
            head.Spike(Dye.Ice, new(20, 168, 54), new(24, 140, 62), 9);
        });
        body.Barrel(Dye.White, default, 0.72f, new(70, 140), new(66, 156), new(46, 173));
        foreach (var (arm, side) in (ReadOnlySpan<(string, float)>)[(Arms.Right, 1f), (Arms.Left, -1f)])
        {
            Crystal(rig.On(arm), Dye.Glacier, new(side * 84, 160, 0), new(side * 112, 222, -4), 16);
            Crystal(rig.On(arm), Dye.Blue, new(side * 98, 152, 4), new(side * 146, 182, 10), 13);
        }
    }

    /// <summary>
    /// Swells before it closes: with radius 24 it is 16.8 at the foot, 24 at 68% of the way and 0
    /// at the tip.
    /// </summary>
    private static void Crystal(MeshBuilder mesh, Color color, Vector3 foot, Vector3 tip, float radius) =>
        mesh.Tube(color, 5, new(foot, radius * 0.7f), new(Vector3.Lerp(foot, tip, 0.68f), radius), new(tip, 0));

    private static void Colossus(Rig rig, Color stone, Color limbs, Color joints, Color bands, Color light)
    {
        var body = rig.Bone(Body, new(0, 62, 0));
        body.Barrel(joints, default, 0.74f, new(42, 50), new(38, 96));
        body.Barrel(bands, default, 0.76f, new(46, 62), new(45, 76));
        body.Barrel(limbs, default, 0.7f, new(42, 86), new(64, 118), new(66, 146), new(44, 170));
        // At y 124 the chest radius is about 64.4, and the 0.7 flattening makes it 45.1 deep, so z
        // 46.4 sits just in front.
        body.Spot(joints, new(0, 124, 46.4f), 50, 44, 6);
        rig.Glow(Body).Gem(light, new(0, 124, 45), 14);

        var head = rig.Bone(Head, new(0, 164, 16));
        rig.Magnify(Head, 1.16f);
        head.RoundedBox(stone, new(0, 190, 26), new(76, 64, 64), 10);
        head.Patch(Dye.Night, 58.6f, new(-29, 208), new(29, 208), new(27, 186), new(-27, 186));
        // The layers must keep their order: face at z 58, dark patch at 58.6, eyes at 59.4.
        rig.Glow(Head).AngryEyes(new(15, 197, 59.4f), 19, light, Dye.White);

        var arm = rig.Pair(Arms, new(70, 146, 0));
        arm.Ball(stone, new(82, 148, 0), new(36, 31, 35), 7, 4);
        arm.Rod(joints, new(86, 136, 0), new(102, 90, 6), 19, 6);
        arm.Tube(limbs, 6, new(99, 106, 4, 22), new(104, 88, 8, 29), new(106, 66, 14, 28));
        arm.Rod(bands, new(105, 76, 11), new(107, 62, 15), 33, 6);
        arm.RoundedBox(limbs, new(106, 42, 20), new(56, 46, 56), 10, new(-12, 0, 0));
        // Centres at x 90, 106 and 122 with a width of 13 leave gaps of 3.
        for (var knuckle = -1; knuckle <= 1; knuckle++)
            arm.Box(joints, new(106 + knuckle * 16, 42, 49), new(13, 26, 12), new(-12, 0, 0));
    }
}
