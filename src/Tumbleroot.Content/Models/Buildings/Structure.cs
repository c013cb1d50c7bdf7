namespace Tumbleroot.Content.Models.Buildings;

/// <summary>Something built that stands on the ground, its front to -z.</summary>
/// <param name="Body">What the sun lights.</param>
/// <param name="Glow">Windows, flames and magic, to be shown with <see cref="Material.Glowing"/>; null where nothing glows.</param>
/// <param name="Footprint">Width and depth of the ground it takes, centred on its origin.</param>
public sealed record Structure(Mesh Body, Mesh? Glow, Vector2 Footprint)
{
    private const float FacingDown = -0.8f;
    private const float FootShade = 0.86f;
    private const float FootShadeHeight = 1.4f;
    private const float RuinGreyness = 0.38f;

    public int TriangleCount => Body.TriangleCount + (Glow?.TriangleCount ?? 0);

    /// <summary>Builds a shape, parts its glowing faces from the rest, and leaves out the undersides that nobody sees.</summary>
    internal static Structure Make(float width, float depth, Action<MeshBuilder> shape, bool ruined = false)
    {
        var whole = MeshBuilder.Make(shape);
        var glow = Sift(whole, Paints.Glows, vertex => Color.Unpack(vertex.Color).WithAlpha(1f));
        var body = Sift(whole, vertex => !Paints.Glows(vertex) && vertex.Normal.Y > FacingDown, vertex => Weather(vertex, ruined));
        return new Structure(body, glow.TriangleCount > 0 ? glow : null, new Vector2(width, depth));
    }

    /// <summary>Walls darken towards the ground, which seats them on it; a ruin also loses its colour.</summary>
    private static Color Weather(Vertex vertex, bool ruined)
    {
        var color = Color.Unpack(vertex.Color);
        if (vertex.Normal.Y < 0.7f)
            color = color.Shaded(Maths.Lerp(FootShade, 1f, vertex.Position.Y / FootShadeHeight));
        if (!ruined)
            return color;

        var grey = (color.R + color.G + color.B) / 3f;
        return color.Mix(new Color(grey, grey * 0.96f, grey), RuinGreyness).Shaded(0.92f);
    }

    private static Mesh Sift(Mesh mesh, Func<Vertex, bool> keep, Func<Vertex, Color> paint)
    {
        var (vertices, places) = (new List<Vertex>(), new int[mesh.Vertices.Length]);
        for (var i = 0; i < places.Length; i++)
        {
            var vertex = mesh.Vertices[i];
            places[i] = keep(vertex) ? vertices.Count : -1;
            if (places[i] >= 0)
                vertices.Add(vertex with { Color = paint(vertex).Packed });
        }

        // The corners of a flat face share one normal and colour, so they stay or go together.
        return new Mesh([.. vertices], [.. mesh.Indices.Select(index => places[index]).Where(place => place >= 0)]);
    }
}
