namespace Tumbleroot.Game.Units.Movement;

/// <summary>The joystick's push in this frame, laid on the ground.</summary>
public record struct InputChangePositionRequest(Vector3 Direction);

/// <summary>Where its unit wants to go in this frame; length 1 is full speed. The last writer of a run wins.</summary>
public record struct UnitMovementChangePositionRequest(Vector3 Direction);

/// <summary>What moves a unit, and its damped direction.</summary>
public record struct MovableComponent(SceneObject transform, Walker characterController, Vector3 direction);

/// <summary>The model that is turned to face the movement.</summary>
public record struct LookDirectionComponent(SceneObject transform);

/// <summary>The hero ignores the joystick.</summary>
public struct InputMovementLocked;

/// <summary>Its unit cannot move.</summary>
public struct BlockUnitMovement;

/// <summary>How far away the hero is, and which way.</summary>
public record struct DistanceToPlayerComponent(float distance, Vector3 direction);

/// <summary>Its unit is close enough to the hero to be worth steering.</summary>
public struct NearbyPlayerTag;

/// <summary>How close an enemy goes to its goal, and from how far it gives chase.</summary>
public record struct DistanceToReactionComponent(float targetRaisedDistance, float searchDistance);

/// <summary>An enemy's home.</summary>
public record struct EnemySpawnPointComponent(Vector3 position);

/// <summary>Makes the place where a new enemy stands its home.</summary>
public struct EnemySpawnPointInitializeRequest;

/// <summary>Marks an enemy.</summary>
public struct EnemyUnitTag;

/// <summary>Its unit walks to an object, and reports when it is there.</summary>
public record struct TargetMovementComponent(SceneObject target, float nearbyPoint, Action<Entity>? ReachedPointCallback = null);

/// <summary>Its boss is winding up or rushing, and steers for nobody.</summary>
public record struct RushAttackInProcess(Vector3 direction);

/// <summary>Marks the joystick's entity.</summary>
public struct ScreenJoystickTag;

public sealed class MovableProvider : EntityProvider<MovableComponent>;

public sealed class LookDirectionProvider : EntityProvider<LookDirectionComponent>;

public sealed class ListenDirectionToPlayerProvider : EntityProvider<DistanceToPlayerComponent>;

public sealed class DistanceToReactionProvider : EntityProvider<DistanceToReactionComponent>;

public sealed class EnemyStoreSpawnPointRequestProvider : EntityProvider<EnemySpawnPointInitializeRequest>;

public sealed class EnemyTag : EntityProvider<EnemyUnitTag>;

public sealed class TargetMovementProvider : EntityProvider<TargetMovementComponent>;

public sealed class JoystickTag : EntityProvider<ScreenJoystickTag>;
