namespace Tumbleroot.Content.Worlds.Land;

/// <summary>One piece of scenery and how it stands.</summary>
internal readonly record struct Planting(SceneryKind Kind, Vector2 At, float Size, float Yaw)
{
    /// <summary>Its scale along its own z, which lets a length of fence reach the next.</summary>
    public float Length { get; init; } = Size;

    public float Girth => Kind.Girth * Size;

    public Mesh Mesh => Kind.Variant(Luck);

    public float Height => Mesh.Bounds.Max.Y * Size;

    private int Luck => LandNoise.Hash((int)(At.X * 16f), (int)(At.Y * 16f), 0);

    public static Planting Varied(SceneryKind kind, Vector2 at, RandomSource random) =>
        new(kind, at, random.Range(0.82f, 1.2f), random.Range(-1f, 1f) * (kind.HasFront ? 30f : 180f));

    public Planting Resized(float size) => this with { Size = size, Length = size };

    public void AddTo(MeshBuilder mesh, float height)
    {
        var light = 1f + Kind.Mottle * LandNoise.Speckle(Luck, 0, 1);
        var warmth = Kind.Mottle * LandNoise.Speckle(Luck, 0, 2);
        using (mesh.At(At.AtHeight(height), new Vector3(0f, Yaw, 0f), new Vector3(Size, Size, Length)))
            mesh.Append(Mesh, new Color(light + warmth, light, light - warmth));
    }
}
