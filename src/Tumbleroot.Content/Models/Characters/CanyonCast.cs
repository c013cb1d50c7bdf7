/*
 * Shapes five desert enemies by adding coloured solids to the bones of a rig. EnemyModels hands
 * these methods to CharacterModel.Of, which passes them on to Rig.Template. A method opens a bone
 * with its pivot and then fills the builder it gets back, but the solids are placed in the space
 * of the whole figure, with the ground at y 0, and not from the pivot. One side is modelled for
 * paired limbs and BothSides parts. Shared limbs come from Creatures, faces from Faces and weapons
 * from Gear.
 */
using static Tumbleroot.Content.Animations.Bones;
using static Tumbleroot.Content.Models.Characters.Dye;

namespace Tumbleroot.Content.Models.Characters;

/// <summary>Amber Canyon's enemies, in cool and pale colours against its red rock.</summary>
internal static class CanyonCast
{
    public static void Scorpion(Rig rig)
    {
        var shell = Color.Hex(0x6A58D8);
        var body = rig.Bone(Body, new(0, 40, 0));
        body.RoundedBox(shell, new(0, 54, 30), new(76, 56, 56), 12);
        body.Tube(Plum, 6, new(0, 48, 8, 38), new(0, 48, -26, 36), new(0, 50, -56, 18));
        // The box ends at z 30 + 56 / 2 = 58, so 58.6 keeps the eyes just in front of it. A change
        // to the box's depth or centre has to move the eyes too.
        body.AngryEyes(new(15, 60, 58.6f), 23, Sunlight, Ink);
        body.BothSides(() => body.Spike(Cream, new(14, 40, 54), new(7, 30, 78), 7));
        body.Spike(Teal, new(0, 76, -4), new(0, 100, -16), 13);
        body.Spike(Teal, new(0, 72, -28), new(0, 94, -42), 12);

        var tail = rig.Bone(Tail, new(0, 50, -50));
        // The tail climbs behind the body and bends forward at the top, so that the sting added
        // below points over the back towards the front.
        tail.Tube(shell, 5, new(0, 48, -48, 18), new(0, 76, -84, 17), new(0, 120, -88, 15), new(0, 152, -60, 12));
        tail.Ball(Teal, new(0, 158, -42), new(22, 21, 26), 6, 3);
        tail.Spike(Cream, new(0, 158, -24), new(0, 138, 18), 11);
        rig.Pincers(shell, Teal, 0.95f);
        // With hip 32 the legs start at x 22, inside the shell's half width of 38, which hides
        // their roots.
        rig.CrawlingLegs(Night, 32);
    }

    public static void CactusBrute(Rig rig)
    {
        var body = rig.Bone(Body, new(0, 44, 0));
        body.Barrel(Green, default, 0.85f, new(36, 36), new(54, 76), new(54, 172), new(42, 200), new(20, 212));
        // The trunk's widest radius is 54 and its depth is flattened by 0.85, which puts the front
        // at 45.9. Eyes and mouth at 46.6 lie just clear of it.
        body.AngryEyes(new(19, 154, 46.6f), 29, White, Ink);
        body.Snarl(new(0, 116, 46.6f), 48);
        // The belt follows the trunk's slope a little further out: radius 50 against about 46 at y
        // 58, and 56 against 54 at y 76.
        body.Barrel(Leather, default, 0.87f, new(50, 58), new(56, 76));
        body.Box(Gold, new(0, 67, 47), new(22, 20, 8));
        // One petal is drawn from a local origin and repeated six times about the top of the
        // trunk.
        body.Around(6, () => body.Leaf(Sunlight, 8, new(0, 0, 0), new(-16, 12, 24), new(0, 18, 44), new(16, 12, 24)), new(0, 210, 0));
        body.Gem(Gold, new(0, 220, 0), 12);
        body.BothSides(() =>
        {
            body.Spike(Cream, new(42, 184, 14), new(70, 206, 22), 6);
            body.Spike(Cream, new(22, 164, -42), new(32, 176, -72), 6);
            body.Spike(Cream, new(30, 110, -42), new(42, 116, -72), 6);
        });

        var arm = rig.Pair(Arms, new(54, 136, 0));
        arm.Tube(Pine, 6, new(46, 138, 0, 17), new(80, 124, 0, 19), new(90, 80, 12, 27), new(90, 56, 18, 16));
        arm.Spike(Cream, new(108, 84, 12), new(136, 88, 14), 7);
        arm.Spike(Cream, new(92, 84, 32), new(96, 88, 60), 7);
        arm.Spike(Cream, new(86, 134, 0), new(104, 158, 0), 7);
        rig.Pair(Legs, new(24, 44, 0)).Rod(Pine, new(27, 0, 4), new(24, 48, 0), 22, 6, 17);
    }

    public static void Bandit(Rig rig)
    {
        var body = rig.Bone(Body, new(0, 56, 0));
        body.Box(Night, new(0, 68, 0), new(56, 40, 42));
        body.Cylinder(Teal, new(0, 84, 0), 58, 38, 4, 26, new(0, 45, 0));
        body.Cylinder(Cream, new(0, 76, 0), 64, 8, 4, 58, new(0, 45, 0));

        var head = rig.Bone(Head, new(0, 120, 0));
        head.RoundedBox(Tan, new(0, 158, 0), new(88, 78, 80), 13);
        head.AngryEyes(new(18, 166, 40.6f), 24, White, Ink);
        // The scarf must enclose the lower head: its depth of 48 * 0.92 = 44.2 exceeds the head's
        // 40, and its width of 48 exceeds 44.
        head.Barrel(Crimson, default, 0.92f, new(48, 121), new(49, 150));
        head.Box(Bark, new(0, 172, -22), new(92, 44, 42));
        head.Leaf(Crimson, 10, new(-32, 148, 46), new(32, 148, 46), new(0, 104, 50));
        // Inside this block coordinates count from the tilted hat's brim. Head parts in
        // whole-figure coordinates belong outside it.
        using (head.At(new(0, 195, -2), new(-9, 0, 0)))
        {
            head.Lathe(Night, 8, new(40, -2), new(70, 8), new(40, 6), new(30, 44));
            head.Cylinder(Gold, new(0, 7, 0), 42, 11, 8, 39);
        }

        rig.SleevedArms(Cream, Tan);
        rig.BootedLegs(Night, Bark);
        // SleevedArms has to come first, because it makes the pair of arms from which this takes
        // the right one.
        var arm = rig.On(Arms.Right);
        // The grip stays in force to the end of the method, so hilt and blade are measured from
        // the hand.
        using var grip = arm.Held(Creatures.Hand);
        arm.Hilt(Gold, 30);
        arm.CurvedBlade(Steel, 100, 36);
    }

    public static void Mummy(Rig rig)
    {
        var oldLinen = Color.Hex(0xB5A888);
        var body = rig.Bone(Body, new(0, 56, 0));
        // Wrappings are 21 high but only 17 apart, so neighbours overlap by 4 and leave no gap.
        // They alternate in colour, depth and tilt: wrap 0 is 60 wide, 46 deep and turned by -7
        // degrees, wrap 3 is 66 wide, 50 deep and turned by 7.
        for (var wrap = 0; wrap < 4; wrap++)
        {
            var odd = wrap % 2;
            var size = new Vector3(60 + wrap * 2, 21, 46 + odd * 4);
            body.Box(odd == 0 ? oldLinen : Bone, new(0, 58 + wrap * 17, 0), size, new(0, 0, odd * 14 - 7));
        }

        body.Cylinder(Teal, new(0, 108, 0), 44, 14, 6, 30);
        body.Leaf(Gold, 10, new(0, 116, 38), new(-13, 102, 36), new(0, 84, 30), new(13, 102, 36));

        var head = rig.Bone(Head, new(0, 120, 0));
        head.RoundedBox(Bone, new(0, 162, 0), new(90, 84, 82), 14);
        foreach (var (height, slant) in (ReadOnlySpan<(float, float)>)[(138, -10), (186, 13)])
        {
            // Moving the origin to the band's height makes it tilt about its own middle, which is
            // why its profile runs from -6 to 6.
            using (head.At(new(0, height, 0), new(0, 0, slant)))
                head.Barrel(oldLinen, default, 0.9f, new(50, -6), new(49, 6));
        }

        head.Box(oldLinen, new(-4, 200, 0), new(18, 12, 80), new(0, 34, 0), 0.8f);
        head.Box(oldLinen.Shaded(0.9f), new(4, 201, 0), new(16, 12, 80), new(0, -48, 0), 0.8f);
        // The layers go outward in order: head front at 41, dark gap at 41.6, eyes at 42.4.
        head.Patch(Ink, 41.6f, new(-34, 156), new(0, 146), new(34, 146), new(34, 184), new(0, 180), new(-34, 168));
        // The eyes differ in size, height and shape, so they are placed singly instead of through
        // BothSides.
        head.Spot(Wisp, new(16, 164, 42.4f), 21, 23);
        head.Spot(Wisp, new(-16, 162, 42.4f), 14, 14, 6);
        head.Leaf(Bone, 4, new(26, 192, -38), new(40, 190, -34), new(66, 140, -66), new(50, 138, -70));

        // SleevedArms returns the builder for the pair, so the loose strip chained to it goes on
        // both arms.
        rig.SleevedArms(Bone, oldLinen).Leaf(oldLinen, 4, new(48, 96, -8), new(52, 82, -2), new(58, 78, -44), new(54, 92, -40));
        rig.BootedLegs(Bone, oldLinen);
    }

    public static void GoldenScarab(Rig rig)
    {
        var body = rig.Bone(Body, new(0, 40, 0));
        body.BothSides(() =>
        {
            // The centre is 24 out and the half width 42, so each wing case crosses the middle by
            // 18 and the two close without a gap.
            body.Ball(Gold, new(24, 64, -22), new(42, 44, 68), 7, 5);
            body.Gem(Teal, new(30, 104, -26), 13);
            body.Spike(Sunlight, new(20, 36, 70), new(10, 32, 100), 8);
        });
        body.RoundedBox(DeepGold, new(0, 56, 46), new(72, 56, 54), 11);
        // The head box ends at z 46 + 54 / 2 = 73, just behind the eyes.
        body.AngryEyes(new(15, 56, 73.6f), 22, White, Navy);
        body.Tube(Sunlight, 5, new(0, 76, 52, 15), new(0, 108, 72, 11), new(0, 134, 64, 7));
        body.BothSides(() => body.Tube(Sunlight, 4, new(0, 128, 66, 8), new(24, 140, 62, 7), new(20, 168, 56, 0)));
        rig.Glow(Body).Gem(Red, new(0, 152, 60), 11);
        rig.CrawlingLegs(Navy, 46);
    }
}
