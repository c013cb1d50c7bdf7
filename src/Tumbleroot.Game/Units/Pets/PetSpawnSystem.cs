/*
 * Despawns each present pet before asking for the new one, so that two do not walk side by side.
 */
namespace Tumbleroot.Game.Units.Pets;

/// <summary>Swaps the pet for the one of its present level.</summary>
public sealed class PetSpawnSystem : RunSystem
{
    [Inject] private readonly PlayerEquipmentUpgrades playerEquipmentUpgrades = null!;
    private readonly Filter requests = Filter.With<PetSpawnRequest>();
    private readonly Filter pets = Filter.With<PupUnitTag, UnitComponent>();

    public override void Run()
    {
        foreach (var request in requests)
        {
            foreach (var pet in pets)
                EcsUnitUtils.DespawnUnit(pet);

            PetInstaller.RequestPetSpawn(request.Get<PetSpawnRequest>(), playerEquipmentUpgrades);
            // The request outlives the run unless removed, and would swap the pet again next time.
            request.Remove<PetSpawnRequest>();
        }
    }
}
