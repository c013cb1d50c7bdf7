/*
 * Times the entity world on its own, without a scene or a game session. The constructor builds
 * units, filters and removals once, and each round then pushes, moves, strikes and clears, so a
 * round ends with no Push or Blow left over for the next. Measure first times many batches of
 * rounds and only then counts the bytes, on code that has already run.
 */
namespace Tumbleroot.Playtest.Benchmarks;

/// <summary>
/// The entity world at the game's own pattern: a record is added to each of 200 units, a filter with an exclusion
/// is walked, 20 messages are sent and read, and the records are removed again.
/// </summary>
public sealed class EntityChurn
{
    private const int Units = 200;
    private const int Messages = 20;
    private const int UnitsPerBlocked = 10;
    private const int RoundsPerSample = 100;
    private const int Samples = 3000;

    private readonly EntityWorld world = new();
    private readonly Entity[] units = new Entity[Units];
    private readonly Filter moving = Filter.With<Place, Push>().Without<Blocked>();
    private readonly Filter blows = Filter.With<Blow>();
    private readonly RunList removals;

    public EntityChurn()
    {
        for (var i = 0; i < Units; i++)
        {
            units[i] = world.NewEntity();
            units[i].Add<Place>();
            // Units 0, 10, 20 and so on are blocked, so 20 of the 200 take a Push that Move passes
            // over.
            if (i % UnitsPerBlocked == 0)
                units[i].Add<Blocked>();
        }
        world.Matching(moving);
        world.Matching(blows);
        removals = new RunList(world).OneFrame<Push>().OneFrame<Blow>();
        removals.Init();
    }

    public static void Measure(Bench bench)
    {
        var churn = new EntityChurn();
        Action rounds = () => churn.Run(RoundsPerSample);
        // A sample is the mean of 100 rounds in microseconds: a batch of 0.5 ms gives 0.5 * 1000 /
        // 100 = 5.
        var times = Enumerable.Range(0, Samples).Select(_ => Bench.MillisecondsOf(rounds) * 1000 / RoundsPerSample).ToList();
        // Only the later 1500 samples count; the earlier half serves as warm-up.
        bench.Note("entityRoundMicroseconds", Bench.Median(times[(Samples / 2)..]), 2);
        bench.Note("entityRoundBytes", (double)Bench.BytesOf(rounds) / RoundsPerSample, 2);
    }

    public void Run(int rounds)
    {
        for (var i = 0; i < rounds; i++)
        {
            PushAll();
            Move();
            Strike();
            // This comes last because Move reads the Push records and Strike the Blow messages
            // that it removes.
            removals.Run();
        }
    }

    private void PushAll()
    {
        foreach (var unit in units)
            unit.Set(new Push(Vector3.UnitX));
    }

    private void Move()
    {
        foreach (var unit in moving)
            unit.Get<Place>().Point += unit.Get<Push>().Direction;
    }

    private void Strike()
    {
        // Each message goes to a unit of its own, so Messages must not exceed Units.
        for (var i = 0; i < Messages; i++)
            world.SendMessage(new Blow(units[i], -1f));
        foreach (var message in blows)
        {
            var (target, change) = message.Get<Blow>();
            target.Get<Place>().Health += change;
        }
    }

    private record struct Place(Vector3 Point, float Health);

    private record struct Push(Vector3 Direction);

    private record struct Blow(Entity Target, float Change);

    private struct Blocked;
}
