namespace Tumbleroot.Engine.Drawing;

/// <summary>Shows a mesh at its object's place.</summary>
public sealed class MeshPiece(Mesh mesh, Material? material = null) : SceneComponent
{
    private Skin? skin;

    public static Roster<MeshPiece> Visible { get; } = new();

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Its own material, else that of the skin above it, else the plain lit one.</summary>
    public Material Material => material ?? skin?.Material ?? Material.Lit;

    /// <summary>Multiplies the vertex colours, alpha included.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The body above this piece that shows through whatever stands in front of it, if there is one.</summary>
    public ShownThrough? ShownThrough { get; private set; }

    protected override void OnEnabled()
    {
        skin = material is null ? Owner.FindAbove<Skin>() : null;
        ShownThrough = Owner.FindAbove<ShownThrough>();
        Visible.Add(this);
    }

    protected override void OnDisabled() => Visible.Remove(this);
}

/// <summary>One material for all the pieces of a body that have none of their own.</summary>
public sealed class Skin : SceneComponent
{
    public Material Material { get; set; } = Material.Lit;
}

/// <summary>
/// Marks a body that must never be lost from sight: wherever a wall, a tree or another body stands between it and the
/// camera, its solid pieces still show through as a silhouette of this colour.
/// </summary>
public sealed class ShownThrough : SceneComponent
{
    /// <summary>The silhouette's colour; its alpha is how strongly it shows over what hides the body.</summary>
    public Color Color { get; set; } = Color.White.WithAlpha(0.5f);
}
