/*
 * Keys the hero's clips on the rig of HeroBones and hands them out as one set through Create. The
 * pelvis carries the whole rig, so shifting or turning it moves everything, and spine, arms and
 * legs are keyed relative to it. Calls that take a pair of limbs mirror the left side by
 * themselves; calls on a single Left bone do not, so yaw and roll there are written with their
 * signs already turned. Slash, LeapingSpin and Jump bring the thighs back to Idle's stance at
 * their last key.
 */
using static Tumbleroot.Content.Animations.Choreography;
using static Tumbleroot.Content.Animations.HeroBones;

namespace Tumbleroot.Content.Animations;

/// <summary>How the hero stands, runs, fights, jumps and falls.</summary>
internal static class HeroMoves
{
    /// <summary>
    /// Makes a new set on every call. The list names the bones that count as legs, and here it
    /// includes the pelvis, but not the toes.
    /// </summary>
    public static AnimationSet Create() => new(
        Idle(),
        Run(),
        [Pelvis, Thighs.Right, Thighs.Left, Calves.Right, Calves.Left, Feet.Right, Feet.Left],
        Slash(),
        LeapingSpin(),
        Whirlwind(),
        Jump(),
        Fall());

    /// <summary>
    /// The thighs' held pose (0, 12, 3) is also the last thigh key of the attack, the power attack
    /// and the jump; change it in those clips too, or the legs will jerk on the way back to idle.
    /// </summary>
    private static Clip Idle() => Loop("Idle", 1.8f)
        .Bob(Spine, 0f, -0.035f)
        .Cycle(Spine, new(-2, 0, 0), new(2, 0, 0))
        .Cycle(Skull, new(-5, 0, 0), new(-4, 4, 1), new(-3, 0, 0), new(-4, -4, -1))
        .Cycle(UpperArms, new(4, 14, 10), new(0, 16, 16))
        .Cycle(Forearms, new(-42, 0, 0), new(-36, 0, 0))
        .Cycle(Palms.Right, new Vector3(6, 30, 0))
        .Cycle(Thighs, new Vector3(0, 12, 3))
        .Cycle(Cape, new(4, 0, 2), new(10, 0, -2));

    /// <summary>
    /// Leg poses are 0.13 s apart, and the knee folds most, to 105, as its thigh comes forward
    /// again. The pelvis is high when the legs are spread and low as they pass, twice a loop. The
    /// skull's -14 cancels the spine's lean of 13. The arms are keyed one by one because their
    /// swings differ.
    /// </summary>
    private static Clip Run() => Loop("Run", 0.52f)
        .Bob(Pelvis, 0.11f, -0.03f, 0.11f, -0.03f)
        .Cycle(Spine, new(13, 12, 0), new(13, -12, 0))
        .Cycle(Skull, new(-14, -9, 0), new(-14, 9, 0))
        .Alternate(Thighs, new(-58, 0, 0), new(-4, 0, 0), new(48, 0, 0), new(-30, 0, 0))
        .Alternate(Calves, new(16, 0, 0), new(10, 0, 0), new(45, 0, 0), new(105, 0, 0))
        .Alternate(Feet, new(-8, 0, 0), new(-6, 0, 0), new(14, 0, 0), new(-10, 0, 0))
        .Cycle(UpperArms.Right, new(40, 26, 20), new(-6, 26, 20))
        .Cycle(UpperArms.Left, new(-42, 0, -18), new(46, 0, -18))
        .Cycle(Forearms, new Vector3(-58, 0, 0))
        .Cycle(Palms.Right, new Vector3(4, 24, 0))
        .Cycle(Cape, Repeated(2, new(26, 0, 4), new(44, 0, -4)));

    /// <summary>
    /// Winds up until 0.29 s, has the arm straight at 0.4 s when the blow lands, and follows
    /// through to 0.48 s. The skull turns against the spine, -40 against 58 and then 36 against
    /// -58, so the face stays towards the target.
    /// </summary>
    private static Clip Slash() => Swing()
        .Shift(Pelvis, (0f, 0, 0, 0), (0.28f, 0, -0.02f, -0.1f), (0.42f, 0, -0.06f, 0.3f), (0.58f, 0, -0.05f, 0.28f), (0.8f, 0, 0, 0))
        .Rotate(Spine, (0f, 0, 10, 0), (0.29f, -8, 58, 4), (0.4f, 14, -18, 0),
            (0.48f, 18, -58, -4), (0.58f, 14, -54, 0), (0.8f, 0, 0, 0))
        .Rotate(Skull, (0f, -6, 0, 0), (0.29f, -2, -40, 0), (0.48f, -14, 36, 0), (0.8f, -8, 0, 0))
        .Rotate(UpperArms.Right, (0f, -50, 40, 0), (0.29f, -112, 92, 0), (0.4f, -98, 22, 0),
            (0.48f, -84, -34, 0), (0.6f, -76, -28, 0), (0.8f, -6, 14, 10))
        .Rotate(Forearms.Right, (0f, -40, 0, 0), (0.29f, -22, 0, 0), (0.4f, 0, 0, 0), (0.6f, -6, 0, 0), (0.8f, -40, 0, 0))
        .Rotate(Palms.Right, (0f, 30, 0, 0), (0.29f, 84, 0, 0), (0.4f, 88, 0, 0), (0.6f, 78, 0, 0), (0.8f, 6, 30, 0))
        .Rotate(UpperArms.Left, (0f, 0, 0, -14), (0.29f, -45, 0, -24), (0.48f, 40, 0, -42), (0.8f, 0, -14, -12))
        .Rotate(Thighs.Right, (0.25f, 8, 12, 3), (0.42f, -30, 0, 6), (0.6f, -28, 0, 6), (0.8f, 0, 12, 3))
        .Rotate(Calves.Right, (0.25f, 0, 0, 0), (0.42f, 30, 0, 0), (0.6f, 28, 0, 0), (0.8f, 0, 0, 0))
        .Rotate(Thighs.Left, (0.25f, -8, -12, -3), (0.42f, 24, -12, -6), (0.6f, 22, -12, -6), (0.8f, 0, -12, -3))
        .Rotate(Cape, (0.25f, 12, 0, 8), (0.5f, 42, 0, -18), (0.8f, 10, 0, 0));

    /// <summary>
    /// The pelvis winds up 50 degrees one way, then spins the other way to -360 at 0.5 s and -720
    /// at 0.82 s. Whole turns count in these keys, and ending on a multiple of 360 leaves the hero
    /// facing as before.
    /// </summary>
    private static Clip LeapingSpin() => SwordOutstretched(new Clip("PowerAttack", 1f))
        .Shift(Pelvis, (0f, 0, 0, 0), (0.12f, 0, -0.16f, 0), (0.34f, 0, 1.15f, 0),
            (0.5f, 0, -0.14f, 0), (0.75f, 0, -0.08f, 0), (1f, 0, 0, 0))
        .Rotate(Pelvis, (0f, 0, 0, 0), (0.16f, 0, 50, 0), (0.5f, 0, -360, 0), (0.82f, 0, -720, 0))
        .Rotate(Spine, (0f, 0, 0, 0), (0.12f, 22, 25, 0), (0.34f, -10, 0, 0), (0.52f, 18, -20, 0), (1f, 0, 0, 0))
        .Rotate(Thighs, (0f, 0, 0, 0), (0.12f, -45, 10, 8), (0.22f, 5, 0, 4),
            (0.36f, -50, 0, 10), (0.52f, -40, 20, 12), (1f, 0, 12, 3))
        .Rotate(Calves, (0f, 0, 0, 0), (0.12f, 70, 0, 0), (0.22f, 10, 0, 0), (0.36f, 90, 0, 0), (0.52f, 55, 0, 0), (1f, 0, 0, 0));

    /// <summary>
    /// Four turns, ending at -1440 so that the facing is unchanged; the fastest stretch covers 1050
    /// degrees between 0.7 and 1.55 s. Only the left leg is tucked up, with its outward roll
    /// written as -12.
    /// </summary>
    private static Clip Whirlwind() => SwordOutstretched(new Clip("SuperAttack", 2f))
        .Shift(Pelvis, (0f, 0, 0, 0), (0.35f, 0, -0.1f, 0), (0.7f, 0, 0.35f, 0),
            (1.5f, 0, 0.5f, 0), (1.85f, 0, -0.06f, 0), (2f, 0, 0, 0))
        .Rotate(Pelvis, (0f, 0, 0, 0), (0.4f, 0, 70, 0), (0.7f, 0, -200, 0), (1.55f, 0, -1250, 0), (1.9f, 0, -1440, 0))
        .Rotate(Spine, (0f, 0, 0, 0), (0.35f, 20, 30, 0), (0.7f, -6, 0, 8), (1.7f, -6, 0, 8), (2f, 0, 0, 0))
        .Cycle(Thighs.Left, new Vector3(-30, 0, -12))
        .Cycle(Calves.Left, new Vector3(70, 0, 0));

    /// <summary>
    /// Holds single poses, which Evenly keys at the start and the end of whatever clip comes in, so
    /// it fits the 1 s and the 2 s attack alike. Yaw 75 spreads the arms, mirrored on the left.
    /// </summary>
    private static Clip SwordOutstretched(Clip clip) => clip
        .Cycle(UpperArms, new Vector3(-88, 75, 0))
        .Cycle(Forearms, Vector3.Zero)
        .Cycle(Palms.Right, new Vector3(85, 0, 0))
        .Cycle(Cape, new Vector3(62, 0, 0));

    /// <summary>
    /// Crouches at 0.24 s and lands at 1.08 s. In both poses thigh, calf and foot add up to zero,
    /// as in -58 + 95 - 37, which keeps the soles level; change one angle and the others must
    /// follow. The pelvis rises only 0.08, so the clip has no real height of its own.
    /// </summary>
    private static Clip Jump() => new Clip("Jump", 1.3f)
        .Shift(Pelvis, (0f, 0, 0, 0), (0.24f, 0, -0.2f, 0), (0.36f, 0, 0.08f, 0),
            (0.96f, 0, 0.04f, 0), (1.08f, 0, -0.22f, 0), (1.3f, 0, 0, 0))
        .Rotate(Spine, (0f, 0, 0, 0), (0.24f, 30, 0, 0), (0.42f, -12, 0, 0), (0.9f, 4, 0, 0), (1.08f, 26, 0, 0), (1.3f, 0, 0, 0))
        .Rotate(Thighs, (0f, 0, 0, 0), (0.24f, -58, 10, 4), (0.38f, 16, 0, 2), (0.68f, -66, 0, 10),
            (0.96f, -10, 0, 6), (1.08f, -60, 14, 6), (1.3f, 0, 12, 3))
        .Rotate(Calves, (0f, 0, 0, 0), (0.24f, 95, 0, 0), (0.38f, 8, 0, 0), (0.68f, 100, 0, 0),
            (0.96f, 12, 0, 0), (1.08f, 98, 0, 0), (1.3f, 0, 0, 0))
        .Rotate(Feet, (0f, 0, 0, 0), (0.24f, -37, 0, 0), (0.38f, 30, 0, 0), (0.96f, 0, 0, 0), (1.08f, -38, 0, 0), (1.3f, 0, 0, 0))
        .Rotate(UpperArms, (0f, 0, 0, 12), (0.24f, 50, 0, 20), (0.45f, -70, 75, 20),
            (0.9f, -60, 85, 15), (1.08f, -20, 20, 35), (1.3f, 0, 14, 12))
        .Rotate(Cape, (0.25f, 8, 0, 0), (0.5f, 20, 0, 0), (0.95f, 85, 0, 0), (1.3f, 8, 0, 0));

    /// <summary>
    /// Falls on the back. The pelvis rests at hip height, so lying down means lowering it by 0.36,
    /// after a small bounce at 0.64 s. Spine, forearms and calves are held straight throughout.
    /// </summary>
    private static Clip Fall() => Death()
        .Shift(Pelvis, (0f, 0, 0, 0), (0.22f, 0, 0.4f, -0.2f), (0.5f, 0, -0.36f, -0.4f),
            (0.64f, 0, -0.2f, -0.45f), (0.8f, 0, -0.36f, -0.45f))
        .Rotate(Pelvis, (0f, 0, 0, 0), (0.22f, -35, 0, 0), (0.5f, -80, 12, 0))
        .Cycle(Spine, Vector3.Zero)
        .Rotate(Skull, (0f, 0, 0, 0), (0.3f, 20, 0, 0), (0.55f, 0, 0, 0), (0.85f, 4, 28, 0))
        .Rotate(UpperArms, (0f, 0, 0, 12), (0.3f, -60, 0, 60), (0.6f, 8, 0, 75))
        .Cycle(Forearms, Vector3.Zero)
        .Rotate(Palms.Right, (0.3f, 0, 0, 0), (0.7f, 88, 0, 0))
        .Rotate(Thighs, (0f, 0, 0, 0), (0.52f, -50, 0, 14), (0.85f, 0, 20, 20))
        .Cycle(Calves, Vector3.Zero)
        .Cycle(Cape, new Vector3(-12, 0, 0));
}
