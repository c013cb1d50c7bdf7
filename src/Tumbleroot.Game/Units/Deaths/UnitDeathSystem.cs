/*
 * Finishes off ordinary units that have a death request, passing its delay on to
 * UnitDeathComponent. Two filters part the units by zone attachment, so that only attached ones
 * send a zone message.
 */
namespace Tumbleroot.Game.Units.Deaths;

/// <summary>Removes the ordinary units that died, and counts them off their zones.</summary>
public sealed class UnitDeathSystem : RunSystem
{
    private readonly Filter dyingInZones = Filter.With<UnitDeathComponent, UnitDeathRequest, UnitZoneAttachmentComponent>();

    private readonly Filter dyingElsewhere =
        Filter.With<UnitDeathComponent, UnitDeathRequest>().Without<UnitZoneAttachmentComponent>();

    public override void Run()
    {
        foreach (var unit in dyingInZones)
        {
            // The zone tag is read before Die, because PerformDeath despawns the unit.
            World.SendMessage(new RemoveDeadUnitFromZoneCounterRequest(unit.Get<UnitZoneAttachmentComponent>().zoneTag));
            Die(unit);
        }

        foreach (var unit in dyingElsewhere)
            Die(unit);
    }

    private static void Die(Entity unit) =>
        unit.Get<UnitDeathComponent>().PerformDeath(unit, unit.Get<UnitDeathRequest>().destroyDelay);
}
