namespace Tumbleroot.Content.Models;

/// <summary>
/// Builds a flat-shaded mesh from simple solids. Solids are placed by their centre unless they say otherwise;
/// <c>using (mesh.At(...))</c> moves, turns and scales everything added inside it.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 space = Matrix4x4.Identity;

    public int TriangleCount => indices.Count / 3;

    public static Mesh Make(Action<MeshBuilder> shape)
    {
        var builder = new MeshBuilder();
        shape(builder);
        return builder.Build();
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <summary>Enters a space: scaled, then turned by degrees of pitch, yaw and roll, then moved. A negative scale mirrors.</summary>
    public Scope At(Vector3 position, Vector3 turn = default, Vector3? scale = null)
    {
        var scope = new Scope(this, space);
        space = Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(Turn.Angles(turn))
            * Matrix4x4.CreateTranslation(position)
            * space;
        return scope;
    }

    /// <summary>Adds a shape as it is, and again mirrored from right to left.</summary>
    public void BothSides(Action shape)
    {
        shape();
        using (At(default, scale: new Vector3(-1f, 1f, 1f)))
            shape();
    }

    /// <summary>A flat convex face, its corners clockwise as seen from the front.</summary>
    public void Face(Color color, params ReadOnlySpan<Vector3> corners)
    {
        var (first, packed, mirrored) = (vertices.Count, color.Packed, space.GetDeterminant() < 0f);
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            placed[mirrored ? corners.Length - 1 - i : i] = Vector3.Transform(corners[i], space);

        var normal = Vector3.Zero;
        for (var i = 2; i < placed.Length; i++)
            normal += Vector3.Cross(placed[i - 1] - placed[0], placed[i] - placed[0]);
        if (normal.LengthSquared() < 1e-14f)
            return;

        foreach (var corner in placed)
            vertices.Add(new Vertex(corner, Vector3.Normalize(normal), packed));
        for (var i = 2; i < placed.Length; i++)
            indices.AddRange(first, first + i - 1, first + i);
    }

    /// <summary>A triangle whose colour runs from corner to corner, for water, glows and trails.</summary>
    public void Blend(Vector3 a, Color atA, Vector3 b, Color atB, Vector3 c, Color atC)
    {
        a = Vector3.Transform(a, space);
        b = Vector3.Transform(b, space);
        c = Vector3.Transform(c, space);
        var normal = Vector3.Cross(b - a, c - a).Normalized;
        indices.AddRange(vertices.Count, vertices.Count + 1, vertices.Count + 2);
        vertices.AddRange(new Vertex(a, normal, atA.Packed), new Vertex(b, normal, atB.Packed), new Vertex(c, normal, atC.Packed));
    }

    /// <summary>Copies a finished mesh into the present space.</summary>
    public void Append(Mesh mesh, Color? tint = null)
    {
        var (first, mirrored) = (vertices.Count, space.GetDeterminant() < 0f);
        Matrix4x4.Invert(space, out var inverse);
        var normalSpace = Matrix4x4.Transpose(inverse);
        foreach (var vertex in mesh.Vertices)
        {
            vertices.Add(new Vertex(
                Vector3.Transform(vertex.Position, space),
                Vector3.TransformNormal(vertex.Normal, normalSpace).Normalized,
                tint is { } shade ? (Color.Unpack(vertex.Color) * shade).Packed : vertex.Color));
        }

        for (var i = 0; i < mesh.Indices.Length; i++)
            indices.Add(first + mesh.Indices[mirrored ? mesh.Indices.Length - 1 - i : i]);
    }

    /// <summary>Leaves a space entered with <see cref="At"/>.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.space = outer;
    }
}
