namespace Tumbleroot.Game.Presentation.UnitFeedback;

/// <summary>Asks its unit to flash red for a time.</summary>
public record struct UnitFlashingRedRequest(float timer);

/// <summary>Marks a unit that can flash.</summary>
public struct UnitFlashingRedComponent;

/// <summary>What is left of a unit's flash.</summary>
public record struct UnitFlashingRedTimer(float timer) : ICountdown;

/// <summary>A unit's health bar.</summary>
public record struct HealthDisplayComponent(HealthDisplayViewModel healthDisplayViewModel)
{
    public readonly void Fetch(float health, float fill) => healthDisplayViewModel?.Show(health, fill);
}

/// <summary>Asks for a floating number over its unit: damage below zero, healing above.</summary>
public record struct UnitHitMessageRequest(float change, bool isCritical = false);

/// <summary>Its unit shows no damage numbers.</summary>
public struct BlockDamageMessages;

/// <summary>How floating numbers look.</summary>
public record struct HitMessagesDataContainer(
    Template templateHealthChangedMessage,
    Color criticalDamageMessageColor,
    Color defaultDamageMessageColor,
    Color healMessageColor,
    float hitMessageDestroyTime);

public sealed class UnitFlashingRedProvider : EntityProvider<UnitFlashingRedComponent>;

public sealed class UnitHealthDisplayProvider : EntityProvider<HealthDisplayComponent>;

public sealed class BlockDamageMessagesTag : EntityProvider<BlockDamageMessages>;
