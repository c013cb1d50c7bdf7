/*
 * EcsUnitFactory uses a blueprint in two steps: CreateEntity makes the records and fills them from
 * the balance table, then CreateViewModel takes a view from the pool, and the factory links the
 * two. Until that link is made, the new entity's View and Root must not be relied on.
 */
namespace Tumbleroot.Game.Units.Spawning;

/// <summary>What a unit is made from: a template of its records, a template of its view and its row in the balance table.</summary>
public sealed class UnitBlueprint : Blueprint
{
    public required Template entityTemplate;
    public required Template viewModelTemplate;
    public required string unitKeyId;

    /// <summary>
    /// Writes straight into the caller's record through the ref, replacing authored values of these
    /// fields.
    /// </summary>
    public static void SetUnitParametersFromTable(string key, ref UnitParametersComponent parameters)
    {
        parameters.maxHealth = Read(UnitParameterType.maxHealth);
        parameters.moveSpeed = Read(UnitParameterType.moveSpeed);
        parameters.damage = Read(UnitParameterType.damageModifier);
        parameters.castDelayTimer = Read(UnitParameterType.castDelayTimer);
        parameters.regenerationTimer = Read(UnitParameterType.regenerationTimer);
        parameters.regenerationAmount = Read(UnitParameterType.regenerationAmount);
        parameters.criticalChance = ReadPercent(UnitParameterType.highCritChance);
        parameters.defaultDamageModificator = ReadPercent(UnitParameterType.defaultCrit);
        parameters.criticalDamageModificator = ReadPercent(UnitParameterType.highCrit);
        parameters.knockBackChance = Read(UnitParameterType.knockBackChance);

        float Read(UnitParameterType type) => UnitDefaultParameters.GetValue(key, type);

        // The table holds whole percents and the record holds fractions, so an entry of 25 becomes
        // 0.25.
        float ReadPercent(UnitParameterType type) => Read(type) / 100f;
    }

    /// <summary>
    /// Current and maximum health get the same value, so a unit starts at full health.
    /// </summary>
    public static void PopulateHealthComponent(Entity entity, in UnitParametersComponent parameters) =>
        entity.Set(new UnitHealthComponent(parameters.maxHealth, parameters.maxHealth));

    public override Entity CreateEntity(EntityWorld world)
    {
        var entity = entityTemplate.Create().Get<ConvertToEntity>().Convert();
        entity.GetOrAdd<UnitComponent>().key = unitKeyId;

        ref var parameters = ref entity.GetOrAdd<UnitParametersComponent>();
        SetUnitParametersFromTable(unitKeyId, ref parameters);
        // Must follow the table read, or health would be built from a maxHealth that isn't loaded
        // yet.
        PopulateHealthComponent(entity, parameters);
        UnitHealthComponent.HealthUpdated(entity);
        return entity;
    }

    public SceneObject CreateViewModel(Vector3 position) => ObjectPool.Take(viewModelTemplate, position, Quaternion.Identity);
}
