namespace Tumbleroot.Game.Units.Health;

/// <summary>A unit's health.</summary>
public record struct UnitHealthComponent(float max, float current)
{
    public readonly bool IsMax => current == max;

    /// <summary>Has a unit's health clamped and its bar redrawn.</summary>
    public static void HealthUpdated(Entity entity) => entity.World.SendMessage(new UnitHealthChangedRequest(entity, 0f));

    /// <summary>Takes over the maximum from the unit's parameters, and stays as far below it as before.</summary>
    public void MaxHealthUpdated(Entity entity)
    {
        var newMax = entity.Get<UnitParametersComponent>().maxHealth;
        current = current < max ? newMax - max + current : newMax;
        max = newMax;
        HealthUpdated(entity);
    }
}

/// <summary>The message that carries damage (below zero) and healing to a unit.</summary>
public record struct UnitHealthChangedRequest(Entity unitEntity, float change);

/// <summary>Marks a dead hero or boss, whose entity stays.</summary>
public struct UnitDeadTag;

/// <summary>Its unit takes no damage, but can be healed.</summary>
public struct UnitApplyDamageBlock;

/// <summary>A pause in a unit's regeneration.</summary>
public record struct UnitHealthRegenerateBlockComponent(float timer) : ICountdown;

/// <summary>The heal bottle's message; it stays until it is served.</summary>
public struct RestoreMaxHealthOnPlayerRequest;
