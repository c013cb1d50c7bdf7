/*
 * Splits a list of items between two ways of drawing. Small whole meshes are gathered in a batch
 * that is flushed at the end of Draw, while big ones and parts of meshes are drawn at once from
 * buffers uploaded on first use. Sweep frees those buffers, and the set of meshes drawn since the
 * last sweep tells it which to spare. The shader given to Draw must already be in use, because
 * uniforms are set along the way.
 */
using System.Runtime.InteropServices;

namespace Tumbleroot.Desktop.Rendering;

/// <summary>Draws lists of meshes: big ones from copies that stay on the graphics card, small ones in a batch.</summary>
internal sealed class MeshDrawer(GL gl, DrawCounts counts)
{
    private const int MostVerticesBatched = 500;
    private const uint OverlayField = 3;
    private const uint GlowField = 4;

    private static readonly VertexField[] Fields = [new(3), new(3), VertexField.Color];

    private readonly Dictionary<Mesh, GeometryBuffer> residents = [];
    private readonly HashSet<Mesh> drawn = [];
    private readonly MeshBatch batch = new(gl);

    /// <summary>Draws the items and returns their triangles. Only with <paramref name="keepOrder"/> is their order kept.</summary>
    public int Draw(List<DrawItem> items, ShaderProgram shader, bool keepOrder = false)
    {
        var triangles = 0;
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(items))
        {
            // A part of 12 indices counts as 4 triangles; without a part the division yields null
            // and the whole mesh counts.
            triangles += item.Part?.Count / 3 ?? item.Mesh.TriangleCount;
            // Residents are drawn at once but the batch only at the end, so order holds only if
            // everything is batched. Otherwise a whole mesh of 500 vertices is batched, and one of
            // 501 is not.
            if (keepOrder || (item.Part is null && item.Mesh.Vertices.Length <= MostVerticesBatched))
                batch.Add(item);
            else
                DrawResident(item, shader);
        }

        // Batched vertices already hold world positions and tints, so what the last resident set
        // must be undone first.
        Place(shader, Matrix4x4.Identity, Matrix4x4.Identity, Color.White, isMirrored: false);
        batch.Flush(counts);
        return triangles;
    }

    /// <summary>Frees the copies on the graphics card, perhaps sparing those that were drawn since the last sweep.</summary>
    public void Sweep(bool keepRecent)
    {
        foreach (var (mesh, resident) in residents)
        {
            if (keepRecent && drawn.Contains(mesh))
                continue;
            residents.Remove(mesh);
            resident.Dispose();
        }
        drawn.Clear();
    }

    private void DrawResident(in DrawItem item, ShaderProgram shader)
    {
        drawn.Add(item.Mesh);
        if (!residents.TryGetValue(item.Mesh, out var resident))
        {
            resident = residents[item.Mesh] = new GeometryBuffer(gl, Fields);
            // Uploaded only here, so a later change to the mesh would not show until a sweep has
            // dropped this copy.
            resident.Fill<Vertex>(item.Mesh.Vertices, item.Mesh.Indices, BufferUsageARB.StaticDraw);
        }

        var overlay = item.Material.Overlay;
        // The resident layout has no arrays for these two fields, so the shader reads these
        // constants for all vertices.
        gl.VertexAttrib4(OverlayField, overlay.R, overlay.G, overlay.B, overlay.A);
        gl.VertexAttrib1(GlowField, item.Glow);
        Place(shader, item.ToWorld, item.NormalsToWorld, item.Tint, item.IsMirrored);
        var (first, count) = item.Part ?? (0, item.Mesh.Indices.Length);
        resident.Draw(first, count, counts);
    }

    private void Place(ShaderProgram shader, in Matrix4x4 toWorld, in Matrix4x4 normalsToWorld, Color tint, bool isMirrored)
    {
        // A mirrored transform turns clockwise triangles counterclockwise; without the switch,
        // culling would drop the wrong sides.
        gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        shader.Set("toWorld", toWorld);
        shader.Set("normalsToWorld", normalsToWorld);
        shader.Set("tint", tint);
    }
}
