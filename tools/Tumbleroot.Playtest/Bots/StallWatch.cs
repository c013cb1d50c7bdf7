namespace Tumbleroot.Playtest.Bots;

/// <summary>Where the hero stalled in one world, and how many of those stalls were on its roads and paths.</summary>
public sealed class StallTally(string name)
{
    public List<Vector2> Places { get; } = [];

    public int OnPaths { get; set; }

    /// <summary>How many of them came with an enemy at the hero's side, whose body stands in the way as a wall does.</summary>
    public int AmongFoes { get; set; }

    public override string ToString() =>
        $"{name}: {Places.Count} stalls, {OnPaths} on roads and paths, {AmongFoes} among enemies"
        + (Places.Count > 0 ? $", at {string.Join(' ', Places.Select(At))}" : "");

    private static string At(Vector2 place) => $"({place.X:0} {place.Y:0})";
}

/// <summary>
/// Watches for the hero snagging: a stall is a direction held for half a second that gains less than a tenth of the
/// walking speed in that time, as when a key is held against a post that should have been slid past.
/// </summary>
public sealed class StallWatch
{
    private const float SecondsHeld = 0.5f;
    private const float LeastGain = 0.1f;
    private const float LeastPush = 0.5f;

    // The directions of one hold lie within about 25 degrees of each other.
    private const float SameDirection = 0.9f;

    // Room left between the hero's body and an enemy's that counts as shoulder to shoulder.
    private const float Touching = 0.5f;

    private const int Looks = (int)(SecondsHeld / Bot.SecondsPerThought + 0.5f) + 1;

    private readonly Queue<(Vector2 At, Vector2 Push)> looks = new();
    private WorldView? watched;
    private bool isStalled;

    public OrderedDictionary<string, StallTally> Worlds { get; } = [];

    public int Count => Worlds.Values.Sum(world => world.Places.Count);

    public int OnPaths => Worlds.Values.Sum(world => world.OnPaths);

    /// <summary>Takes in what the bot saw with its last thought.</summary>
    public void Observe(Player player)
    {
        var (world, hero) = (player.World, player.World.Hero);
        if (watched != world)
        {
            (watched, isStalled) = (world, false);
            Worlds.TryAdd(world.Scene.Name, new StallTally(world.Scene.Name));
        }

        var push = world.Stick.Push;
        if (hero.IsDead || hero.IsLocked || player.Menus.IsLoading || push.Length() < LeastPush)
        {
            looks.Clear();
            isStalled = false;
            return;
        }

        looks.Enqueue((hero.At, push.Normalized));
        if (looks.Count > Looks)
            looks.Dequeue();
        if (looks.Count < Looks)
            return;

        var (first, heading) = (looks.Peek(), push.Normalized);
        var isHeld = looks.All(look => Vector2.Dot(look.Push, heading) >= SameDirection);
        var gain = Vector2.Dot(hero.At - first.At, heading);
        var stalls = isHeld && gain < LeastGain * hero.Speed * SecondsHeld;
        if (stalls && !isStalled)
            Note(world, hero.At);
        isStalled = stalls;
    }

    private void Note(WorldView world, Vector2 at)
    {
        var tally = Worlds[world.Scene.Name];
        tally.Places.Add(at);
        if (Terrain.Shown is { } land && (land.IsOnPath(at) || land.FromRoad(at, 1f) < 0f))
            tally.OnPaths++;
        if (world.Foes.Exists(foe => Vector2.Distance(foe.At, at) < foe.Radius + Hero.Radius + Touching))
            tally.AmongFoes++;
    }
}
