namespace Tumbleroot.Playtest.Bots;

/// <summary>
/// Hit and run on the keys, as a person plays it: let the enemies come, land a blow, run, turn round. It goes by the rhythm of
/// the hero's own sword, never by an enemy's wind-up; it is always a little late, and now and then forgets to run.
/// </summary>
public sealed class Footwork(WorldView world, WayFinder ways, Hands hands, Skill skill)
{
    // The sword lands this long after it is raised, and turning away sooner would waste the blow.
    private const float SecondsToLand = 0.4f;
    private const float SecondsOfRun = 0.6f;
    private const float SecondsOfPatience = 2.5f;
    private const float Stride = 5f;
    private const float WellAimed = 0.8f;

    private static readonly Vector2[] Headings =
        [.. Enumerable.Range(0, 8).Select(i => new Vector2(MathF.Sin(i * MathF.Tau / 8f), MathF.Cos(i * MathF.Tau / 8f)))];

    private readonly Random chance = new(world.Id);
    private float secondsToRun = float.PositiveInfinity;
    private float lengthOfRun;
    private float secondsWaited;
    private bool wasSwinging;
    private Vector2? course;

    /// <summary>Keeps the rhythm; to be called with every thought.</summary>
    public void Watch()
    {
        secondsToRun -= Bot.SecondsPerThought;
        if (secondsToRun <= -lengthOfRun)
            (secondsToRun, course) = (float.PositiveInfinity, null);

        var hasRaisedSword = world.IsHeroSwinging && !wasSwinging;
        wasSwinging = world.IsHeroSwinging;
        secondsWaited = wasSwinging || !world.IsHeroChased ? 0f : secondsWaited + Bot.SecondsPerThought;
        if (hasRaisedSword && float.IsInfinity(secondsToRun) && chance.NextSingle() >= skill.Lapses)
            (secondsToRun, lengthOfRun) = (SecondsToLand - Bot.SecondsPerThought + Lateness(), SecondsOfRun + Lateness());
    }

    /// <summary>Takes the next step against an enemy; gives false for one who does not come and has to be fetched.</summary>
    public bool Meet(Foe foe)
    {
        var towards = (foe.At - world.Hero.At).Normalized;
        if (secondsToRun <= 0f)
            hands.Steer(course ??= Headings.MinBy(heading => Peril(heading, world.AreaOf(foe))));
        else if (!wasSwinging && (!foe.IsChasing || secondsWaited > SecondsOfPatience))
            return false;
        else
            hands.Steer(Vector2.Dot(world.Hero.Facing, towards) < WellAimed ? towards : Vector2.Zero);
        return true;
    }

    private float Lateness() => skill.MostLateness * chance.NextSingle();

    // Enemies leave with a hero who leaves their area, and a town's are all back at the next visit.
    private float Peril(Vector2 heading, Area? area)
    {
        var (from, end) = (world.Hero.At, world.Hero.At + heading * Stride);
        var isBarred = !ways.IsClear(from, end) || world.Dangers.Exists(danger => danger.Covers(end))
            || area?.Holds(end + heading) == false;
        return Crowding(end) + Crowding((from + end) / 2f) / 2f + (isBarred ? 1f : 0f);
    }

    private float Crowding(Vector2 point) => world.Foes.Sum(foe => 1f / Vector2.DistanceSquared(foe.At, point));
}
