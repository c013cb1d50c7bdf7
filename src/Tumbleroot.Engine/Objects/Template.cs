namespace Tumbleroot.Engine.Objects;

/// <summary>A recipe for an object tree: a function that builds it under a fresh root.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Builds the tree dormant, for a caller that wants to wire it before it joins the scene.</summary>
    public SceneObject Build()
    {
        var root = new SceneObject(name);
        build(root);
        return root;
    }

    /// <summary>Builds the tree in its authored placement under a parent, or at the top of the scene.</summary>
    public SceneObject Create(SceneObject? parent = null)
    {
        var root = Build();
        root.MoveUnder(parent);
        return root;
    }

    /// <summary>Builds the tree at a place in the world; without a rotation it keeps its authored one.</summary>
    public SceneObject Create(Vector3 position, Quaternion? rotation = null, SceneObject? parent = null)
    {
        var root = Build();
        PlaceFor(parent, root, position, rotation);
        root.MoveUnder(parent);
        return root;
    }

    internal static void PlaceFor(SceneObject? parent, SceneObject root, Vector3 position, Quaternion? rotation)
    {
        root.LocalPosition = parent?.PointFromWorld(position) ?? position;
        if (rotation is { } turn)
            root.LocalRotation = parent is null ? turn : Quaternion.Conjugate(parent.Rotation) * turn;
    }
}
