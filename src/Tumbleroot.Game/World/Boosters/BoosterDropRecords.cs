namespace Tumbleroot.Game.World.Boosters;

/// <summary>The unit may drop a booster when it dies.</summary>
public struct UnitDropBoosterComponent;

public sealed class UnitDropBoosterProvider : EntityProvider<UnitDropBoosterComponent>;

/// <summary>The templates of the boosters and of their effects.</summary>
public record struct PlayerBoostersDataContainer(
    Template boosterPlayerAttack,
    Template boosterPlayerSpeed,
    Template boosterPlayerShield,
    Template boosterPlayerHealth,
    Template fxBoosterPlayerAttack,
    Template fxBoosterPlayerShield);

/// <summary>Asks for a booster of one kind; a kind that is cooling down ignores it.</summary>
public interface IBoosterSpawnRequest
{
    Vector3 position { get; set; }
}

public record struct BoosterPlayerAttackSpawnRequest(Vector3 position) : IBoosterSpawnRequest;

public record struct BoosterPlayerSpeedSpawnRequest(Vector3 position) : IBoosterSpawnRequest;

public record struct BoosterPlayerShieldSpawnRequest(Vector3 position) : IBoosterSpawnRequest;

public record struct BoosterPlayerHealthSpawnRequest(Vector3 position) : IBoosterSpawnRequest;

// The time until a kind can drop again.
public record struct BoosterPlayerAttackCoolDownComponent(float timer) : ICountdown;

public record struct BoosterPlayerSpeedCoolDownComponent(float timer) : ICountdown;

public record struct BoosterPlayerShieldCoolDownComponent(float timer) : ICountdown;

public record struct BoosterPlayerHealthCoolDownComponent(float timer) : ICountdown;

/// <summary>The hero touched a booster of one kind.</summary>
public interface IBoosterCollectedRequest
{
    SceneObject senderObject { get; }

    SceneObject boosterTransform { get; }
}

public record struct PlayerAttackBoosterCollectedRequest(SceneObject senderObject, SceneObject boosterTransform)
    : IBoosterCollectedRequest;

public record struct PlayerSpeedBoosterCollectedRequest(SceneObject senderObject, SceneObject boosterTransform)
    : IBoosterCollectedRequest;

public record struct PlayerShieldBoosterCollectedRequest(SceneObject senderObject, SceneObject boosterTransform)
    : IBoosterCollectedRequest;

public record struct PlayerHealthBoosterCollectedRequest(SceneObject senderObject, SceneObject boosterTransform)
    : IBoosterCollectedRequest;
