/*
 * Shapes the townspeople and the woodcutter, and pairs them with their moves. Person builds the
 * shared figure, with body, head, face, tears, hair, arms and legs, and returns the body and head
 * builders, to which each private method adds its costume. It has to run before anything else
 * touches the Rig, since a bone keeps the pivot it was created with. The public properties build
 * their values on first read and keep them, and the six villagers share one set of regular moves.
 */
using static Tumbleroot.Content.Animations.Bones;
using static Tumbleroot.Content.Models.Characters.Dye;

namespace Tumbleroot.Content.Models.Characters;

/// <summary>The people of the towns, and the woodcutter.</summary>
public static class VillagerModels
{
    public static AnimationSet RegularMoves => field ??= VillagerMoves.Regular();

    public static AnimationSet ScaredMoves => field ??= VillagerMoves.Scared();

    /// <summary>
    /// Reading this also builds RegularMoves if nothing has asked for it yet. The names come from
    /// the shaping methods, so renaming a method renames its model.
    /// </summary>
    public static IReadOnlyList<CharacterModel> All => field ??=
    [
        Villager(nameof(Farmer), Farmer),
        Villager(nameof(Maid), Maid),
        Villager(nameof(Elder), Elder),
        Villager(nameof(Baker), Baker),
        Villager(nameof(Gardener), Gardener),
        Villager(nameof(Child), Child, scale: 0.76f),
    ];

    /// <summary>
    /// Goes straight to CharacterModel.Of, because it has its own moves and its 2.5 is not
    /// multiplied by the scale as in Villager.
    /// </summary>
    public static CharacterModel Woodcutter => field ??=
        CharacterModel.Of(Lumberjack, VillagerMoves.Woodcutter(), 2.5f, 0.55f, scale: 1.1f);

    /// <summary>
    /// The 2.3 is for a figure of scale 1 and shrinks with it: 2.185 at the usual 0.95, 1.748 for
    /// the child at 0.76. The 0.45 stays the same for all.
    /// </summary>
    private static CharacterModel Villager(string name, Action<Rig> shape, float scale = 0.95f) =>
        CharacterModel.Of(shape, RegularMoves, 2.3f * scale, 0.45f, scale, name);

    private static void Farmer(Rig rig)
    {
        var (body, head) = Person(rig, Peach, hair: Leather, coat: Blue, sleeves: Cream);
        body.BothSides(() => body.Gem(Gold, new(15, 102, 26), 5));
        // Lasts to the end of the method, so brim, crown and band share one origin and tilt as one
        // hat.
        using var hat = head.At(new(0, 203, -2), new(-7, 0, 0));
        head.Lathe(Straw, 9, new(76, 0), new(50, 10), new(38, 36));
        head.Cylinder(Red, new(0, 8, 0), 54, 12, 9, 49);
    }

    private static void Maid(Rig rig)
    {
        var (body, head) = Person(rig, Peach, hair: Straw, coat: Pink, sleeves: White);
        Skirt(body, Pink);
        head.BothSides(() =>
        {
            head.Tube(Straw, 5, new(44, 186, -14, 10), new(68, 170, -16, 18), new(72, 122, -12, 0));
            head.Leaf(Red, 12, new(0, 212, 10), new(32, 236, 6), new(36, 206, 14));
        });
    }

    private static void Elder(Rig rig)
    {
        var (body, head) = Person(rig, Tan, hair: White, coat: Purple, sleeves: Purple);
        body.Lathe(Purple, 8, new(46, 16), new(36, 64));
        head.Leaf(White, 22, new(-34, 142, 42), new(34, 142, 42), new(22, 108, 46), new(0, 84, 46), new(-22, 108, 46));
        head.Cylinder(Plum, new(0, 206, -2), 36, 24, 7, 30);
        head.Gem(Gold, new(0, 234, -2), 9);
        // Given from the ground like everything on a Rig, so the staff starts at height 4 although
        // the arm carries it. Left means negative x.
        rig.On(Arms.Left).Tube(Wood, 4, new(-54, 4, 26, 5), new(-54, 100, 24, 6), new(-54, 112, 42, 7));
    }

    private static void Baker(Rig rig)
    {
        var (body, head) = Person(rig, Cocoa, hair: Ink, coat: White, sleeves: White);
        body.Barrel(Red, default, 0.9f, new(32, 110), new(36, 124));
        head.BothSides(() => head.Leaf(Ink, 8, new(0, 151, 46), new(14, 143, 46), new(30, 152, 45)));
        head.Lathe(White, 8, new(44, 200), new(42, 224), new(58, 236), new(50, 256), new(0, 264));
    }

    private static void Gardener(Rig rig)
    {
        var (body, head) = Person(rig, Cocoa, hair: Bark, coat: Gold, sleeves: Teal);
        Skirt(body, Teal);
        head.Ball(Bark, new(0, 222, -20), new(30, 26, 30), 6, 4);
        using var flower = head.At(new(34, 204, 30), new(50, 30, 0));
        // Draws one petal and repeats it five times about the flower's own axis, which the space
        // above has moved to the side of the head and tilted.
        head.Around(5, () => head.Leaf(White, 6, new(0, 2, 0), new(-11, 5, 17), new(11, 5, 17)));
        head.Gem(Orange, new(0, 5, 0), 7);
    }

    private static void Child(Rig rig)
    {
        // Shaped at the same size as the adults; only the scale in All makes the child small.
        var (_, head) = Person(rig, Tan, hair: Bark, coat: Orange, sleeves: Orange);
        head.Barrel(Teal, new(0, 0, -2), 0.94f, new(55, 192), new(48, 212), new(22, 224));
        head.Box(White, new(0, 197, 58), new(62, 6, 34), new(-18, 0, 0));
        head.Gem(White, new(0, 226, -2), 8);
    }

    private static void Lumberjack(Rig rig)
    {
        var (body, head) = Person(rig, Peach, hair: Leather, coat: Red, sleeves: Crimson);
        body.BothSides(() => body.Box(Night, new(17, 94, 0), new(9, 54, 55)));
        // The beard is centred 30 forward and flattened to 0.52, so it reaches about 30 + 46 *
        // 0.52 = 54, well past the face at 44.
        head.Barrel(Leather, new(0, 0, 30), 0.52f, new(18, 100), new(40, 120), new(46, 142));
        head.Barrel(Pine, new(0, 0, -2), 0.94f, new(56, 190), new(56, 203), new(46, 206), new(32, 228));
        head.Ball(Cream, new(0, 234, -2), new(14, 14, 14), 5, 3);
        var axe = rig.On(Arms.Right);
        using var grip = axe.Held(Creatures.Hand);
        axe.Rod(Wood, new(0, -24, 0), new(0, 104, 0), 6, 5);
        // Only the blade is turned, by 80 degrees about the handle; the grip's space stays open
        // around it.
        using (axe.At(default, new(0, -80, 0)))
            axe.Leaf(Steel, 16, new(-12, 76, 0), new(-12, 98, 0), new(42, 116, 0), new(52, 87, 0), new(42, 58, 0));
    }

    private static void Skirt(MeshBuilder body, Color color)
    {
        body.Lathe(color, 8, new(52, 24), new(34, 72));
        // The apron has to clear the skirt's flat front. At height 30 the eight-sided skirt has
        // radius 49.75, so its flat lies near 46, and the apron is at 47.5; at height 72 it is 33
        // against about 31.4.
        body.Face(White, new(-18, 30, 47.5f), new(18, 30, 47.5f), new(12, 72, 33), new(-12, 72, 33));
    }

    private static (MeshBuilder Body, MeshBuilder Head) Person(Rig rig, Color skin, Color hair, Color coat, Color sleeves)
    {
        var body = rig.Bone(Body, new(0, 56, 0));
        body.Barrel(coat, default, 0.78f, new(36, 46), new(33, 108), new(22, 122));
        var head = rig.Bone(Head, new(0, 120, 0));
        head.RoundedBox(skin, new(0, 162, 0), new(98, 84, 88), 15);
        head.FriendlyFace(new(0, 163, 44), skin, hair);
        // TearsDepth is in metres and shapes are in centimetres, hence the 100. Subtracting it
        // sets the tears back by that depth from z 47.
        rig.On(Tears).Weeping(new(0, 163, 47 - TearsDepth * 100));
        head.Barrel(hair, new(0, 0, -1), 0.92f, new(52, 187), new(49, 202), new(32, 213));
        head.BothSides(() => head.Leaf(hair, 6, new(4, 194, 45), new(42, 194, 40), new(46, 168, 42)));
        // Hair for the back of the head: centred at z -26 and flattened by half, it reaches about
        // -52, behind the skull's -44, while its front stays hidden inside the head.
        head.Barrel(hair, new(0, 0, -26), 0.5f, new(44, 138), new(52, 188));
        rig.SleevedArms(sleeves, skin);
        rig.BootedLegs(Slate, Leather);
        return (body, head);
    }
}
