/*
 * Models a crab and a mushroom from simple shapes, one method for each, with no state between
 * them. Both create the Body bone first and then hang the other parts on the same rig. The crab
 * gets its limbs from the rig's Pincers and CrawlingLegs helpers, while the mushroom shapes its
 * own cap, arms and legs.
 */
using static Tumbleroot.Content.Animations.Bones;
using static Tumbleroot.Content.Models.Characters.Dye;

namespace Tumbleroot.Content.Models.Characters;

/// <summary>The wildlife of the coast and the meadow.</summary>
internal static class GreenshoreCast
{
    public static void Crab(Rig rig)
    {
        var shell = Color.Hex(0xF4552F);
        var body = rig.Bone(Body, new(0, 44, 0));
        body.Ball(shell, new(0, 56, 0), new(70, 36, 54), 8, 5);
        body.Cylinder(Cream, new(0, 22, 4), 36, 22, 6, 54);
        body.Snarl(new(0, 58, 49), 34, new(-4, 0, 0));
        body.BothSides(() =>
        {
            body.Rod(shell, new(20, 76, 26), new(24, 104, 32), 7, 4);
            body.Rod(shell, new(24, 106, 20), new(24, 115.6f, 42), 12, 6, 19);
            body.Spike(Cream, new(44, 72, -8), new(70, 96, -14), 12);
            body.Spike(Cream, new(18, 80, -24), new(26, 106, -42), 11);
        });
        body.AngryEyes(new(24, 116, 43), 28, White, Ink, new(-24, 0, 0));
        rig.Pincers(shell, Cream, 1.15f);
        rig.CrawlingLegs(Crimson, 50);
    }

    public static void Mushroom(Rig rig)
    {
        var body = rig.Bone(Body, new(0, 10, 0));
        body.Barrel(Cream, default, 0.9f, new(34, 12), new(46, 30), new(46, 84), new(34, 120));
        body.AngryEyes(new(17, 72, 42), 27, White, Ink);
        body.Snarl(new(0, 42, 42), 32);

        var cap = rig.Bone(Head, new(0, 112, 0));
        using (cap.At(new(0, 118, -2), new(-7, 0, 0), new(0.9f, 1f, 0.86f)))
        {
            // Ends at (80, 0), where the purple lathe starts, so underside and top meet without a
            // gap.
            cap.Lathe(Peach, 10, new(36, -8), new(80, 0));
            cap.Lathe(Purple, 10, new(80, 0), new(82, 14), new(60, 48), new(26, 66));
            // The tilt follows the cap's side, which draws in from 82 to 60 between y 14 and 48. A
            // change to those rings needs a new angle and depth here.
            cap.Around(5, () => cap.Spot(White, new(0, 32, 68.5f), 30, 30, 7, new(-31.6f, 0, 0)));
            // Half of the 72 degree step between five spots, so the cream ones fall between the
            // white.
            using (cap.At(default, new(0, 36, 0)))
                cap.Around(5, () => cap.Spot(Cream, new(0, 57, 42.5f), 17, 17, 6, new(-61, 0, 0)));
            cap.Spot(White, new(0, 66.8f, 0), 34, 34, 7, new(-90, 0, 0));
        }

        rig.Pair(Arms, new(44, 70, 0)).Tube(Cream, 5, new(40, 72, 0, 9), new(62, 56, 10, 13), new(70, 46, 16, 6));
        rig.Pair(Legs, new(22, 20, 0)).Ball(Leather, new(28, 10, 16), new(22, 14, 34), 6, 3);
    }
}
