namespace Tumbleroot.Game.World.Boosters;

// A booster of that kind was collected.
public struct BoosterEnableAttackEffectsEvent;

public struct BoosterEnableSpeedEffectsEvent;

public struct BoosterEnableShieldEffectsEvent;

public struct BoosterEnableHealthEffectsEvent;

// One running booster, on an entity of its own.
public record struct BoosterPlayerAttackDurationComponent(float timer) : ICountdown;

public record struct BoosterPlayerSpeedDurationComponent(float timer) : ICountdown;

public record struct BoosterPlayerShieldDurationComponent(float timer) : ICountdown;

// One booster of that kind ran out.
public struct BoosterDisableAttackEffectsEvent;

public struct BoosterDisableSpeedEffectsEvent;

public struct BoosterDisableShieldEffectsEvent;

/// <summary>What the running speed boosters add to the speed of the hero's equipment.</summary>
public record struct SpeedBoostComponent(float bonus);
