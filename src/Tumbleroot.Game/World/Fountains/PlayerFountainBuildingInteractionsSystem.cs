/*
 * Heals in steps for as long as a visit record exists. An arrival message creates the record with
 * the heal amount and the wait, a departure destroys it, and every heal puts a pause on the visit
 * that blocks the next one. Run does nothing without a living hero record to heal.
 */
namespace Tumbleroot.Game.World.Fountains;

/// <summary>Heals the hurt hero who stands at a fountain.</summary>
public sealed class PlayerFountainBuildingInteractionsSystem : RunSystem
{
    public const string RateKey = "Fountain_RegenRate";
    public const string DelayKey = "Fountain_RegenDelay";

    private readonly Filter players = Filter.With<PlayerUnitTag, UnitHealthComponent>();
    private readonly Filter arrivals = Filter.With<PlayerInteractionWithFountainBuildingStartedEvent>();
    private readonly Filter departures = Filter.With<PlayerInteractionWithFountainBuildingEndedEvent>();
    private readonly Filter visits = Filter.With<PlayerInteractionWithFountainComponent>();
    private readonly Filter pauses = Filter.With<UnitFountainBlockComponent>();

    public override void Run()
    {
        if (players.IsEmpty)
            return;

        // Departures come before arrivals, so that leaving and stepping up again within one run
        // removes the old visit and not the new one.
        if (!departures.IsEmpty)
        {
            foreach (var visit in visits)
                visit.Destroy();
        }

        if (!arrivals.IsEmpty)
            World.SendMessage(new PlayerInteractionWithFountainComponent(
                TableLoader.GetValue(RateKey), TableLoader.GetValue(DelayKey)));

        foreach (var pause in pauses)
            Countdown.Tick<UnitFountainBlockComponent>(pause);

        foreach (var visit in visits)
        {
            if (!visit.Has<UnitFountainBlockComponent>())
                Heal(players.First, visit);
        }
    }

    private static void Heal(Entity player, Entity visit)
    {
        var health = player.Get<UnitHealthComponent>();
        // Returning before the pause is set means that a hero at full health uses up no wait, and
        // the first wound is healed at once.
        if (health.current >= health.max)
            return;

        var fountain = visit.Get<PlayerInteractionWithFountainComponent>();
        EcsUnitUtils.ChangeHealthWithNumber(player, fountain.regenerationRate);
        visit.Set(new UnitFountainBlockComponent(fountain.regenerationBlockTimer));
    }
}
