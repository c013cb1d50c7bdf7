namespace Tumbleroot.Desktop.Rendering;

/// <summary>One mesh to draw, at a place and in a look.</summary>
internal readonly record struct DrawItem(Mesh Mesh, Matrix4x4 ToWorld, Color Tint, Material Material, float Depth)
{
    /// <summary>The stretch of the mesh's indices to draw, when not all of them.</summary>
    public (int First, int Count)? Part { get; init; }

    /// <summary>1 for a surface that ignores the light or is added to what lies behind it, else 0.</summary>
    public float Glow => Material.Shading is Shading.Glowing ? 1f : 0f;

    public bool IsMirrored => Vector3.Dot(Vector3.Cross(ToWorld.X.AsVector3(), ToWorld.Y.AsVector3()), ToWorld.Z.AsVector3()) < 0f;

    /// <summary>Carries normals into the world, also under an uneven scale; their length is lost.</summary>
    public Matrix4x4 NormalsToWorld
    {
        get
        {
            var (x, y, z) = (ToWorld.X.AsVector3(), ToWorld.Y.AsVector3(), ToWorld.Z.AsVector3());
            var sign = IsMirrored ? -1f : 1f;
            return Matrix4x4.Create(Row(y, z), Row(z, x), Row(x, y), Vector4.UnitW);

            Vector4 Row(Vector3 a, Vector3 b) => new(Vector3.Cross(a, b) * sign, 0f);
        }
    }
}

/// <summary>Sorts what the view and the sun can see into the passes that draw it.</summary>
internal sealed class DrawList
{
    private const int LongestGapDrawn = 240;

    // Across its box, from corner to corner.
    private const float LargestFigure = 4f;

    // Land is made a good second's run before it comes into view, and let go when it lies far outside.
    private const float MadeWithin = 12f;
    private const float KeptWithin = 30f;

    private static readonly Comparison<DrawItem> FarFirst = (a, b) => b.Depth.CompareTo(a.Depth);

    private Frustum view;
    private Frustum sun;
    private Vector3 forward;

    public List<DrawItem> ShadowCasters { get; } = [];

    /// <summary>Solid things that are small: characters, coins and props.</summary>
    public List<DrawItem> Figures { get; } = [];

    public List<DrawItem> Solids { get; } = [];

    /// <summary>Low growth on the ground, drawn after the bodies that show through so that they do not show through it.</summary>
    public List<DrawItem> Undergrowth { get; } = [];

    /// <summary>The solid pieces of bodies that show through what stands in front of them, such as the hero.</summary>
    public List<DrawItem> ShownThrough { get; } = [];

    /// <summary>The colour in which those pieces show where they are hidden.</summary>
    public Color SilhouetteColor { get; private set; }

    public List<DrawItem> Waters { get; } = [];

    /// <summary>Transparent things, the farthest first.</summary>
    public List<DrawItem> Blended { get; } = [];

    /// <summary>Sorts the scene; <paramref name="isShownThroughLeftOut"/> leaves the bodies that show through out of the view, their shadows kept.</summary>
    public void Collect(in Viewpoint viewpoint, in Matrix4x4 toSunClip, float fogEnd, bool isShownThroughLeftOut = false)
    {
        view = new Frustum(viewpoint.ToClip, fogEnd);
        sun = new Frustum(toSunClip);
        forward = viewpoint.Forward;
        ShadowCasters.Clear();
        Figures.Clear();
        Solids.Clear();
        Undergrowth.Clear();
        ShownThrough.Clear();
        Waters.Clear();
        Blended.Clear();

        foreach (var piece in MeshPiece.Visible)
        {
            if (piece.ShownThrough is { IsRunning: true } body)
                AddShownThrough(piece, body, isShownThroughLeftOut);
            else
                Add(piece.Mesh, piece.Owner.ToWorld, piece.Tint, piece.Material);
        }

        foreach (var patchwork in Patchwork.Visible)
            Add(patchwork);

        foreach (var emitter in ParticleEmitter.Visible)
        {
            for (var i = 0; i < emitter.Count; i++)
            {
                emitter.Describe(i, viewpoint.Rotation, out var toWorld, out var tint);
                Add(emitter.Mesh, toWorld, tint, emitter.Material);
            }
        }

        Blended.Sort(FarFirst);
    }

    /// <summary>Adds each run of a layer's sections that a frustum touches; a short gap costs less to draw than to skip.</summary>
    private static void AddRuns(List<DrawItem> items, PatchLayer layer, in Frustum frustum)
    {
        var (start, first, last) = (0, 0, 0);
        foreach (var (bounds, end) in layer.Sections)
        {
            if (frustum.Touches(bounds))
            {
                if (last == 0 || start - last > LongestGapDrawn)
                {
                    first = start;
                    items.Add(new DrawItem(layer.Mesh, Matrix4x4.Identity, Color.White, layer.Material, 0f));
                }

                last = end;
                items[^1] = items[^1] with { Part = (first, last - first) };
            }

            start = end;
        }
    }

    // All the missing patches are set going before any is waited for, so that a cut to a new place makes them side by side.
    private void Add(Patchwork patchwork)
    {
        foreach (var patch in patchwork.Patches)
        {
            if (IsNearView(patch, MadeWithin) || sun.Touches(patch.Within))
                patch.MakeAhead();
            else if (!IsNearView(patch, KeptWithin))
                patch.Forget();
        }
        foreach (var patch in patchwork.Patches)
            Add(patch);
    }

    private bool IsNearView(MeshPatch patch, float distance)
    {
        var margin = new Vector3(distance, 0f, distance);
        return view.Touches(new Bounds(patch.Within.Min - margin, patch.Within.Max + margin));
    }

    private void Add(MeshPatch patch)
    {
        if (!view.Touches(patch.Within) && !sun.Touches(patch.Within))
            return;

        foreach (var layer in patch.Layers)
        {
            AddRuns(layer.Material.Shading is Shading.Water ? Waters : layer.Material.IsUndergrowth ? Undergrowth : Solids, layer, view);
            if (layer.Material.CastsShadow)
                AddRuns(ShadowCasters, layer, sun);
        }
    }

    // Such a piece is drawn apart from the other solids, after them, so that what it shows of itself can be told from what is hidden.
    private void AddShownThrough(MeshPiece piece, ShownThrough body, bool isLeftOut)
    {
        SilhouetteColor = body.Color;
        if (Add(piece.Mesh, piece.Owner.ToWorld, piece.Tint, piece.Material) is { } pass && pass != Blended && pass != Waters)
        {
            if (!isLeftOut)
                ShownThrough.Add(pass[^1]);
            pass.RemoveAt(pass.Count - 1);
        }
    }

    // Returns the pass that will draw the mesh, if one does.
    private List<DrawItem>? Add(Mesh mesh, in Matrix4x4 toWorld, Color tint, Material material)
    {
        var box = mesh.Bounds.Transformed(toWorld);
        var (isSeen, castsShadow) = (view.Touches(box), material.CastsShadow && sun.Touches(box));
        if (!isSeen && !castsShadow)
            return null;

        var item = new DrawItem(mesh, toWorld, tint, material, Vector3.Dot(box.Center, forward));
        if (castsShadow)
            ShadowCasters.Add(item);
        if (!isSeen)
            return null;

        var pass = material.Shading switch
        {
            Shading.Lit or Shading.Glowing when material.IsUndergrowth => Undergrowth,
            Shading.Lit or Shading.Glowing => box.Size.LengthSquared() < LargestFigure * LargestFigure ? Figures : Solids,
            Shading.Water => Waters,
            _ => tint.A > 0f ? Blended : null,
        };
        pass?.Add(item);
        return pass;
    }
}
