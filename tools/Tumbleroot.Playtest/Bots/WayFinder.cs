namespace Tumbleroot.Playtest.Bots;

/// <summary>Finds ways over the loaded world's land, around its walls and around what is better not stepped on.</summary>
/// <param name="shunned">Triggers that a way only enters when it starts or ends there.</param>
public sealed class WayFinder(IReadOnlyList<Collider> shunned)
{
    /// <summary>How near a way must come to a place that cannot be stood on.</summary>
    private const float NearEnough = 4f;
    private const float SamePlace = 4f;
    private const float ShunningMargin = 0.9f;
    private const float ShunningCost = 12f;

    // Overrating what is left finds a way a little longer than the best, in a fraction of the time.
    private const float Haste = 1.6f;

    private readonly List<Collider> walls =
        [.. Scene.FindAll<Collider>().Where(found => found is { IsTrigger: false } and not Walker)];
    private readonly PriorityQueue<int, float> frontier = new();
    private readonly Dictionary<(Vector2, Vector2), float> distances = [];
    private WalkingGrid grid = null!;
    private int? wallsSeen;
    private bool[] isShunned = [];
    private float[] costs = [];
    private int[] cameFrom = [];

    public static float LengthOf(Vector2 from, List<Vector2> way) => way.Prepend(from).Zip(way, Vector2.Distance).Sum();

    /// <summary>Takes note of gates that have opened and walls that have moved.</summary>
    public void Survey()
    {
        var state = new HashCode();
        foreach (var wall in walls.Where(wall => wall.IsRunning))
            state.Add(Vector3.Round(wall.Owner.PointToWorld(wall.Center)));
        if (wallsSeen == state.ToHashCode())
            return;

        wallsSeen = state.ToHashCode();
        distances.Clear();
        grid = new WalkingGrid(Scene.Current.Ground!);
        if (costs.Length == 0)
            MarkShunned();
    }

    public bool CanReach(Vector2 from, Vector2 to) => Ends(from, to) is not null;

    public bool IsWithin(Vector2 from, Vector2 to, float walk) => Vector2.Distance(from, to) < walk && Distance(from, to) < walk;

    /// <summary>About how long the way between two places is; infinite when there is none.</summary>
    public float Distance(Vector2 from, Vector2 to)
    {
        var ends = (Vector2.Round(from / SamePlace), Vector2.Round(to / SamePlace));
        if (!distances.TryGetValue(ends, out var distance))
            distances[ends] = distance = Find(from, to) is { } way ? LengthOf(from, way) : float.PositiveInfinity;
        return distance;
    }

    /// <summary>The points of a way, up to its end; none when there is no way.</summary>
    public List<Vector2>? Find(Vector2 from, Vector2 to)
    {
        if (Ends(from, to) is not var (start, end))
            return null;
        if (IsClear(grid.PointOf(start), grid.PointOf(end)))
            return [grid.PointOf(end)];

        Search(start, end);
        List<Vector2> way = [grid.PointOf(end)];
        for (var cell = end; cell != start; cell = cameFrom[cell])
            way.Add(grid.PointOf(cameFrom[cell]));
        way.Reverse();
        return way;
    }

    /// <summary>Whether the hero can walk straight from one point to another without crossing what is shunned.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        var steps = (int)(Vector2.Distance(from, to) / WalkingGrid.CellSize) + 1;
        var (wasShunned, endsShunned) = (isShunned[grid.CellAt(from)], isShunned[grid.CellAt(to)]);
        var hasEntered = false;
        for (var step = 1; step <= steps; step++)
        {
            var cell = grid.CellAt(Vector2.Lerp(from, to, (float)step / steps));
            hasEntered |= isShunned[cell] && !wasShunned;
            if (!grid.IsOpen(cell) || hasEntered && !(isShunned[cell] && endsShunned))
                return false;

            wasShunned = isShunned[cell];
        }

        return true;
    }

    private (int Start, int End)? Ends(Vector2 from, Vector2 to) =>
        grid.OpenCellNear(from, NearEnough) is { } start && grid.OpenCellNear(to, NearEnough, start) is { } end ? (start, end) : null;

    private void MarkShunned()
    {
        isShunned = new bool[grid.Count];
        costs = new float[grid.Count];
        cameFrom = new int[grid.Count];
        foreach (var trigger in shunned)
        {
            var reach = trigger.Reach + ShunningMargin;
            for (var z = -reach; z <= reach; z += WalkingGrid.CellSize / 2f)
            {
                for (var x = -reach; x <= reach; x += WalkingGrid.CellSize / 2f)
                    isShunned[grid.CellAt(trigger.Middle + new Vector2(x, z))] |= x * x + z * z <= reach * reach;
            }
        }
    }

    private void Search(int start, int end)
    {
        var goal = grid.PointOf(end);
        Array.Fill(costs, float.PositiveInfinity);
        costs[start] = 0f;
        frontier.Clear();
        frontier.Enqueue(start, 0f);
        while (frontier.TryDequeue(out var cell, out _) && cell != end)
        {
            // A cell's cost turns negative once it is settled.
            var cost = costs[cell];
            if (cost < 0f)
                continue;

            costs[cell] = -1f;
            for (var around = 0; around < 9; around++)
            {
                var (across, along) = (around % 3 - 1, (around / 3 - 1) * grid.Columns);
                var next = cell + across + along;
                if (!grid.IsOpen(next) || !grid.IsOpen(cell + across) || !grid.IsOpen(cell + along))
                    continue;

                var length = WalkingGrid.CellSize * (across != 0 && along != 0 ? float.Sqrt(2f) : 1f);
                var step = length * (isShunned[next] ? ShunningCost : 1f);
                if (cost + step >= costs[next])
                    continue;

                (costs[next], cameFrom[next]) = (cost + step, cell);
                frontier.Enqueue(next, cost + step + Haste * Vector2.Distance(grid.PointOf(next), goal));
            }
        }
    }
}
