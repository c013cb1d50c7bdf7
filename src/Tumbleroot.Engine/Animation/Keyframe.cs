namespace Tumbleroot.Engine.Animation;

/// <summary>
/// A bone at a moment of a clip, relative to its rest: degrees of pitch, yaw and roll, a shift in its parent's
/// space, and a stretch that is added to a scale of 1.
/// </summary>
public readonly record struct Keyframe(float Time, Vector3 Angles = default, Vector3 Shift = default, Vector3 Stretch = default);
