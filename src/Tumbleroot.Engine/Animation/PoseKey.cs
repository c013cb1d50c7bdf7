namespace Tumbleroot.Engine.Animation;

/// <summary>Three values at a moment of a clip, written as (seconds, x, y, z).</summary>
public readonly record struct PoseKey(float Time, Vector3 Value)
{
    public static implicit operator PoseKey((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new Vector3(key.X, key.Y, key.Z));
}
