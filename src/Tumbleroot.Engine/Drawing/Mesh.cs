namespace Tumbleroot.Engine.Drawing;

/// <summary>A corner of a mesh; its colour is <see cref="Color.Packed"/>.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color);

/// <summary>
/// Coloured triangles that never change. A triangle's front is where the cross product of its edges ab and ac points.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        var first = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        Bounds = new Bounds(first, first);
        foreach (var vertex in vertices)
            Bounds = Bounds.Including(vertex.Position);
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public Bounds Bounds { get; }

    public int TriangleCount => Indices.Length / 3;
}
