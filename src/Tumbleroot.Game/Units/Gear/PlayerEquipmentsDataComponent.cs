namespace Tumbleroot.Game.Units.Gear;

/// <summary>The hero's equipment, as the upgrade window reaches it.</summary>
public record struct PlayerEquipmentsDataComponent(PlayerEquipmentUpgrades upgrades)
{
    /// <summary>After a sub-level step: only the item's parameter changes.</summary>
    public readonly void UpdateEquipmentSubLevel(EquipmentType type, Entity entity)
    {
        if (type != EquipmentType.Mine)
            EquipmentParametersUpdateRequests.UnitEntityChangeParameterRequest(type, upgrades.PresetOf(type), entity);
    }

    /// <summary>After a level step: the hero is built anew, with a flourish.</summary>
    public readonly void RequestEquipmentRefresh(Entity playerEntity)
    {
        playerEntity.Add<PlayerSetupEquipmentEvent>();
        playerEntity.Add<PlayerUpgradeEquipmentEvent>();
        playerEntity.Add<PlayerParticleEffectOnUpgradeEvent>();
    }

    public readonly bool IsAvailableUpgradeExist(EquipmentType type) => type == EquipmentType.Mine || upgrades.HasNextLevel(type);

    public readonly EquipmentPreset GetPlayerCurrentPresetByType(EquipmentType type) => upgrades.PresetOf(type);
}
