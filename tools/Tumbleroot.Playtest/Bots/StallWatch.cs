namespace Tumbleroot.Playtest.Bots;

/// <summary>A place where the hero stalled: whether it lay on a road or path, and whether another body stood in the way.</summary>
public readonly record struct Stall(Vector2 At, bool IsOnRoad, bool IsAgainstBody)
{
    /// <summary>A stall on a road with nobody in the way: the hero snagged on the scenery.</summary>
    public bool IsSnag => IsOnRoad && !IsAgainstBody;

    public override string ToString() => $"({At.X:0} {At.Y:0}{(IsOnRoad ? " road" : "")}{(IsAgainstBody ? " body" : "")})";
}

/// <summary>Where the hero stalled in one world.</summary>
public sealed class StallTally(string name)
{
    public List<Stall> Stalls { get; } = [];

    public int OnRoads => Stalls.Count(stall => stall.IsOnRoad);

    public int Snags => Stalls.Count(stall => stall.IsSnag);

    public override string ToString() =>
        $"{name}: {Stalls.Count} stalls, {OnRoads} on roads and paths, {Snags} of them with nobody in the way"
        + (Stalls.Count > 0 ? $", at {string.Join(' ', Stalls)}" : "");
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

    // Room left between the hero's body and another's that counts as shoulder to shoulder.
    private const float Touching = 0.5f;

    private const int Looks = (int)(SecondsHeld / Bot.SecondsPerThought + 0.5f) + 1;

    private readonly Queue<(Vector2 At, Vector2 Push)> looks = new();
    private WorldView? watched;
    private bool isStalled;

    public OrderedDictionary<string, StallTally> Worlds { get; } = [];

    public int OnRoads => Worlds.Values.Sum(world => world.OnRoads);

    public int Snags => Worlds.Values.Sum(world => world.Snags);

    /// <summary>Takes in what the bot saw with its last thought.</summary>
    public void Observe(Player player)
    {
        var (world, hero) = (player.World, player.World.Hero);
        if (watched != world)
        {
            (watched, isStalled) = (world, false);
            looks.Clear();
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
            Note(world, hero);
        isStalled = stalls;
    }

    private static bool IsAgainstBody(HeroView hero) => Scene.FindAll<Walker>().Exists(body =>
        body is { IsRunning: true, IsGhost: false } && body.Owner != hero.Body
        && hero.DistanceTo(body.Owner.Position.OnMap) < body.Radius + Hero.Radius + Touching);

    private void Note(WorldView world, HeroView hero)
    {
        var isOnRoad = Terrain.Shown is { } land && (land.IsOnPath(hero.At) || land.FromRoad(hero.At, 1f) < 0f);
        Worlds[world.Scene.Name].Stalls.Add(new Stall(hero.At, isOnRoad, IsAgainstBody(hero)));
    }
}
