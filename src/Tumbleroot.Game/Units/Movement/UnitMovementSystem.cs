namespace Tumbleroot.Game.Units.Movement;

/// <summary>Eases each unit's direction towards the one it wants, and moves it at its speed.</summary>
public sealed class UnitMovementSystem : RunSystem
{
    private const float StrongestDamping = 10f;

    private readonly Filter moving = Filter.With<UnitParametersComponent, MovableComponent, UnitMovementChangePositionRequest>()
        .Without<UnitDeadTag, BlockUnitMovement>();

    private readonly Filter blocked = Filter.With<UnitComponent, MovableComponent, BlockUnitMovement>();
    private float _damping;

    /// <summary>A direction after one frame of easing; above the strongest damping there is no easing at all.</summary>
    public static Vector3 Damp(Vector3 direction, Vector3 wanted, float damping) =>
        Maths.Lerp(direction, wanted, damping > StrongestDamping ? 1f : GameTime.Delta * damping);

    public override void Init() => _damping = SettingsReference.GetSettings().movementDamping;

    public override void Run()
    {
        foreach (var unit in moving)
        {
            ref var movable = ref unit.Get<MovableComponent>();
            var direction = Damp(movable.direction, unit.Get<UnitMovementChangePositionRequest>().Direction, _damping);
            movable.direction = direction.IsNearZero ? Vector3.Zero : direction;
            movable.characterController.MoveAtSpeed(movable.direction * unit.Get<UnitParametersComponent>().moveSpeed);
        }

        foreach (var unit in blocked)
        {
            ref var movable = ref unit.Get<MovableComponent>();
            movable.direction = Vector3.Zero;
            movable.characterController.Move(Vector3.Zero);
        }
    }
}
