namespace Tumbleroot.Game.Units.Attacks;

/// <summary>A swing started in this run.</summary>
public struct UnitStartAttackEvent;

/// <summary>The hit that a swing is about to land.</summary>
public record struct UnitPerformAttackRequest(float PerformDamageTimer);

/// <summary>Keeps its unit from looking for targets.</summary>
public record struct UnitBlockAttackRequest(float Timer);

/// <summary>Names a unit's power attack.</summary>
public record struct UnitPowerAttackComponent(PowerAttackResult powerAttackResult);

/// <summary>Its unit wants to use its power attack.</summary>
public struct UnitPowerAttackInvokeEvent;

/// <summary>The time until a unit's power attack is ready.</summary>
public record struct UnitPowerAttackCoolDown(float timer) : ICountdown;

/// <summary>Its unit was hit in this run.</summary>
public struct UnitAttackedEvent;

/// <summary>The hits of its attacker knock back.</summary>
public record struct UnitKnockBackComponent(float forwardMultiplier, bool ignoreKnockBackChance);

/// <summary>The knock-back of the hit that its unit just took.</summary>
public record struct UnitKnockBackRequest(float forwardMultiplier, bool ignoreKnockBackChance);

/// <summary>Its unit is never knocked back.</summary>
public struct UnitKnockBackBlock;

public sealed class UnitAttackComponentProvider : EntityProvider<UnitAttackComponent>;

public sealed class UnitPerformAttackProvider : EntityProvider<UnitPerformAttackRequest>;

public sealed class UnitPowerAttackProvider : EntityProvider<UnitPowerAttackComponent>;

public sealed class UnitPowerAttackCoolDownProvider : EntityProvider<UnitPowerAttackCoolDown>;

public sealed class UnitKnockBackProvider : EntityProvider<UnitKnockBackComponent>;

public sealed class KnockBackBlock : EntityProvider<UnitKnockBackBlock>;
