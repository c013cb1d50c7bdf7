/*
 * Maps an item type to the request that carries its unit's new parameter value, worked out by the
 * preset from the type's upgrade modifier. A type without a case throws.
 */
namespace Tumbleroot.Game.Units.Gear;

/// <summary>Turns an item's saved level into the request that changes its unit's parameter.</summary>
public static class EquipmentParametersUpdateRequests
{
    public static float GetEquipmentUpgradeAffectionModificator(EquipmentType type) =>
        PlayerEquipmentProgression.GetEquipmentDataByType(type).UpgradeAffectionModificator;

    public static void UnitEntityChangeParameterRequest(EquipmentType type, EquipmentPreset preset, Entity entity)
    {
        switch (type)
        {
            case EquipmentType.Armor:
                entity.Set(new UnitChangeMaxHealthRequest(Value()));
                break;
            case EquipmentType.Sword:
                entity.Set(new UnitChangeDamageRequest(Value()));
                break;
            case EquipmentType.PlayerPet:
                // The pet's event carries the preset itself, so no value is worked out here.
                entity.World.SendMessage(new PetUnitChangeDamageRegisterEvent(preset));
                break;
            case EquipmentType.Speed:
                // The request holds the whole speed, so an active boost is added in: a value of 4
                // with a bonus of 1.5 asks for 5.5.
                var boost = entity.Has<SpeedBoostComponent>() ? entity.Get<SpeedBoostComponent>().bonus : 0f;
                entity.Set(new UnitChangeMoveSpeedRequest(Value() + boost));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(type));
        }

        // Runs only in the branches that call it; a preset without an affection throws there.
        float Value() => preset.GetAffectedValue(entity.Get<UnitComponent>().key, GetEquipmentUpgradeAffectionModificator(type));
    }
}
