namespace Tumbleroot.Engine.Drawing;

/// <summary>A corner of a mesh; its colour is <see cref="Color.Packed"/>.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color);

/// <summary>Coloured triangles that never change. A triangle's front is where the cross product of its edges ab and ac points.</summary>
public sealed class Mesh
{
    private Vertex[] vertices = [];
    private int[] indices = [];
    private Func<Mesh>? make;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        this.vertices = vertices;
        this.indices = indices;
        var first = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        Bounds = new Bounds(first, first);
        foreach (var vertex in vertices)
            Bounds = Bounds.Including(vertex.Position);
    }

    /// <summary>A mesh that is made when its triangles are first asked for; until then its bounds are a generous guess.</summary>
    public Mesh(Bounds within, Func<Mesh> make)
    {
        Bounds = within;
        this.make = make;
    }

    public Vertex[] Vertices => Made().vertices;

    public int[] Indices => Made().indices;

    public Bounds Bounds { get; private set; }

    public int TriangleCount => Indices.Length / 3;

    private Mesh Made()
    {
        if (make?.Invoke() is { } made)
            (vertices, indices, Bounds, make) = (made.Vertices, made.Indices, made.Bounds, null);
        return this;
    }
}
