/*
 * Sets posts along the edges of areas and paths, each marked with the rim on that side, and turns
 * them into one depth field per rim. The constructor does all the costly work; Depth and At then
 * just sample the fields. A depth is measured to the border midway between the nearest posts of
 * two rims, positive on the rim's own side.
 */
namespace Tumbleroot.Content.Worlds.Land;

/// <summary>Shares out the country beyond the walkable land: each point goes to the kind of rim that is nearest.</summary>
internal sealed class RimRegions
{
    private const float CellSize = 3f;
    private const float PostSpacing = 3f;
    private const float Deepest = 30f;

    private readonly LandField[] depths;

    public RimRegions(Landscape land, LandOutline outline, Vector2 min, Vector2 max)
    {
        // Fields are found by casting a rim to an index, so the enum's values must run from 0
        // without gaps.
        var rims = Enum.GetValues<Rim>();
        // Posts well inside the walkable land, as where a path enters an area, are no real edge
        // and are dropped.
        var posts = Posts(land)
            .Where(post => outline.Beyond(post.At) > -LandArea.Wobble - 0.3f)
            .ToLookup(post => post.Rim, post => post.At);
        // A rim without posts gets one some ten thousand units away, so that Nearest has something
        // to find and the rim's depth sinks to the lower limit.
        Vector2[][] postsOf = [.. rims.Select(rim => posts[rim].DefaultIfEmpty(new Vector2(1e4f * (1 + (int)rim))).ToArray())];
        depths = [.. rims.Select(_ => new LandField(min, max, CellSize))];
        // The fields share bounds and cell size, so an index from the first fits them all.
        depths[0].ForEach((index, point) =>
        {
            Span<Vector2> nearest = stackalloc Vector2[rims.Length];
            for (var rim = 0; rim < rims.Length; rim++)
                nearest[rim] = Nearest(postsOf[rim], point) - point;

            for (var own = 0; own < rims.Length; own++)
            {
                // The border between two countries runs midway between their nearest posts.
                var depth = Deepest;
                for (var other = 0; other < rims.Length; other++)
                {
                    // The distance to the midway line is the difference of the squares over twice
                    // the gap. With posts 2 and 6 away on opposite sides it is (36 - 4) / 16 = 2.
                    // The least gap keeps the quotient from leaping where posts nearly coincide.
                    var apart = MathF.Max(Vector2.Distance(nearest[own], nearest[other]), PostSpacing);
                    if (other != own)
                        depth = MathF.Min(depth, (nearest[other].LengthSquared() - nearest[own].LengthSquared()) / (2f * apart));
                }

                depths[own].Values[index] = MathF.Max(depth, -Deepest);
            }
        });
    }

    /// <summary>Roughly how far a point lies within the country of a rim; negative outside it.</summary>
    public float Depth(Rim rim, Vector2 point) => depths[(int)rim][point];

    public Rim At(Vector2 point)
    {
        var best = 0;
        // On a tie the rim declared first wins.
        for (var i = 1; i < depths.Length; i++)
            best = depths[i][point] > depths[best][point] ? i : best;
        return (Rim)best;
    }

    private static Vector2 Nearest(Vector2[] posts, Vector2 point)
    {
        var (nearest, least) = (point, float.MaxValue);
        foreach (var post in posts)
        {
            if (Vector2.DistanceSquared(point, post) is var distance && distance < least)
                (nearest, least) = (post, distance);
        }

        return nearest;
    }

    private static IEnumerable<(Vector2 At, Rim Rim)> Posts(Landscape land)
    {
        foreach (var area in land.Areas)
        {
            // Pi times the sum of the radii approximates the ellipse's girth: radii of 6 and 6
            // give 12 posts.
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
            // Both edges get a post at each step, named by the same fixed heading.
            for (var along = 0f; along <= path.Length; along += PostSpacing)
            {
                yield return (path.At(along / path.Length).Beside(path.Width / 2f), path.Rims.Facing(right));
                yield return (path.At(along / path.Length).Beside(-path.Width / 2f), path.Rims.Facing(-right));
            }
        }
    }
}
