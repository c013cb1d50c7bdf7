namespace Tumbleroot.Game.Units.Deaths;

/// <summary>Its unit dies in this run; the view goes back to the pool after the delay.</summary>
public record struct UnitDeathRequest(float destroyDelay);

/// <summary>The hero is back on their feet.</summary>
public struct PlayerRespawnedEvent;

/// <summary>The death of an ordinary unit, which simply vanishes.</summary>
public struct UnitDeathComponent
{
    public readonly void PerformDeath(Entity entity, float destroyDelay)
    {
        var view = entity.View;
        view.meshRenderer?.Material = view.regularMaterial;
        UnitEffects.ShowDeath(view);
        EcsUnitUtils.DespawnUnit(entity, destroyDelay);
    }
}

public sealed class UnitDeathRequestProvider : EntityProvider<UnitDeathRequest>;

public sealed class UnitDeathProvider : EntityProvider<UnitDeathComponent>;

public sealed class UnitBossDeathProvider : EntityProvider<UnitBossDeathComponent>;

public sealed class UnitPlayerDeathProvider : EntityProvider<UnitPlayerDeathComponent>;
