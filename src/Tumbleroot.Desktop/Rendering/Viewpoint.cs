namespace Tumbleroot.Desktop.Rendering;

/// <summary>From where and through what lens a picture is drawn.</summary>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, Matrix4x4 ToClip)
{
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public static Viewpoint Of(Camera camera) => new(camera.Owner.Position, camera.Owner.Rotation, camera.View * camera.Projection);
}
