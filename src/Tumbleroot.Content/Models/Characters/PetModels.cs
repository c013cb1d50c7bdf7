/*
 * Shapes four companions as jointed figures and lists them with their moves and scales.
 * CharacterModel.Of receives each private method as a shaping function; it takes a Rig, starts
 * with FourLegs and then adds its own shapes to head, body and tail. FourLegs goes first because a
 * Rig keeps the pivot a bone was created with and ignores a later one. Coordinates are centimetres
 * from the ground between the feet, with faces towards positive z.
 */
using static Tumbleroot.Content.Animations.Bones;
using static Tumbleroot.Content.Models.Characters.Dye;

namespace Tumbleroot.Content.Models.Characters;

/// <summary>The hero's companions, one for each level of the pet.</summary>
public static class PetModels
{
    /// <summary>
    /// The right shoulder, used by both winged pets. Pair mirrors it to x -20 for the left wing, so
    /// x must stay positive here.
    /// </summary>
    private static readonly Vector3 Shoulder = new(20, 78, 4);

    /// <summary>
    /// Built on first read and then kept, so later reads return the same models. Scale climbs with
    /// the order, from 1 for Pup to 1.16 for Dragon.
    /// </summary>
    public static IReadOnlyList<CharacterModel> All => field ??=
    [
        CharacterModel.Of(Pup, CreatureMoves.Beast, 1.2f, 0.35f, scale: 1f, nameof(Pup)),
        CharacterModel.Of(Fox, CreatureMoves.Beast, 1.5f, 0.4f, scale: 1.06f, nameof(Fox)),
        CharacterModel.Of(Griffin, CreatureMoves.Beast, 1.7f, 0.45f, scale: 1.12f, nameof(Griffin)),
        CharacterModel.Of(Dragon, CreatureMoves.Flier, 2.4f, 0.5f, scale: 1.16f, nameof(Dragon)),
    ];

    private static void Pup(Rig rig)
    {
        rig.FourLegs(Bronze, Cream, Cream);
        var head = rig.On(Head);
        head.Muzzled(Bronze, Cream, 22);
        head.KindEyes(new(18, 110, 77.6f), 23);
        head.Box(Cream, new(0, 117, 62), new(11, 34, 32));
        head.BothSides(() => head.Ball(Leather, new(44, 104, 44), new(11, 28, 18), 5, 3, new(0, 0, 18)));
        head.Box(Pink, new(0, 73, 88), new(12, 14, 5), new(-20, 0, 0));
        Collar(rig, Red);
        rig.On(Body).Ball(Leather, new(4, 74, -20), new(22, 12, 24), 6, 3);
        rig.On(Tail).Tube(Cream, 4, new(0, 62, -48, 8), new(0, 80, -68, 10), new(0, 104, -66, 0));
    }

    private static void Fox(Rig rig)
    {
        var fur = Color.Hex(0xEE5420);
        rig.FourLegs(fur, White, Bark);
        var (head, tail) = (rig.On(Head), rig.On(Tail));
        head.Muzzled(fur, White, 30);
        head.KindEyes(new(17, 110, 77.6f), 22);
        head.PointedEars(Bark, Cream, 46);
        head.BothSides(() => head.Spike(White, new(26, 90, 54), new(62, 84, 44), 17));
        Collar(rig, Blue);
        tail.BothSides(() =>
        {
            // Inside BothSides this gives two tails, which share a root at x 0 and curve apart to
            // x 28 and -28.
            tail.Tube(fur, 6, new(0, 62, -48, 8), new(18, 78, -78, 23), new(28, 104, -94, 22));
            // Starts at the fur's last point, but 23 thick against 22, so the white tip wraps the
            // end of the fur.
            tail.Tube(White, 6, new(28, 104, -94, 23), new(43, 143, -118, 0));
        });
    }

    private static void Griffin(Rig rig)
    {
        rig.FourLegs(Straw, White, DeepGold);
        var head = rig.On(Head);
        head.RoundedBox(White, new(0, 104, 46), new(74, 64, 62), 13);
        head.KindEyes(new(17, 112, 77.6f), 22);
        head.Tube(DeepGold, 4, new(0, 96, 72, 17), new(0, 96, 96, 13), new(0, 76, 108, 0));
        head.BothSides(() => head.Feathers(Blue, White, new(22, 124, 40), 52, 2, new(0, 16, 0)));
        head.Spike(Blue, new(0, 130, 50), new(0, 166, 24), 14);
        Collar(rig, Purple);
        var wing = rig.Pair(Wings, Shoulder);
        // Puts the origin at the shoulder, tilted 24 degrees, so the feathers can start at
        // default. Disposing it restores the figure's own space.
        using (wing.At(Shoulder, new(0, 0, 24)))
            wing.Feathers(White, Blue, default, 112, 4, new(84, 48, 0));
        rig.On(Tail).Tube(Straw, 4, new(0, 62, -48, 7), new(0, 62, -80, 6), new(0, 86, -98, 5));
        rig.On(Tail).Gem(Blue, new(0, 96, -102), 16);
    }

    private static void Dragon(Rig rig)
    {
        rig.FourLegs(Blue, Straw, Navy);
        var (body, head, tail) = (rig.On(Body), rig.On(Head), rig.On(Tail));
        head.RoundedBox(Blue, new(0, 104, 46), new(78, 64, 62), 12);
        // Turned 90 degrees about x, the box's height of 40 runs front to back, so the taper
        // narrows the muzzle along its length instead of upwards.
        head.Box(Blue, new(0, 91, 92), new(48, 40, 22), new(90, 0, 0), 0.62f);
        head.Box(Straw, new(0, 76, 86), new(44, 34, 12), new(100, 0, 0), 0.6f);
        head.Spike(Gold, new(0, 96, 102), new(0, 116, 108), 7);
        // The head's front is at 46 + 31 = 77, so this patch at 77.5 lies just before it and the
        // eyes at 78.2 lie before the patch.
        head.BothSides(() => head.Spot(Sunlight, new(19, 114, 77.5f), 24, 27));
        head.KindEyes(new(18, 114, 78.2f), 21);
        head.BothSides(() =>
        {
            head.Tube(Gold, 5, new(22, 128, 42, 12), new(32, 152, 28, 9), new(30, 168, 0, 0));
            head.Leaf(Orange, 6, new(36, 116, 40), new(68, 120, 22), new(54, 102, 28), new(62, 86, 24), new(36, 90, 40));
            head.Spike(White, new(17, 84, 96), new(18, 68, 98), 5);
        });
        rig.Glow(Head).Gem(Ice, new(0, 136, 62), 10);
        // Spikes shrink towards the tail: they rise 32, 28 and 24 as their bases move back from z
        // 2 to -18 and -38.
        for (var i = 0; i < 3; i++)
            body.Spike(Gold, new(0, 80 - i * 3, 2 - i * 20), new(0, 112 - i * 7, -8 - i * 22), 12);
        Collar(rig, Gold);
        rig.Pair(Wings, Shoulder).DragonWing(Gold, Navy, Shoulder, 132, new(76, 26, 0));
        tail.Tube(Blue, 5, new(0, 58, -46, 17), new(0, 50, -84, 12), new(0, 66, -118, 6));
        tail.Leaf(Gold, 10, new(0, 64, -112), new(-22, 70, -122), new(0, 88, -156), new(22, 70, -122));
    }

    private static void Collar(Rig rig, Color color)
    {
        // The rod is only about 11 long but 35 thick, which makes it a band, tilted to follow the
        // neck.
        rig.On(Body).Rod(color, new(0, 66, 22), new(0, 73, 31), 35, 6);
        rig.On(Body).Gem(Gold, new(0, 54, 58), 9);
    }
}
