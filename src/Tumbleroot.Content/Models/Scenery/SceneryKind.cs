namespace Tumbleroot.Content.Models.Scenery;

/// <summary>A kind of tree, rock, plant or small prop; it comes in a few variants, made when first needed.</summary>
public sealed class SceneryKind(Action<MeshBuilder, RandomSource> shape)
{
    private const int VariantCount = 3;

    private readonly Mesh?[] variants = new Mesh?[VariantCount];

    /// <summary>The radius of what cannot be walked through; 0 for small things underfoot, which also cast no shadow.</summary>
    public float Girth { get; init; }

    /// <summary>Whether it is made to be seen from the camera's side, and so is only turned a little.</summary>
    public bool HasFront { get; init; }

    public bool StandsInWater { get; init; }

    /// <summary>How much its tint differs from one to the next.</summary>
    public float Mottle { get; init; } = 0.05f;

    public Mesh Variant(int number) =>
        variants[number % VariantCount] ??= MeshBuilder.Make(mesh => shape(mesh, new RandomSource(number % VariantCount + 1)));
}
