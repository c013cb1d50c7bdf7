namespace Tumbleroot.Playtest.Bots;

/// <summary>How well a player keeps the rhythm.</summary>
/// <param name="MostLateness">Each turn comes up to this many seconds after its best moment.</param>
/// <param name="Lapses">The share of blows after which the player forgets to run.</param>
public sealed record Skill(float MostLateness, float Lapses)
{
    public static Skill Decent { get; } = new(0.35f, 0.2f);

    public static Skill Practised { get; } = new(0.2f, 0.05f);

    /// <summary>What a world asks for; none where no rebirth has made the enemies stronger, and trading blows will do.</summary>
    public static Skill? NeededIn(WorldView world) =>
        world is OlderWorldView || Goal.RebirthsDone == 0 ? null : Goal.RebirthsDone == 1 ? Decent : Practised;
}
