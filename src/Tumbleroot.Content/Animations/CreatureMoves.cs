/*
 * Builds idle, run, attack and death clips for four kinds of creature and groups them into
 * animation sets. Each property makes its set on first use and keeps it for later readers. A key
 * such as (0.24f, -16, 0, 0) is a time in seconds, then x, y and z: pitch, yaw and roll in
 * degrees, or a shift. Attacks start from Swing, whose blow lands at 0.4 s, so their striking keys
 * crowd around that moment. Some bodies lack bones that are keyed here, such as wings.
 */
using static Tumbleroot.Content.Animations.Bones;
using static Tumbleroot.Content.Animations.Choreography;

namespace Tumbleroot.Content.Animations;

/// <summary>How those move that hop, scuttle, bound or fly.</summary>
internal static class CreatureMoves
{
    private static readonly string[] AllLegs = [Legs.Right, Legs.Left, Forelegs.Right, Forelegs.Left];

    public static AnimationSet Hopper => field ??= new(Wobble(), Hop(), [], Headbutt(), Splat());

    public static AnimationSet Crawler => field ??= new(Twitch(), Scuttle(), AllLegs, Pinch(), TurnTurtle());

    public static AnimationSet Beast => field ??= new(Pant(), Bound(), AllLegs, Pounce(), KeelOver());

    public static AnimationSet Flier => field ??= new(Hover("Idle", 0.8f, -6f), Hover("Run", 0.5f, 12f), [], Swoop(), KeelOver());

    private static Clip Wobble() => UprightMoves.Stand(seconds: 1.3f).Breathe(Body, 0.04f, -0.06f);

    /// <summary>
    /// Six heights over 0.5 s fall 0.083 s apart: the root peaks halfway, is down again at 0.417 s
    /// and stays down until the loop restarts, squashed by 0.2 for the next push.
    /// </summary>
    private static Clip Hop() => Loop("Run", 0.5f)
        .Bob(Root, 0f, 0.08f, 0.42f, 0.5f, 0.3f, 0f)
        .Breathe(Root, -0.2f, 0.1f, 0.14f, 0.02f, 0.06f, 0f)
        .Cycle(Body, new(4, 0, 0), new(-10, 0, 0), new(8, 0, 0))
        .Cycle(Head, new(2, 0, 0), new(-6, 0, 0), new(-16, 0, 0))
        .Cycle(Arms, new(0, 0, -6), new(-10, 0, 26), new(-16, 0, 14))
        .Cycle(Legs, new(0, 0, 0), new(48, 0, 0), new(-12, 0, 0))
        .Cycle(Tail, new(4, 0, 0), new(35, 0, 0));

    /// <summary>
    /// Crouches back until 0.24 s and is furthest forward at 0.42 s. Shift, squash and pitch are
    /// separate tracks tied only by their times, so moving the blow means moving keys in all of
    /// them.
    /// </summary>
    private static Clip Headbutt() => Swing()
        .Shift(Root, (0f, 0, 0, 0), (0.24f, 0, 0, -0.2f), (0.33f, 0, 0.45f, 0.2f),
            (0.42f, 0, 0.12f, 0.65f), (0.56f, 0, 0, 0.45f), (0.8f, 0, 0, 0))
        .Squash(Root, (0f, 0f), (0.24f, -0.26f), (0.34f, 0.2f), (0.46f, -0.14f), (0.62f, 0.05f), (0.8f, 0f))
        .Rotate(Root, (0f, 0, 0, 0), (0.24f, -16, 0, 0), (0.41f, 34, 0, 0), (0.62f, -4, 0, 0), (0.8f, 0, 0, 0))
        .Rotate(Arms, (0f, 0, 0, 0), (0.25f, 20, 30, 30), (0.41f, -40, -50, 10), (0.8f, 0, 0, 0));

    /// <summary>
    /// Lands at 0.4 s and is flattest at 0.46 s, where -0.72 in height adds 0.36 to width and
    /// depth. The two keys after that make it quiver before Death holds the last pose.
    /// </summary>
    private static Clip Splat() => Death()
        .Shift(Root, (0f, 0, 0, 0), (0.2f, 0, 0.7f, -0.1f), (0.4f, 0, 0, -0.2f))
        .Rotate(Root, (0f, 0, 0, 0), (0.2f, -24, 60, 0), (0.42f, 0, 140, 0))
        .Squash(Root, (0f, -0.1f), (0.18f, 0.25f), (0.36f, 0.1f), (0.46f, -0.72f), (0.6f, -0.45f), (0.78f, -0.66f))
        .Cycle(Body, Vector3.Zero)
        .Breathe(Body, 0f)
        .Cycle(Head, new Vector3(-20, 0, 14))
        .Cycle(Arms, new Vector3(0, 0, 30));

    private static Clip Twitch() => Loop("Idle", 1.4f)
        .Bob(Body, 0f, -0.05f)
        .Alternate(Arms, new(-4, 0, 0), new(-18, 8, 0))
        .Cycle(Tail, new(-4, 0, 7), new(5, 0, -7));

    /// <summary>
    /// Leg poses are 0.075 s apart. The right leg goes from yaw -20 to 20 held low (roll -2) and
    /// returns lifted (roll 18); Alternate starts the left on the third pose, so one side is lifted
    /// while the other is low.
    /// </summary>
    private static Clip Scuttle() => Loop("Run", 0.3f)
        .Bob(Body, 0.04f, 0f, 0.04f, 0f)
        .Cycle(Body, new(0, 4, 3), new(0, -4, -3))
        .Alternate(Legs, new(0, -20, 0), new(0, 0, -2), new(0, 20, 0), new(0, 0, 18))
        .Alternate(Arms, new(-14, 0, 0), new(-24, 0, 0))
        .Cycle(Tail, new(-8, 0, 3), new(-8, 0, -3));

    private static Clip Pinch() => Swing()
        .Shift(Root, (0f, 0, 0, 0), (0.28f, 0, 0.08f, -0.18f), (0.41f, 0, 0, 0.45f), (0.52f, 0, 0, 0.4f), (0.8f, 0, 0, 0))
        .Rotate(Body, (0f, 0, 0, 0), (0.28f, -22, 0, 0), (0.41f, 10, 0, 0), (0.8f, 0, 0, 0))
        .Rotate(Arms, (0f, 0, 0, 0), (0.28f, -42, 38, 0), (0.41f, 4, -28, 0), (0.52f, 4, -24, 0), (0.8f, 0, 0, 0))
        .Rotate(Tail, (0f, 0, 0, 0), (0.28f, -16, 0, 0), (0.41f, 42, 0, 0), (0.52f, 36, 0, 0), (0.8f, 0, 0, 0));

    /// <summary>
    /// Rolls past upside down to 188 and settles at 176. The body is then below the root, so the
    /// root must end 0.85 up or the body would sink into the ground.
    /// </summary>
    private static Clip TurnTurtle() => Death()
        .Shift(Root, (0f, 0, 0, 0), (0.22f, 0, 1.4f, 0), (0.45f, 0, 0.85f, 0), (0.56f, 0, 1f, 0), (0.7f, 0, 0.85f, 0))
        .Rotate(Root, (0f, 0, 0, 0), (0.45f, 0, 0, 188), (0.7f, 0, 0, 176))
        .Rotate(Legs, (0.3f, 0, 0, 0), (0.5f, 0, 18, -30), (0.62f, 0, -18, -5), (0.74f, 0, 12, -30), (0.9f, 0, 0, -24))
        .Cycle(Arms, new Vector3(14, 30, 0))
        .Rotate(Tail, (0f, 0, 0, 0), (0.4f, -80, 0, 0));

    private static Clip Pant() => Loop("Idle", 1.6f)
        .Breathe(Body, 0.02f, -0.02f, 0.02f, -0.02f)
        .Cycle(Head, new(-12, 0, 0), new(-9, 10, 8), new(-7, 0, 0), new(-9, -10, -8))
        .Cycle(Tail, Repeated(3, new(0, 26, 0), new(0, -26, 0)))
        .Cycle(Wings, new(0, 10, 0), new(0, 4, 14));

    /// <summary>
    /// Starts highest and at full stretch, forelegs at -58 and hind legs at 55; by 0.21 s the pairs
    /// have swung under the body and the root is down to 0.02.
    /// </summary>
    private static Clip Bound() => Loop("Run", 0.42f)
        .Bob(Root, 0.2f, 0.04f, 0.02f, 0.1f)
        .Cycle(Root, new(0, 0, 0), new(9, 0, 0), new(0, 0, 0), new(-10, 0, 0))
        .Cycle(Head, new(-6, 0, 0), new(-14, 0, 0), new(-6, 0, 0), new(2, 0, 0))
        .Cycle(Forelegs, new(-58, 0, 0), new(42, 0, 0))
        .Cycle(Legs, new(55, 0, 0), new(-40, 0, 0))
        .Cycle(Tail, new(-28, 0, 0), new(-6, 0, 0))
        .Cycle(Wings, new(0, 8, -24), new(0, 8, 26));

    /// <summary>
    /// Keeps Swoop's pitch, head and wings but keys the root's path again, because Swoop starts and
    /// ends 0.6 up and a beast stands on the ground.
    /// </summary>
    private static Clip Pounce() => Swoop()
        .Shift(Root, (0f, 0, 0, 0), (0.25f, 0, -0.06f, -0.25f), (0.34f, 0, 0.35f, 0.2f),
            (0.43f, 0, 0.08f, 0.65f), (0.55f, 0, 0, 0.55f), (0.8f, 0, 0, 0))
        .Rotate(Forelegs, (0.25f, -25, 0, 0), (0.35f, -75, 0, 0), (0.5f, -10, 0, 0), (0.8f, 0, 0, 0))
        .Rotate(Legs, (0.25f, -25, 0, 0), (0.37f, 55, 0, 0), (0.6f, 0, 0, 0));

    private static Clip Swoop() => Swing()
        .Shift(Root, (0f, 0, 0.6f, 0), (0.26f, 0, 1f, -0.3f), (0.42f, 0, 0.3f, 0.7f), (0.8f, 0, 0.6f, 0))
        .Rotate(Root, (0f, 0, 0, 0), (0.22f, 4, 0, 0), (0.32f, -20, 0, 0), (0.44f, 16, 0, 0), (0.8f, 0, 0, 0))
        .Rotate(Head, (0f, 0, 0, 0), (0.32f, -26, 0, 0), (0.42f, 14, 0, 0), (0.52f, 4, 16, 0), (0.62f, 0, -14, 0), (0.8f, -8, 0, 0))
        .Rotate(Wings, (0f, 0, 0, 0), (0.28f, 0, 0, 40), (0.42f, 0, -16, -34), (0.62f, 0, 0, 25), (0.8f, 0, 0, 0));

    /// <summary>
    /// The head takes back the root's lean to go on facing ahead: a lean of 12 keys it at -16 and
    /// -22, a lean of -6 at 2 and -4, and both add up to -4 and -10.
    /// </summary>
    private static Clip Hover(string name, float seconds, float lean) => Loop(name, seconds)
        .Bob(Root, 0.52f, 0.72f)
        .Cycle(Root, new Vector3(lean, 0, 0))
        .Cycle(Head, new(-4 - lean, 0, 0), new(-10 - lean, 0, 0))
        .Cycle(Wings, new(0, 6, 32), new(0, -6, -36))
        .Cycle(Forelegs, new(20, 0, 0), new(34, 0, 0))
        .Cycle(Legs, new(34, 0, 0), new(48, 0, 0))
        .Cycle(Tail, new(-6, 14, 0), new(6, -14, 0));

    /// <summary>
    /// Roll 90 tips the body towards -x, so the root slides 0.6 the other way to keep it near its
    /// spot, and rests 0.34 up because the body now lies on its side.
    /// </summary>
    private static Clip KeelOver() => Death()
        .Shift(Root, (0f, 0, 0, 0), (0.2f, 0.2f, 0.7f, 0), (0.45f, 0.6f, 0.34f, 0), (0.57f, 0.6f, 0.46f, 0), (0.7f, 0.6f, 0.34f, 0))
        .Rotate(Root, (0f, 0, 0, 0), (0.45f, 0, 0, 90))
        .Rotate(Head, (0f, 0, 0, 0), (0.4f, -28, 0, 0))
        .Rotate(Forelegs, (0f, 0, 0, 0), (0.5f, -36, 0, 8))
        .Rotate(Legs, (0f, 0, 0, 0), (0.5f, 36, 0, 8))
        .Cycle(Tail, new Vector3(-30, 0, 0));
}
