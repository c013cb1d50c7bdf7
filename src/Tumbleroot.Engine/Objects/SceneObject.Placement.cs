namespace Tumbleroot.Engine.Objects;

public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 scale = Vector3.One;
    private Matrix4x4 toWorld;
    private bool hasMoved = true;
    private int placementVersion;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            MarkMoved();
        }
    }

    /// <summary>The size relative to the parent.</summary>
    public Vector3 Scale
    {
        get => scale;
        set
        {
            scale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : ToWorld.Translation;
        set => LocalPosition = Parent is null ? value : Parent.PointFromWorld(value);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 WorldScale => Parent is null ? scale : Parent.WorldScale * scale;

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Turn.Towards(value);
    }

    /// <summary>Carries points of this object's space into the world.</summary>
    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            if (hasMoved)
                Place();
            return ref toWorld;
        }
    }

    /// <summary>Changes whenever the object's place in the world may have.</summary>
    public int PlacementVersion
    {
        get
        {
            if (hasMoved)
                Place();
            return placementVersion;
        }
    }

    public Vector3 PointToWorld(Vector3 point) => Vector3.Transform(point, ToWorld);

    /// <summary>A world point in this object's space; the origin while the object is shrunk to nothing.</summary>
    public Vector3 PointFromWorld(Vector3 point) =>
        Matrix4x4.Invert(ToWorld, out var fromWorld) ? Vector3.Transform(point, fromWorld) : Vector3.Zero;

    /// <summary>Takes the position and rotation of another object.</summary>
    public void TakePoseOf(SceneObject other) => (Position, Rotation) = (other.Position, other.Rotation);

    private void MarkMoved()
    {
        // Nothing below a moved object can be up to date, so there is no need to go on.
        if (hasMoved)
            return;

        hasMoved = true;
        foreach (var child in children)
            child.MarkMoved();
    }

    private void Place()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        if (scale != Vector3.One)
            local = Matrix4x4.CreateScale(scale) * local;
        local.Translation = localPosition;

        toWorld = Parent is null ? local : local * Parent.ToWorld;
        hasMoved = false;
        placementVersion++;
    }
}
