/*
 * Puts together the sets of three kinds of villager, and the pastimes they share. The methods
 * build new clips on every call, unlike the kept sets of UprightMoves. Pastimes start from Stand
 * under names of their own and then key the bones that matter, so the rest go on breathing and
 * swaying. Tears show only in Sob and Flee, which shift them forward.
 */
using static Tumbleroot.Content.Animations.Bones;
using static Tumbleroot.Content.Animations.Choreography;
using static Tumbleroot.Content.Animations.UprightMoves;

namespace Tumbleroot.Content.Animations;

/// <summary>How villagers pass the time, panic and kick.</summary>
internal static class VillagerMoves
{
    /// <summary>
    /// An offset for a right arm: outwards, up and forward. Extend turns its x around for the left
    /// arm.
    /// </summary>
    private static readonly Vector3 Raised = new(0.1f, 0.02f, 0.06f);

    public static AnimationSet Regular() => Set(Stand(), Jog(0.56f), [Kick(), Topple(), .. Pastimes()]);

    public static AnimationSet Scared() => Set(Sob(), Flee(), [Kick(), Topple(), .. Pastimes()]);

    /// <summary>
    /// Chop stands where the others have Kick; both are named Attack, so a set takes one of them.
    /// </summary>
    public static AnimationSet Woodcutter() => Set(Stand(), Jog(0.6f), [Chop(), Topple(), .. Pastimes()]);

    /// <summary>
    /// Listed in the order of their names, Idle_0 to Idle_5.
    /// </summary>
    private static Clip[] Pastimes() => [Wave(), Cheer(), LookAbout(), Dance(), Clap(), Stretch()];

    private static Clip Wave() => Stand("Idle_0", 2f)
        .Cycle(Body, new(0, 0, 5), new(0, 0, 9))
        .Shift(Arms.Right, new PoseKey(0f, Raised))
        .Stretch(Arms.Right, (0f, 0.1f, 0.35f, 0.1f))
        .Cycle(Arms.Right, Repeated(4, new(-14, 0, 72), new(-14, 0, 116)));

    /// <summary>
    /// Keys are 0.2 s apart: a crouch at 0.2 s with the arms drawn in to 40, then the leap with the
    /// arms flung up to 112.
    /// </summary>
    private static Clip Cheer() => Stand("Idle_1", 0.8f)
        .Bob(Root, 0f, 0f, 0.36f, 0.3f)
        .Breathe(Root, 0f, -0.12f, 0.08f, 0.03f)
        .Cycle(Head, new(-8, 0, 0), new(-22, 0, 0))
        .Extend(Arms, Raised)
        .Cycle(Arms, new(-20, 0, 70), new(-20, 0, 40), new(-14, 0, 112), new(-14, 0, 104));

    /// <summary>
    /// Lingers on one side for 1.1 s, creeping from 36 to 40, before crossing over; body and head
    /// add up to 60 degrees at most.
    /// </summary>
    private static Clip LookAbout() => Stand("Idle_2", 4.4f)
        .Cycle(Body, new(0, 18, 0), new(2, 20, 0), new(0, -18, 0), new(2, -20, 0))
        .Cycle(Head, new(-12, 36, 0), new(-16, 40, 4), new(-12, -36, 0), new(-16, -40, -4));

    private static Clip Dance() => Stand("Idle_3", 1f)
        .Bob(Root, 0f, 0.12f, 0f, 0.12f)
        .Cycle(Root, new(0, 18, 7), new(0, -18, -7))
        .Cycle(Head, new(-12, 0, 9), new(-12, 0, -9))
        .Alternate(Arms, new(-20, 0, 85), new(-30, 0, 15))
        .Alternate(Legs, new(-32, 0, 14), new(0, 0, -6));

    private static Clip Clap() => Stand("Idle_4", 1.6f)
        .Bob(Root, 0f, 0.04f, 0f, 0.04f)
        .Extend(Arms, new(0f, -0.04f, 0.12f))
        .Cycle(Arms, Repeated(4, new(-58, 14, 0), new(-58, -50, 0)));

    /// <summary>
    /// All movement is over by 3.2 s and the rest is a pause. First and last keys agree, so the
    /// loop does not jump.
    /// </summary>
    private static Clip Stretch() => Stand("Idle_5", 5f)
        .Rotate(Body, (0f, 0, 0, 0), (0.8f, -10, 0, 0), (1.5f, -6, 0, 14), (2.3f, -6, 0, -14), (3.1f, 0, 0, 0), (5f, 0, 0, 0))
        .Rotate(Arms, (0f, 0, 0, 4), (0.8f, -10, 0, 88), (2.4f, -10, 0, 94), (3.2f, 0, 0, 4), (5f, 0, 0, 4));

    /// <summary>
    /// Repeated needs an odd count inside Alternate: three times gives six poses, and half of that,
    /// 3, starts the left arm on the opposite pose. With two or four, both arms would move
    /// together. The seven quick sways of the root make the trembling.
    /// </summary>
    private static Clip Sob() => Loop("Idle", 1.2f)
        .Breathe(Root, -0.08f, -0.02f, -0.08f, -0.02f, -0.08f, 0.02f)
        .Cycle(Root, Repeated(7, new(0, 0, 1.5f), new(0, 0, -1.5f)))
        .Cycle(Head, Repeated(2, new(-10, 16, 0), new(-10, -16, 0)))
        .Shift(Tears, (0f, 0, 0, TearsDepth))
        .Extend(Arms, Raised)
        .Alternate(Arms, Repeated(3, new(-24, 0, 66), new(-24, 0, 108)))
        .Cycle(Legs, new Vector3(0, -22, -5));

    private static Clip Flee() => Jog(0.44f)
        .Shift(Tears, (0f, 0, 0, TearsDepth))
        .Extend(Arms, Raised)
        .Alternate(Arms, new(-14, 0, 72), new(-14, 0, 114));

    /// <summary>The foot meets its mark 0.6 s in, when the bone at the hidden bridge flies off.</summary>
    private static Clip Kick() => new Clip("Attack", 1.1f)
        .Shift(Root, (0f, 0, 0, 0), (0.44f, 0, 0, -0.1f), (0.62f, 0, 0.16f, 0.6f), (0.78f, 0, 0, 0.55f), (1.1f, 0, 0, 0))
        .Rotate(Root, (0f, 0, 0, 0), (0.44f, 12, 14, 0), (0.62f, -20, -14, 0), (1.1f, 0, 0, 0))
        .Rotate(Legs.Right, (0f, 0, 0, 0), (0.46f, 70, 0, 6), (0.62f, -85, 0, 0), (0.76f, -70, 0, 0), (1.1f, 0, 0, 0))
        .Rotate(Arms, (0f, 0, 0, 4), (0.44f, -30, 0, 35), (0.62f, 25, 0, 65), (1.1f, 0, 0, 4));
}
