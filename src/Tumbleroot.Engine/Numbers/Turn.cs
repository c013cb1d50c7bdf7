namespace Tumbleroot.Engine.Numbers;

/// <summary>Builds rotations from degrees: a positive yaw turns +z towards +x, a positive pitch tips +z down.</summary>
public static class Turn
{
    public static Quaternion Angles(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion Angles(Vector3 degrees) => Angles(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Yaw(float degrees) => About(Vector3.UnitY, degrees);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));

    /// <summary>The upright rotation whose +z points along a direction.</summary>
    public static Quaternion Towards(Vector3 direction) =>
        Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.OnMap.Length()), 0f);

    /// <summary>The yaw in degrees that faces a direction.</summary>
    public static float YawOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));
}
