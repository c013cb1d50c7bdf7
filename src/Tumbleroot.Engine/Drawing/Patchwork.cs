namespace Tumbleroot.Engine.Drawing;

/// <summary>Shows a large still place as patches in world space, of which only those in view are ever made or drawn.</summary>
public sealed class Patchwork(MeshPatch[] patches) : SceneComponent
{
    public static Roster<Patchwork> Visible { get; } = new();

    public MeshPatch[] Patches => patches;

    protected override void OnEnabled() => Visible.Add(this);

    protected override void OnDisabled() => Visible.Remove(this);
}

/// <summary>Meshes that are made when first asked for, and a box that is sure to hold them.</summary>
public sealed class MeshPatch(Bounds within, Func<PatchLayer[]> make)
{
    private Prepared<PatchLayer[]>? layers;

    public Bounds Within => within;

    public PatchLayer[] Layers => (layers ??= new(make)).Value;

    /// <summary>Starts making the meshes on another thread, so that they are ready when they come into view.</summary>
    public void MakeAhead() => (layers ??= new(make)).MakeAhead();

    /// <summary>Lets the meshes go; they are made again when they are next needed.</summary>
    public void Forget() => layers = null;
}

/// <summary>A patch's mesh of one material, its triangles sorted into sections so that it can be drawn in part.</summary>
public sealed class PatchLayer
{
    private const int SectionsAcross = 3;

    public PatchLayer(Mesh mesh, Material material)
    {
        var triangles = new int[mesh.TriangleCount];
        var sectionOf = new int[triangles.Length];
        for (var i = 0; i < triangles.Length; i++)
            (triangles[i], sectionOf[i]) = (i, SectionAt(mesh.Vertices[mesh.Indices[3 * i]].Position, mesh.Bounds));
        Array.Sort(sectionOf, triangles);

        var indices = new int[mesh.Indices.Length];
        var sections = new List<(Bounds Bounds, int End)>();
        for (var i = 0; i < indices.Length; i++)
        {
            var corner = mesh.Vertices[indices[i] = mesh.Indices[3 * triangles[i / 3] + i % 3]].Position;
            if (i == 0 || sectionOf[i / 3] != sectionOf[(i - 1) / 3])
                sections.Add((new Bounds(corner, corner), i));
            sections[^1] = (sections[^1].Bounds.Including(corner), i + 1);
        }

        Mesh = new Mesh(mesh.Vertices, indices);
        Material = material;
        Sections = [.. sections];
    }

    public Mesh Mesh { get; }

    public Material Material { get; }

    /// <summary>The box round each section, and the place among the mesh's indices where the section ends.</summary>
    public (Bounds Bounds, int End)[] Sections { get; }

    // The rows run to and fro, so that sections which follow each other are neighbours.
    private static int SectionAt(Vector3 point, Bounds whole)
    {
        var place = (point - whole.Min).OnMap / (whole.Size.OnMap + new Vector2(0.01f)) * SectionsAcross;
        var (column, row) = ((int)place.X, (int)place.Y);
        return row * SectionsAcross + (row % 2 == 0 ? column : SectionsAcross - 1 - column);
    }
}
