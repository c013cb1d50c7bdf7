/*
 * Shapes five snow enemies on a rig, to be turned into templates through EnemyModels and
 * CharacterModel.Of. Solids go on bones in whole-figure coordinates, except inside an At or Held
 * scope, where they count from the moved origin. Where a helper such as FourLegs or SleevedArms
 * makes the bones, it has to run before rig.On asks for them. Flat faces are stacked in small
 * steps of depth in front of the head, so resizing a head means moving its eyes, mouth and patches
 * as well.
 */
using static Tumbleroot.Content.Animations.Bones;
using static Tumbleroot.Content.Models.Characters.Dye;

namespace Tumbleroot.Content.Models.Characters;

/// <summary>Frostpeak's enemies, each with something dark or bright to show against the snow.</summary>
internal static class FrostpeakCast
{
    public static void Wolf(Rig rig)
    {
        var fur = Color.Hex(0x51679E);
        // This makes the Body, Head and Tail bones that the next line and the tail below look up.
        rig.FourLegs(fur, White, Night);
        var (body, head) = (rig.On(Body), rig.On(Head));
        // The back's spikes shrink towards the tail: the first rises 46, from y 76 to 122, and the
        // last 30, from y 72 to 102.
        for (var i = 0; i < 3; i++)
            body.Spike(Ice, new(0, 76 - i * 2, 4 - i * 20), new(0, 122 - i * 10, -14 - i * 22), 14);
        head.Muzzled(fur, White, 36);
        head.PointedEars(Night, Ice, 36);
        // The head from Muzzled ends at z 46 + 62 / 2 = 77, just behind the eyes.
        head.AngryEyes(new(16, 110, 77.6f), 20, Sunlight, Ink);
        head.BothSides(() =>
        {
            head.Spike(White, new(28, 92, 46), new(62, 80, 30), 17);
            // The fangs start inside the muzzle, which spans y 75 to 99, and show only below it.
            head.Spike(White, new(10, 80, 98), new(10, 64, 100), 5);
        });
        rig.On(Tail).Tube(fur, 5, new(0, 62, -48, 8), new(0, 76, -78, 18), new(0, 92, -98, 14));
        // This starts at the point and radius where the fur ends, so the colour changes without a
        // step.
        rig.On(Tail).Tube(Ice, 5, new(0, 92, -98, 14), new(0, 116, -128, 0));
    }

    public static void Snowman(Rig rig)
    {
        var snow = Color.Hex(0xDCECFF);
        var body = rig.Bone(Body, new(0, 6, 0));
        // The ball reaches 4 below the ground, which gives the snowman a flat base instead of a
        // single point of contact.
        body.Ball(snow, new(0, 54, 0), new(62, 58, 58), 8, 5);
        body.Gem(Ink, new(0, 56, 52), 8);
        body.Gem(Ink, new(0, 82, 46), 8);
        // At y 96 the ball is only about 43 wide from its middle, so a scarf of radius 48 wraps it
        // without sinking in.
        body.Cylinder(Red, new(0, 96, 0), 48, 20, 8, 44);
        body.Leaf(Red, 8, new(18, 106, 42), new(38, 106, 32), new(52, 54, 44), new(30, 52, 56));
        body.Leaf(Red, 8, new(-4, 108, -44), new(-26, 108, -40), new(-36, 62, -66), new(-10, 58, -70));

        var head = rig.Bone(Head, new(0, 112, 0));
        head.RoundedBox(snow, new(0, 148, 0), new(88, 74, 82), 16);
        // The colours are reversed, dark for the white of the eye and pale for the pupil, so that
        // the eyes stand out on a snowy face.
        head.AngryEyes(new(17, 158, 41.6f), 22, Ink, Ice);
        head.Rod(Orange, new(0, 144, 38), new(0, 142, 86), 10, 5, 0);
        head.Snarl(new(0, 130, 41.6f), 30);
        // The hat is drawn upright from its brim, and this scope places and tilts it as a whole.
        using (head.At(new(0, 185, -2), new(-6, 0, -6)))
        {
            head.Lathe(Night, 7, new(56, 0), new(33, 7), new(39, 54));
            head.Cylinder(Red, new(0, 7, 0), 36, 13, 7, 37);
        }

        var arm = rig.Pair(Arms, new(48, 82, 0));
        arm.Tube(Bark, 4, new(46, 80, 0, 7), new(80, 84, 8, 6), new(98, 104, 18, 5));
        arm.Box(Red, new(102, 110, 20), new(24, 28, 16), new(0, 0, -32), 0.8f);
    }

    public static void Yeti(Rig rig)
    {
        var (fur, hide) = (Color.Hex(0x9FA8EE), Color.Hex(0x34479E));
        var body = rig.Bone(Body, new(0, 46, 0));
        body.Barrel(fur, default, 0.78f, new(42, 36), new(58, 72), new(64, 132), new(40, 164));
        // At y 92 the barrel's radius is 60, flattened by 0.78 to 46.8, so the belly patch at 49.5
        // lies in front. Its slight tilt follows the trunk, which widens upwards.
        body.Spot(White, new(0, 92, 49.5f), 62, 62, 7, new(4, 0, 0));
        body.BothSides(() => body.Spike(hide, new(20, 130, -38), new(30, 140, -80), 20));

        var head = rig.Bone(Head, new(0, 140, 14));
        head.RoundedBox(White, new(0, 172, 20), new(94, 80, 80), 14);
        // The head ends at z 20 + 80 / 2 = 60, the dark face lies at 60.6, and eyes and mouth at
        // 61.4.
        head.Spot(hide, new(0, 168, 60.6f), 82, 66);
        head.AngryEyes(new(16, 180, 61.4f), 21, Sunlight, Ink);
        head.Snarl(new(0, 154, 61.4f), 44);
        head.Spike(fur, new(0, 204, 34), new(0, 238, 44), 20);
        head.BothSides(() =>
        {
            head.Spike(White, new(34, 160, 34), new(66, 132, 44), 18);
            head.Spike(fur, new(16, 196, -8), new(26, 176, -52), 20);
        });
        head.BothSides(() => head.Tube(Night, 4, new(40, 194, 20, 14), new(70, 202, 22, 12), new(74, 236, 30, 0)));

        var arm = rig.Pair(Arms, new(62, 134, 0));
        arm.Tube(fur, 5, new(52, 144, 0, 22), new(84, 112, 2, 26), new(92, 62, 14, 29));
        arm.Spike(White, new(72, 138, 0), new(122, 132, -6), 22);
        arm.Spike(fur, new(100, 92, 0), new(138, 70, -14), 18);
        arm.Ball(hide, new(92, 48, 18), new(27, 26, 27), 5, 3);
        var leg = rig.Pair(Legs, new(26, 46, 0));
        leg.Rod(fur, new(28, 12, 0), new(26, 50, 0), 22, 5);
        leg.Box(hide, new(30, 9, 12), new(42, 18, 58), taper: 0.78f);
    }

    public static void IceKnight(Rig rig)
    {
        var body = rig.Bone(Body, new(0, 56, 0));
        body.Barrel(Slate, default, 0.76f, new(38, 46), new(28, 72), new(38, 120));
        body.Leaf(Ice, 14, new(0, 116, 29), new(-16, 98, 27), new(0, 78, 24), new(16, 98, 27));
        // The points run round the cape's outline. The hem goes through y 30, 46, 20, 46 and 30,
        // which makes its ragged edge.
        body.Leaf(Plum, 8, new(-28, 120, -30), new(28, 120, -30), new(46, 30, -52),
            new(20, 46, -50), new(0, 20, -56), new(-20, 46, -50), new(-46, 30, -52));

        var head = rig.Bone(Head, new(0, 120, 0));
        head.Barrel(Slate, default, 0.94f, new(38, 120), new(45, 140), new(45, 184), new(28, 204));
        head.Barrel(Steel, default, 0.94f, new(48, 177), new(48, 187));
        head.Leaf(Steel, 12, new(-30, 148, 43), new(0, 138, 46), new(30, 148, 43), new(0, 116, 46));
        // The helmet's front is at 45 * 0.94 = 42.3, so the dark visor at 43 covers it and the
        // eyes at 43.8 shine out of the visor.
        head.Patch(Ink, 43, new(-30, 176), new(30, 176), new(26, 150), new(0, 140), new(-26, 150));
        head.AngryEyes(new(15, 163, 43.8f), 19, Ice, White);
        head.Spike(Ice, new(0, 194, 10), new(0, 252, 12), 19);
        head.BothSides(() => head.Spike(Glacier, new(30, 184, 2), new(66, 232, -4), 16));

        var arm = rig.SleevedArms(Night, Iron);
        // This builder serves both arms, so gem and spike appear on each shoulder. Shield and
        // sword use rig.On to reach one arm alone.
        arm.Gem(Glacier, new(44, 116, 0), 23);
        arm.Spike(Ice, new(48, 118, 0), new(82, 144, 0), 12);
        rig.BootedLegs(Night, Slate);
        // A single arm is not mirrored, so the shield needs a negative x. It sits just outside and
        // in front of the left hand, at x -52.
        rig.On(Arms.Left).Shield(new(-56, 76, 30), 38, 6, Plum, Ice);
        var sword = rig.On(Arms.Right);
        // The grip lasts to the end of the method, so later additions to the sword arm would be
        // measured from the hand.
        using var grip = sword.Held(Creatures.Hand);
        sword.Hilt(Navy, 44);
        sword.Blade(Glacier, 126, 32);
    }

    public static void GoldenPenguin(Rig rig)
    {
        var body = rig.Bone(Body, new(0, 16, 0));
        body.Ball(Gold, new(0, 66, 0), new(58, 60, 52), 8, 5);
        // The white ball reaches z 62 in front, beyond the golden one's 52, but its back stays
        // inside, so only a belly shows.
        body.Ball(White, new(0, 64, 24), new(42, 48, 38), 8, 4);
        body.BothSides(() =>
            body.Leaf(Navy, 14, new(0, 112, -40), new(42, 100, -30), new(50, 56, -42), new(22, 12, -72), new(0, 56, -58)));
        body.BothSides(() => body.Leaf(Red, 10, new(0, 102, 46), new(24, 114, 44), new(24, 90, 50)));

        var head = rig.Bone(Head, new(0, 108, 0));
        head.RoundedBox(Gold, new(0, 142, 0), new(88, 72, 80), 15);
        // Head front at 40, white mask at 40.5 and eyes at 41.2 keep the layers in order.
        head.BothSides(() => head.Spot(White, new(16, 141, 40.5f), 42, 48));
        head.AngryEyes(new(18, 148, 41.2f), 24, White, Ink);
        head.Spike(Orange, new(0, 132, 36), new(0, 126, 76), 17);
        head.BothSides(() => head.Feathers(Orange, Sunlight, new(34, 162, 22), 44, 2, new(0, 20, -14)));
        // The head's top is at 142 + 36 = 178, so the crown is sunk by 2 and does not float.
        head.Crown(Sunlight, new(0, 176, 0), 28, 32, 5);
        head.Gem(Blue, new(0, 194, 0), 12);

        rig.Pair(Arms, new(48, 98, 0)).Leaf(Navy, 16, new(44, 106, 0), new(66, 80, 20), new(86, 38, 4), new(66, 76, -18));
        rig.Pair(Legs, new(22, 24, 0)).Box(Orange, new(25, 6, 22), new(34, 12, 52), new(0, 16, 0), 0.7f);
    }
}
