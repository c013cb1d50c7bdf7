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

    protected override void OnEnabled()
    {
        skin = material is null ? Owner.FindAbove<Skin>() : null;
        Visible.Add(this);
    }

    protected override void OnDisabled() => Visible.Remove(this);
}

/// <summary>One material for all the pieces of a body that have none of their own.</summary>
public sealed class Skin : SceneComponent
{
    public Material Material { get; set; } = Material.Lit;
}
