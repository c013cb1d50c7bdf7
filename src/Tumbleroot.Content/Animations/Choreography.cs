namespace Tumbleroot.Content.Animations;

/// <summary>
/// Short ways to key a clip. A positive pitch leans a body forward and swings a hanging limb back; a positive
/// roll lifts a right limb outwards.
/// </summary>
internal static class Choreography
{
    public static Clip Loop(string name, float seconds) => new(name, seconds, ClipEnd.Loop);

    /// <summary>The ordinary attack, whose blow lands halfway.</summary>
    public static Clip Swing() => new("Attack", 0.8f) { LetsLegsRun = true };

    public static Clip Death() => new("Death", 0.9f, ClipEnd.Hold);

    extension(Clip clip)
    {
        /// <summary>Turns a bone through evenly spaced poses and back to the first; a single pose is held.</summary>
        public Clip Cycle(string bone, params Vector3[] poses) => clip.Rotate(bone, Evenly(clip, poses));

        /// <summary>Cycles a right limb, and the left one as its mirror image.</summary>
        public Clip Cycle(Limbs limbs, params Vector3[] poses) => clip.Rotate(limbs, Evenly(clip, poses));

        /// <summary>Cycles a right limb, and the left one half a cycle behind.</summary>
        public Clip Alternate(Limbs limbs, params Vector3[] poses) => clip
            .Cycle(limbs.Right, poses)
            .Cycle(limbs.Left, [.. poses.Select((_, i) => Mirrored(poses[(i + poses.Length / 2) % poses.Length]))]);

        /// <summary>Keys a right limb, and the left one as its mirror image.</summary>
        public Clip Rotate(Limbs limbs, params PoseKey[] keys) => clip
            .Rotate(limbs.Right, keys)
            .Rotate(limbs.Left, [.. keys.Select(key => key with { Value = Mirrored(key.Value) })]);

        /// <summary>Holds a right limb away from its socket, and the left one alike: short arms would not clear a big head.</summary>
        public Clip Extend(Limbs limbs, Vector3 by) => clip
            .Shift(limbs.Right, new PoseKey(0f, by))
            .Shift(limbs.Left, new PoseKey(0f, by with { X = -by.X }));

        /// <summary>Lifts a bone through evenly spaced heights.</summary>
        public Clip Bob(string bone, params float[] heights) =>
            clip.Shift(bone, Evenly(clip, [.. heights.Select(height => Vector3.UnitY * height)]));

        /// <summary>Makes a bone taller and thinner, or with negative amounts flatter and wider, at even intervals.</summary>
        public Clip Breathe(string bone, params float[] amounts) => clip.Stretch(bone, Evenly(clip, [.. amounts.Select(Taller)]));

        /// <summary>As <see cref="Breathe"/>, at moments of its own.</summary>
        public Clip Squash(string bone, params (float Time, float Amount)[] keys) =>
            clip.Stretch(bone, [.. keys.Select(key => new PoseKey(key.Time, Taller(key.Amount)))]);
    }

    /// <summary>A back and forth between two poses, several times over.</summary>
    public static Vector3[] Repeated(int times, Vector3 there, Vector3 back) =>
        [.. Enumerable.Range(0, 2 * times).Select(i => i % 2 == 0 ? there : back)];

    private static PoseKey[] Evenly(Clip clip, Vector3[] poses) =>
        [.. poses.Append(poses[0]).Select((pose, i) => new PoseKey(clip.Seconds * i / poses.Length, pose))];

    private static Vector3 Mirrored(Vector3 angles) => new(angles.X, -angles.Y, -angles.Z);

    private static Vector3 Taller(float amount) => new(-amount / 2f, amount, -amount / 2f);
}
