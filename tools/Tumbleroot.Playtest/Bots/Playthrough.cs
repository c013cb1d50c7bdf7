namespace Tumbleroot.Playtest.Bots;

/// <summary>The bot at play on a session, frame by frame, until it reaches its goal or gives up.</summary>
public sealed class Playthrough(Session session, Goal goal)
{
    private const float SecondsWithoutProgress = 360f;

    private int frames;

    public Bot Bot { get; } = new(goal);

    public Chronicle Chronicle { get; } = new();

    /// <summary>What watches the fights for whether the hero can be seen, if anything does.</summary>
    public Sight? Sight { get; init; }

    /// <summary>What watches the bosses' warnings for whether they can be seen whole, if anything does.</summary>
    public WarningSight? Warnings { get; init; }

    /// <summary>What looks for texts outside their boxes, if anything does.</summary>
    public TextBoxes? TextBoxes { get; init; }

    public StallWatch Stalls { get; } = new();

    /// <summary>The game time played.</summary>
    public float Seconds => frames * GameTime.Delta;

    public bool IsReached { get; private set; }

    /// <summary>Why the bot gave up, if it did.</summary>
    public string? Failure { get; private set; }

    public bool IsOver => IsReached || Failure is not null;

    public void Step()
    {
        if (Bot.Act())
            Review();
        session.Step();
        Sight?.Watch(Bot.Player?.World);
        Warnings?.Watch();
        TextBoxes?.Watch();
        frames++;
    }

    /// <summary>Plays until the goal or, if sooner, until a condition holds; tells whether it got there.</summary>
    public bool Run(Func<bool>? until = null)
    {
        while (!IsOver && until?.Invoke() != true)
            Step();
        return Failure is null;
    }

    private void Review()
    {
        if (Bot.Player is { } player)
        {
            Chronicle.Observe(player, Seconds);
            Stalls.Observe(player);
            IsReached = !player.Menus.IsLoading && goal.IsReached(Chronicle, player.World);
        }

        // Tougher enemies take longer.
        var patience = SecondsWithoutProgress * GameProgressionStatus.EnemyHealthMultiplier;
        if (!IsReached && Seconds - Chronicle.LastProgress > patience)
        {
            var state = Bot.Player is { } stuck ? $"at {stuck.World.Hero.At:0.0}, {stuck.Doing}" : "with no hero";
            Failure = $"No progress for {patience} s in {Scene.Current.Name} {state}";
        }
    }
}
