/*
 * Gathers meshes in one vertex list and one index list, with placement, tint, overlay and glow
 * worked into the vertices, so items that differ in these still fit one draw call. Add only fills
 * the lists; Flush uploads, draws and empties them, and expects the shader to be in use with
 * identity transforms and a white tint.
 */
using System.Runtime.InteropServices;

namespace Tumbleroot.Desktop.Rendering;

/// <summary>Many small meshes, carried into the world here so that one call draws them all.</summary>
internal sealed class MeshBatch(GL gl)
{
    /// <summary>
    /// Must match BatchVertex field for field; the last two take the slots that MeshDrawer
    /// otherwise sets as constants.
    /// </summary>
    private static readonly VertexField[] Fields = [new(3), new(3), VertexField.Color, VertexField.Color, new(1)];

    private readonly GeometryBuffer buffer = new(gl, Fields);
    private readonly List<BatchVertex> vertices = [];
    private readonly List<int> indices = [];

    public void Add(in DrawItem item)
    {
        var (source, first) = (item.Mesh.Vertices, vertices.Count);
        var (toWorld, normalsToWorld) = (item.ToWorld, item.NormalsToWorld);
        var isTinted = item.Tint != Color.White;
        var overlay = item.Material.Overlay.Packed;
        var glow = item.Glow;
        var placed = Grow(vertices, source.Length);
        for (var i = 0; i < source.Length; i++)
        {
            placed[i] = new BatchVertex(
                Vector3.Transform(source[i].Position, toWorld),
                Vector3.TransformNormal(source[i].Normal, normalsToWorld),
                isTinted ? (Color.Unpack(source[i].Color) * item.Tint).Packed : source[i].Color,
                overlay,
                glow);
        }

        var corners = item.Mesh.Indices;
        var added = Grow(indices, corners.Length);
        // Indices count from the mesh's own start, so after 100 earlier vertices index 2 becomes
        // 102.
        for (var i = 0; i < corners.Length; i++)
            added[i] = first + corners[i];
        // Mirroring turns the winding round. Reversing 0, 1, 2, 3, 4, 5 to 5, 4, 3, 2, 1, 0 turns
        // each triangle back, so one front face suits the whole batch.
        if (item.IsMirrored)
            added.Reverse();
    }

    /// <summary>Draws what was added, and empties the batch.</summary>
    public void Flush(DrawCounts counts)
    {
        if (indices.Count > 0)
        {
            buffer.Stream(vertices, indices);
            buffer.Draw(0, indices.Count, counts);
        }

        vertices.Clear();
        indices.Clear();
    }

    private static Span<T> Grow<T>(List<T> list, int count)
    {
        // The new slots are not cleared, so the caller must write them all, and before the list
        // grows again, which may move its storage.
        CollectionsMarshal.SetCount(list, list.Count + count);
        return CollectionsMarshal.AsSpan(list)[^count..];
    }

    private readonly record struct BatchVertex(Vector3 Position, Vector3 Normal, uint Color, uint Overlay, float Glow);
}
