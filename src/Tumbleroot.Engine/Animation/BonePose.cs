/*
 * Holds a bone's offset from its rest as a value and blends two such offsets part by part.
 */
namespace Tumbleroot.Engine.Animation;

/// <summary>How a bone differs from its rest: turned, shifted and stretched.</summary>
internal readonly record struct BonePose(Quaternion Rotation, Vector3 Shift, Vector3 Scale)
{
    public static readonly BonePose Rest = new(Quaternion.Identity, Vector3.Zero, Vector3.One);

    public static BonePose Mix(in BonePose from, in BonePose to, float fraction)
    {
        // At either end the input comes back unchanged, so an equality test on poses still
        // recognises a bone that has not moved.
        if (fraction <= 0f)
            return from;
        if (fraction >= 1f)
            return to;

        return new BonePose(
            Quaternion.Lerp(from.Rotation, to.Rotation, fraction),
            Vector3.Lerp(from.Shift, to.Shift, fraction),
            Vector3.Lerp(from.Scale, to.Scale, fraction));
    }
}
