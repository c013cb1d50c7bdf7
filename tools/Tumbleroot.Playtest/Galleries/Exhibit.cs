namespace Tumbleroot.Playtest.Galleries;

/// <summary>One labelled cell on a sheet of models.</summary>
public sealed record Exhibit(string Name, Template Template)
{
    /// <summary>A mesh by itself.</summary>
    public Exhibit(string name, Mesh mesh)
        : this(name, new Template(name, root => root.Add(new MeshPiece(mesh)))) { }

    /// <summary>Runs once the object is in the scene: start a move, play an effect.</summary>
    public Action<SceneObject>? SetUp { get; init; }

    /// <summary>How long the game runs between the set-up and the picture.</summary>
    public float Seconds { get; init; }

    /// <summary>Degrees to turn it by, in place of the sheet's.</summary>
    public float? Yaw { get; init; }

    /// <summary>The space to show, for effects or for one scale across cells; else all its meshes are fitted.</summary>
    public Bounds? Frame { get; init; }

    public static implicit operator Exhibit((string Name, Template Template) named) => new(named.Name, named.Template);

    public static implicit operator Exhibit((string Name, Mesh Mesh) named) => new(named.Name, named.Mesh);
}
