/*
 * Assembles animation sets for two-legged enemies from a small stock of clips: a stance, a jog or
 * waddle, a chop or smash, a fall, and for some a power attack. Each property builds its set once,
 * on first use, through Set. Tempo is the main difference between the sets, since loops key their
 * poses as fractions of the seconds passed in. Stand, Jog, Chop, Topple and Set are used for
 * villagers as well, and Stand for hoppers, so a change to them reaches further than the enemies.
 */
using static Tumbleroot.Content.Animations.Bones;
using static Tumbleroot.Content.Animations.Choreography;

namespace Tumbleroot.Content.Animations;

/// <summary>How enemies on two legs move.</summary>
internal static class UprightMoves
{
    /// <summary>Quick on its feet, with a weapon in the right hand.</summary>
    public static AnimationSet Fighter => field ??= Set(Stand(), Jog(0.56f), Chop(), Topple());

    /// <summary>Heavy: it rolls from foot to foot and strikes with both fists.</summary>
    public static AnimationSet Brute => field ??= Set(Stand(), Waddle(0.7f), Smash(), Topple());

    /// <summary>
    /// The same clips as Brute, but at 0.4 s for two steps instead of 0.7 s.
    /// </summary>
    public static AnimationSet Waddler => field ??= Set(Stand(), Waddle(0.4f), Smash(), Topple());

    /// <summary>Lurches along with its arms out in front.</summary>
    public static AnimationSet Shambler => field ??= Set(Reaching(Stand()), Reaching(Waddle(0.8f)), Smash(), Topple());

    /// <summary>
    /// The fifth clip, Summon, is named PowerAttack and so sits beside Chop's Attack rather than
    /// competing with it.
    /// </summary>
    public static AnimationSet Caster => field ??= Set(Stand(), Waddle(0.7f), Chop(), Topple(), Summon());

    public static AnimationSet RushingBoss => field ??= Set(Stand(), Jog(0.85f), Chop(), Topple(), Charge());

    /// <summary>
    /// The slowest walk of all these sets, 1.05 s for two steps.
    /// </summary>
    public static AnimationSet SlammingBoss => field ??= Set(Stand(), Waddle(1.05f), Smash(), Topple(), Summon());

    /// <summary>
    /// Names the two legs as the set's leg bones, which is why it suits bodies without forelegs.
    /// Attack, death and further clips go in as others.
    /// </summary>
    public static AnimationSet Set(Clip idle, Clip run, params Clip[] others) => new(idle, run, [Legs.Right, Legs.Left], others);

    /// <summary>
    /// Poses are spread evenly over the given seconds: the four head poses are 0.425 s apart at 1.7
    /// s and 1.1 s apart at 4.4 s. Pastimes pass another name and key further bones on top.
    /// </summary>
    public static Clip Stand(string name = "Idle", float seconds = 1.7f) => Loop(name, seconds)
        .Breathe(Body, 0.015f, -0.035f)
        .Cycle(Head, new(-7, 0, 0), new(-5, 7, 2), new(-2, 0, 0), new(-5, -7, -2))
        .Cycle(Arms, new(0, 0, 2), new(-6, 0, 8))
        .Cycle(Tail, new(2, 0, 3), new(7, 0, -3));

    /// <summary>
    /// One loop is two steps. The root is up at 0 and at half time, when the legs are furthest
    /// apart, and down as they pass. The right arm starts back at 26 while the right leg is forward
    /// at -48. The head turns against the body to stay steady.
    /// </summary>
    public static Clip Jog(float seconds) => Loop("Run", seconds)
        .Bob(Root, 0.1f, 0f, 0.1f, 0f)
        .Cycle(Body, new(9, 10, 3), new(9, -10, -3))
        .Cycle(Head, new(-16, -7, -3), new(-16, 7, 3))
        .Alternate(Legs, new(-48, 0, 0), new(48, 0, 0))
        .Alternate(Arms, new(26, 6, 10), new(-30, 6, 10))
        .Cycle(Tail, Repeated(2, new(14, 0, 4), new(28, 0, -4)));

    /// <summary>
    /// Winds up until 0.28 s and strikes at 0.41 s, just after Swing's halfway mark. The right arm
    /// is also shifted up by 0.14 while raised, to clear the head. Sides are keyed separately
    /// because the right leg steps forward as the left goes back. The last keys come close to
    /// Stand's poses.
    /// </summary>
    public static Clip Chop() => Swing()
        .Shift(Root, (0f, 0, 0, 0), (0.28f, 0, 0.06f, -0.12f), (0.41f, 0, 0, 0.3f), (0.55f, 0, 0, 0.28f), (0.8f, 0, 0, 0))
        .Rotate(Body, (0f, 0, 0, 0), (0.28f, -16, 28, 0), (0.41f, 26, -26, 0), (0.55f, 22, -24, 0), (0.8f, 0, 0, 0))
        .Rotate(Head, (0f, -8, 0, 0), (0.28f, 0, -20, 0), (0.41f, -22, 20, 0), (0.8f, -8, 0, 0))
        .Rotate(Arms.Right, (0f, -20, 0, 0), (0.29f, -78, 22, 12), (0.41f, 4, -14, 4), (0.55f, 6, -18, 4), (0.8f, 0, 0, 4))
        .Shift(Arms.Right, (0f, 0, 0, 0), (0.29f, 0.08f, 0.14f, 0), (0.41f, 0, 0.06f, 0.14f), (0.8f, 0, 0, 0))
        .Rotate(Arms.Left, (0f, 0, 0, 0), (0.28f, -30, 0, -20), (0.41f, 25, 0, -25), (0.8f, 0, 0, -4))
        .Rotate(Legs.Right, (0.28f, 8, 0, 0), (0.41f, -24, 0, 0), (0.8f, 0, 0, 0))
        .Rotate(Legs.Left, (0.28f, -8, 0, 0), (0.41f, 24, 0, 0), (0.8f, 0, 0, 0));

    /// <summary>
    /// The root is at the feet, so pitching it by -84 lays the body on its back at ground level;
    /// the final 0.25 of height keeps the back out of the ground. The 0.38 at 0.58 s is a bounce.
    /// </summary>
    public static Clip Topple() => Death()
        .Shift(Root, (0f, 0, 0, 0), (0.2f, 0, 0.5f, 0), (0.45f, 0, 0.25f, 0.1f), (0.58f, 0, 0.38f, 0.1f), (0.72f, 0, 0.25f, 0.1f))
        .Rotate(Root, (0f, 0, 0, 0), (0.2f, -35, 0, 0), (0.45f, -84, 10, 0))
        .Cycle(Body, Vector3.Zero)
        .Rotate(Head, (0f, 0, 0, 0), (0.25f, 18, 0, 0), (0.5f, 0, 0, 0), (0.8f, 0, 30, 8))
        .Rotate(Arms, (0f, 0, 0, 0), (0.25f, -50, 0, 50), (0.6f, 0, 0, 42))
        .Rotate(Legs, (0f, 0, 0, 0), (0.48f, -50, 0, 14), (0.8f, 0, 20, 20))
        .Cycle(Tail, new Vector3(-10, 0, 0));

    /// <summary>
    /// What sets it apart from Jog is the whole root rolling 6 degrees to either side, once per
    /// step. The head's roll of -5 and yaw of -9 take back most of what root and body add.
    /// </summary>
    private static Clip Waddle(float seconds) => Loop("Run", seconds)
        .Bob(Root, 0.07f, 0f, 0.07f, 0f)
        .Cycle(Root, new(0, 0, 6), new(0, 0, -6))
        .Cycle(Body, new(6, 12, 2), new(6, -12, -2))
        .Cycle(Head, new(-12, -9, -5), new(-12, 9, 5))
        .Alternate(Legs, new(-38, 0, 0), new(38, 0, 0))
        .Alternate(Arms, new(24, 0, 10), new(-28, 0, 10))
        .Cycle(Tail, new(12, 0, 6), new(12, 0, -6));

    /// <summary>
    /// Has to wrap a finished clip, as it keys the arms after that clip has keyed them. Pitch -90
    /// would be straight ahead; the arms sway between -62 and -82, half a loop apart.
    /// </summary>
    private static Clip Reaching(Clip clip) => clip.Alternate(Arms, new(-62, 4, 0), new(-82, 4, 0));

    /// <summary>
    /// Both arms go overhead to -160 and come down to -68 at 0.41 s, yawed inwards so that the
    /// fists meet in front. The body flattens just after, at 0.43 s. No legs are keyed, unlike in
    /// Chop.
    /// </summary>
    private static Clip Smash() => Swing()
        .Shift(Root, (0f, 0, 0, 0), (0.28f, 0, 0.12f, -0.08f), (0.41f, 0, 0, 0.25f), (0.55f, 0, 0, 0.25f), (0.8f, 0, 0, 0))
        .Rotate(Body, (0f, 0, 0, 0), (0.28f, -18, 0, 0), (0.41f, 32, 0, 0), (0.55f, 28, 0, 0), (0.8f, 0, 0, 0))
        .Squash(Body, (0f, 0f), (0.28f, 0.08f), (0.43f, -0.1f), (0.8f, 0f))
        .Rotate(Head, (0.28f, -8, 0, 0), (0.41f, -24, 0, 0), (0.8f, -8, 0, 0))
        .Rotate(Arms, (0f, -30, 0, 0), (0.29f, -160, 0, 10), (0.41f, -68, -22, -6), (0.55f, -62, -22, -6), (0.8f, -10, 0, 4));

    /// <summary>A second of rearing and crouching, then head down for the rush; the legs run by themselves.</summary>
    private static Clip Charge() => new Clip("PowerAttack", 1.9f) { LetsLegsRun = true }
        .Shift(Root, (0f, 0, 0, 0), (0.4f, 0, 0.06f, -0.1f), (0.9f, 0, -0.04f, -0.25f), (1.05f, 0, 0.05f, 0.1f), (1.9f, 0, 0, 0))
        .Rotate(Body, (0f, 0, 0, 0), (0.4f, -22, 0, 0), (0.9f, 24, 34, 0), (1.08f, 36, -22, 0), (1.6f, 32, -22, 0), (1.9f, 0, 0, 0))
        .Rotate(Head, (0f, 0, 0, 0), (0.4f, -22, 0, 0), (0.9f, -22, -30, 0), (1.08f, -28, 20, 0), (1.9f, -8, 0, 0))
        .Rotate(Arms.Right, (0f, 0, 0, 0), (0.4f, -70, 24, 20), (0.9f, 40, 10, 24),
            (1.08f, -4, -16, 6), (1.6f, -2, -16, 6), (1.9f, 0, 0, 4))
        .Rotate(Arms.Left, (0f, 0, 0, 0), (0.4f, -100, -30, -30), (0.9f, -50, 0, -10), (1.08f, 45, 0, -25), (1.9f, 0, 0, -4))
        .Rotate(Legs.Right, (0.4f, 0, 0, 0), (0.55f, 40, 0, 0), (0.68f, -10, 0, 0), (0.85f, 40, 0, 0), (1.9f, 0, 0, 0))
        .Rotate(Tail, (0.9f, 6, 0, 0), (1.1f, 45, 0, 0), (1.6f, 50, 0, 0), (1.9f, 8, 0, 0));

    /// <summary>Arms to the sky while the marks appear, then a leap and a slam as the strike lands.</summary>
    private static Clip Summon() => new Clip("PowerAttack", 2.3f)
        .Shift(Root, (0.85f, 0, 0, 0), (1.18f, 0, 0.55f, 0), (1.38f, 0, 0, 0.1f), (2.3f, 0, 0, 0))
        .Squash(Root, (0f, 0f), (0.6f, 0.05f), (0.88f, -0.1f), (1.12f, 0.1f), (1.44f, -0.16f), (1.7f, 0f))
        .Rotate(Body, (0f, 0, 0, 0), (0.6f, -18, 0, 0), (1.2f, -22, 0, 0), (1.4f, 42, 0, 0), (1.85f, 36, 0, 0), (2.3f, 0, 0, 0))
        .Rotate(Head, (0f, 0, 0, 0), (0.6f, -24, 0, 0), (1.2f, -10, 0, 0), (1.4f, -30, 0, 0), (2.3f, -8, 0, 0))
        .Rotate(Arms, (0f, 0, 0, 0), (0.6f, -130, 20, 30), (1.22f, -165, 0, 8),
            (1.4f, -60, -14, 0), (1.85f, -56, -14, 0), (2.3f, 0, 0, 4));
}
