/*
 * Subscribes to the static village signals, and on a clear or a visit drops the super attack
 * charge only if that village is free and its flag asks for it.
 */
namespace Tumbleroot.Game.Older.Zones;

/// <summary>Empties the super attack's charge in a free village.</summary>
public sealed class DisableSuperAttackInVillages : SceneComponent
{
    protected override void OnCreated()
    {
        ZoneConquestProgression.OnVillageCleared.Add(Discharge);
        ZoneConquestProgression.OnVillageVisited.Add(Discharge);
    }

    private void Discharge(VillageZone village)
    {
        if (village is { cleared: true, disableSuperAttackOnEnter: true })
            PlayerSuperAttackReferences.PlayerSuperAttackChargingExecute?.DisableSuperAttack();
    }
}
