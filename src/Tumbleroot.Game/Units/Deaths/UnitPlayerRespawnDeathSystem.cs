namespace Tumbleroot.Game.Units.Deaths;

/// <summary>Starts the hero's death and tells those who care.</summary>
public sealed class UnitPlayerRespawnDeathSystem : RunSystem
{
    private const float SecondsUntilHidden = 1.5f;

    public static readonly Signal PlayerDied = new();

    /// <summary>Raised just before a revive, for those who were listening when the hero died.</summary>
    public static readonly Signal PlayerRespawned = new();

    private readonly Filter dying = Filter.With<UnitPlayerDeathComponent, UnitDeathRequest>();

    public override void Run()
    {
        foreach (var player in dying)
        {
            player.Set(new UnitDeathRequest(SecondsUntilHidden));
            player.Get<UnitPlayerDeathComponent>().PerformDeath(player, SecondsUntilHidden, PlayerRespawned.Copy());
            PlayerDied.Raise();
        }
    }
}
