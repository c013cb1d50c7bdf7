/*
 * Works out the pet's damage from the preset in the message, the pet's own key and the upgrade
 * modificator. The result is only requested: UnitsChangeParametersSystem writes it to the pet's
 * parameters.
 */
namespace Tumbleroot.Game.Units.Pets;

/// <summary>Gives the pet the damage of its present level.</summary>
public sealed class PetRegisterChangeDamageRequestSystem : RunSystem
{
    private readonly Filter changes = Filter.With<PetUnitChangeDamageRegisterEvent>();
    private readonly Filter pets = Filter.With<PupUnitTag, UnitComponent>();

    public override void Run()
    {
        foreach (var change in changes)
        {
            var preset = change.Get<PetUnitChangeDamageRegisterEvent>().preset;
            var modificator = EquipmentParametersUpdateRequests.GetEquipmentUpgradeAffectionModificator(EquipmentType.PlayerPet);
            foreach (var pet in pets)
                pet.Set(new UnitChangeDamageRequest(preset.GetModifiedWithAffectionValue(pet.Get<UnitComponent>().key, modificator)));
        }
    }
}
