/*
 * Counts what befalls the hero's walks and sums it up for a report. Enter picks the world, and the
 * recording methods then write to that world's record through the shared current field, so Enter
 * has to come first. The totals, Figures and Summary read the records of the worlds entered so far
 * and change none of them.
 */
namespace Tumbleroot.Playtest.Roads;

/// <summary>What the walks of one run met, world by world.</summary>
public sealed class WalkTally
{
    private readonly OrderedDictionary<string, World> worlds = [];
    /// <summary>
    /// Null until the first Enter; recording anything before that throws.
    /// </summary>
    private World current = null!;

    public IEnumerable<string> Worlds => worlds.Keys;

    /// <summary>
    /// Coming back to a world goes on with its old record, so its counts add up over several
    /// visits.
    /// </summary>
    public void Enter(string world) => current = worlds.TryGetValue(world, out var known) ? known : worlds[world] = new World();

    public void Walked() => current.Walks++;

    public void Stopped(Vector2 at, string what) => current.Stops.Add($"{Place(at)} on {what}");

    public void Caught(Vector2 at, string what) => current.Pockets.Add($"{Place(at)} on {what}");

    public void Unfinished(Vector2 at, string what) => current.Unfinished.Add($"{Place(at)} on {what}");

    /// <summary>
    /// Keyed by the spot's name, and TryAdd keeps the first entry: a pad crossed on one way and
    /// later on another counts once, under the first.
    /// </summary>
    public void Crossed(Spot spot, string what) => current.Crossed.TryAdd(spot.Name, what);

    public void OffWay(Spot spot)
    {
        if (!current.OffWay.Contains(spot.Name))
            current.OffWay.Add(spot.Name);
    }

    public int Stops => worlds.Values.Sum(world => world.Stops.Count);

    public int Pockets => worlds.Values.Sum(world => world.Pockets.Count);

    /// <summary>
    /// Sums per world, so a name crossed in two worlds counts twice.
    /// </summary>
    public int PadsCrossed => worlds.Values.Sum(world => world.Crossed.Count);

    public int OffWayCount => worlds.Values.Sum(world => world.OffWay.Count);

    /// <summary>The figures of the last line: the counts first, then where each was met.</summary>
    public object Figures(float seconds, float walkSeconds) => new
    {
        stops = worlds.ToDictionary(world => world.Key, world => world.Value.Stops.Count),
        pockets = Pockets,
        padsCrossed = PadsCrossed,
        offWay = OffWayCount,
        unfinished = worlds.Values.Sum(world => world.Unfinished.Count),
        walks = worlds.Values.Sum(world => world.Walks),
        walkedMinutes = MathF.Round(walkSeconds / 60f, 1),
        seconds = MathF.Round(seconds, 1),
        stopsAt = Listed(world => world.Stops),
        pocketsAt = Listed(world => world.Pockets),
        crossedAt = worlds.ToDictionary(world => world.Key, world => world.Value.Crossed.Select(pair => $"{pair.Key} on {pair.Value}").ToList()),
        offWayAt = Listed(world => world.OffWay),
        unfinishedAt = Listed(world => world.Unfinished),
    };

    /// <summary>
    /// Throws for a world that was never entered.
    /// </summary>
    public string Summary(string world) => worlds[world] is var counts
        ? $"{counts.Walks} walks, {counts.Stops.Count} stops, {counts.Pockets.Count} pockets, {counts.Crossed.Count} pads crossed, {counts.OffWay.Count} off the way, {counts.Unfinished.Count} unfinished"
        : "";

    private static string Place(Vector2 at) => $"({at.X:0.0} {at.Y:0.0})";

    /// <summary>
    /// Worlds with nothing to list are left out. The lists are the records' own, not copies, so
    /// later entries show up in them.
    /// </summary>
    private Dictionary<string, List<string>> Listed(Func<World, List<string>> pick) =>
        worlds.Where(world => pick(world.Value).Count > 0).ToDictionary(world => world.Key, world => pick(world.Value));

    private sealed class World
    {
        public int Walks { get; set; }

        public List<string> Stops { get; } = [];

        public List<string> Pockets { get; } = [];

        public List<string> Unfinished { get; } = [];

        public Dictionary<string, string> Crossed { get; } = [];

        public List<string> OffWay { get; } = [];
    }
}
