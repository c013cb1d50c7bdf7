using Tumbleroot.Content.Templates.Units;

namespace Tumbleroot.Tests.Content.Worlds;

/// <summary>Where a player who wanders a town square may get to, on the real walls and ground of the shipped worlds.</summary>
public sealed class TownYardTests
{
    private const float Cell = 0.25f;

    // A town reaches to its fence, which wobbles around the town's radii.
    private const float RimWobble = 6f;

    // The narrowest way a player takes for a passage: three of the hero's widths.
    private const float Passage = 3f * 2f * Hero.Radius;

    // How much further than a body of that width the hero may get, as into the square corner where a wall meets the fence.
    private const float Step = 0.75f;

    public static TheoryData<string> Worlds => WayTests.Worlds;

    // A strip behind a building, between it and the fence, the land's edge or another building, only catches a player who
    // slips into it: he stops dead at every key but one, hidden behind the roof. So every spot beside a building that the
    // hero reaches from the square's middle must be reached by a body three heroes wide too, or lie within a step of where
    // that body gets: a spot further in lies beyond a passage narrower than three hero widths, or at the end of one. The
    // ground round a pad, out to half that width beyond where the hero steps on to it, is left out: he must get there,
    // wherever the pad stands.
    [Theory]
    [MemberData(nameof(Worlds))]
    public void Every_spot_the_hero_reaches_in_a_town_lies_on_a_way_three_heroes_wide(string world)
    {
        using var game = TestGame.In(WorldCatalog.All.Single(entry => entry.Scene.Name == world).Scene);
        var wedges = new List<string>();
        var walls = Scene.FindAll<BoxShape>().Where(box => box is { IsTrigger: false, Owner.Name: "Wall" }).ToList();
        var pads = Scene.FindAll<SphereShape>().Where(shape => shape is { IsTrigger: true, Owner.Name: "Trigger" }
                && (shape.Owner.Find<FixableBuildingTrigger>() is { } and not BridgeBuildingTrigger
                    || shape.Owner.Find<BuildingInteractionTrigger>() is not null && shape.Owner.Find<FountainBuilding>() is null))
            .Select(shape => (At: shape.Owner.Position.OnMap, Reach: Hero.ReachOf(shape))).ToList();
        var savePoints = Scene.FindAll<TownSavePoint>().Select(point => point.Owner.Position.OnMap).ToList();
        foreach (var town in Terrain.Shown!.Paths.SelectMany(path => new[] { path.From, path.To }).Distinct()
                     .Where(area => area.Surface == LandSurface.Plaza && savePoints.Exists(point => Inside(area, point))))
        {
            var (min, size) = (town.Center - town.Radii - new Vector2(RimWobble), 2f * (town.Radii + new Vector2(RimWobble)));
            var (columns, rows) = ((int)(size.X / Cell) + 1, (int)(size.Y / Cell) + 1);
            Vector2 PointOf(int cell) => min + new Vector2(cell % columns, cell / columns) * Cell;

            var middle = Navigation.NearestStand(town.Center, Passage / 2f);
            var wide = Flood(PointOf, columns, rows, middle, Passage / 2f);
            var reached = Flood(PointOf, columns, rows, middle, Hero.Radius);
            Assert.Contains(true, wide);
            var reach = (int)MathF.Ceiling((Passage / 2f - Hero.Radius + Step) / Cell);
            var caught = new SortedSet<(int, int)>();
            for (var cell = 0; cell < reached.Length; cell++)
            {
                var at = PointOf(cell);
                if (!reached[cell] || Near(cell) || !walls.Exists(wall => Gap(wall, at) < Passage / 2f)
                    || pads.Exists(pad => Vector2.Distance(pad.At, at) < pad.Reach + Passage / 2f))
                    continue;
                if (caught.Add(((int)MathF.Round(at.X / 4f), (int)MathF.Round(at.Y / 4f))))
                    wedges.Add($"{at:0.0} in the town at {town.Center:0} lies beyond a passage narrower than {Passage:0.0}");
            }

            bool Near(int cell)
            {
                var (column, row) = (cell % columns, cell / columns);
                for (var y = Math.Max(row - reach, 0); y <= Math.Min(row + reach, rows - 1); y++)
                {
                    for (var x = Math.Max(column - reach, 0); x <= Math.Min(column + reach, columns - 1); x++)
                    {
                        if (wide[y * columns + x] && (x - column) * (x - column) + (y - row) * (y - row) <= reach * reach)
                            return true;
                    }
                }

                return false;
            }
        }

        Assert.True(wedges.Count == 0, string.Join("\n", wedges));
    }

    private static bool Inside(LandArea town, Vector2 point) =>
        ((point - town.Center) / (town.Radii + new Vector2(RimWobble))).Length() <= 1f;

    // How far a point lies outside a wall's box.
    private static float Gap(BoxShape wall, Vector2 point)
    {
        var local = wall.Owner.PointFromWorld(point.AtHeight(0f)) - wall.Center;
        var half = new Vector2(wall.Size.X, wall.Size.Z) / 2f;
        return Vector2.Max(Vector2.Abs(new Vector2(local.X, local.Z)) - half, Vector2.Zero).Length();
    }

    // The cells where a body of some radius stands and that it walks to from a point, in steps of a cell.
    private static bool[] Flood(Func<int, Vector2> pointOf, int columns, int rows, Vector2 from, float radius)
    {
        var (seen, reached) = (new bool[columns * rows], new bool[columns * rows]);
        var start = (int)MathF.Round((from - pointOf(0)).Y / Cell) * columns + (int)MathF.Round((from - pointOf(0)).X / Cell);
        var queue = new Queue<int>([start]);
        seen[start] = true;
        while (queue.TryDequeue(out var cell))
        {
            if (!Navigation.CanStand(pointOf(cell), radius))
                continue;
            reached[cell] = true;
            var (column, row) = (cell % columns, cell / columns);
            foreach (var (x, y) in new[] { (column - 1, row), (column + 1, row), (column, row - 1), (column, row + 1) })
            {
                if (x >= 0 && y >= 0 && x < columns && y < rows && !seen[y * columns + x])
                {
                    seen[y * columns + x] = true;
                    queue.Enqueue(y * columns + x);
                }
            }
        }

        return reached;
    }
}
