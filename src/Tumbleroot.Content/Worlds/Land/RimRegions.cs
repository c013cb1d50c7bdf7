namespace Tumbleroot.Content.Worlds.Land;

/// <summary>Shares out the country beyond the walkable land: each point goes to the kind of rim that is nearest.</summary>
internal sealed class RimRegions
{
    private const float CellSize = 3f;
    private const float PostSpacing = 3f;

    private readonly LandField[] depths;

    public RimRegions(Landscape land, LandOutline outline, Vector2 min, Vector2 max)
    {
        var rims = Enum.GetValues<Rim>();
        var posts = Posts(land).Where(post => outline.Beyond(post.At) > -LandArea.Wobble - 0.3f).ToLookup(post => post.Rim, post => post.At);
        var distances = rims.Select(rim => DistancesTo([.. posts[rim]], min, max)).ToArray();
        depths = [.. rims.Select(_ => new LandField(min, max, CellSize))];
        depths[0].ForEach((index, _) =>
        {
            for (var own = 0; own < rims.Length; own++)
            {
                var nearestOther = float.MaxValue;
                for (var other = 0; other < rims.Length; other++)
                    nearestOther = other == own ? nearestOther : MathF.Min(nearestOther, distances[other].Values[index]);
                depths[own].Values[index] = Math.Clamp(nearestOther - distances[own].Values[index], -30f, 30f) * 0.8f;
            }
        });
    }

    /// <summary>Roughly how far a point lies within the country of a rim; negative outside it.</summary>
    public float Depth(Rim rim, Vector2 point) => depths[(int)rim][point];

    public Rim At(Vector2 point)
    {
        var best = 0;
        for (var i = 1; i < depths.Length; i++)
            best = depths[i][point] > depths[best][point] ? i : best;
        return (Rim)best;
    }

    private static LandField DistancesTo(Vector2[] posts, Vector2 min, Vector2 max) => new LandField(min, max, CellSize).Fill(point =>
    {
        var nearest = 1e8f;
        foreach (var post in posts)
            nearest = float.MinNative(nearest, Vector2.DistanceSquared(point, post));
        return MathF.Sqrt(nearest);
    });

    private static IEnumerable<(Vector2 At, Rim Rim)> Posts(Landscape land)
    {
        foreach (var area in land.Areas)
        {
            var count = (int)(MathF.PI * (area.Radii.X + area.Radii.Y) / PostSpacing);
            for (var i = 0; i < count; i++)
            {
                var outward = new Vector2(MathF.Sin(MathF.Tau * i / count), MathF.Cos(MathF.Tau * i / count));
                yield return (area.Center + outward * area.Radii, area.Rims.Facing(outward));
            }
        }

        foreach (var path in land.Paths)
        {
            // A path's sides are named by its general heading, so that a bend does not swap them.
            var right = new PathSpot(Vector2.Zero, path.At(1f).Point - path.At(0f).Point).Beside(1f);
            for (var along = 0f; along <= path.Length; along += PostSpacing)
            {
                yield return (path.At(along / path.Length).Beside(path.Width / 2f), path.Rims.Facing(right));
                yield return (path.At(along / path.Length).Beside(-path.Width / 2f), path.Rims.Facing(-right));
            }
        }
    }
}
