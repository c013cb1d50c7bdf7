namespace Tumbleroot.Game.Units.Animations;

/// <summary>Tells each animator how fast its unit goes.</summary>
public sealed class UnitMovementAnimationSystem : RunSystem
{
    private readonly Filter moving =
        Filter.With<UnitAnimatorComponent, MovableComponent, UnitMovementChangePositionRequest>().Without<UnitDeadTag>();

    public override void Run()
    {
        foreach (var unit in moving)
        {
            var speed = unit.Get<MovableComponent>().direction.Length();
            unit.Get<UnitAnimatorComponent>().animator.SetFloat(UnitAnimatorComponent.MovementSpeed, speed);
        }
    }
}

/// <summary>Plays the swing of a unit that has started one.</summary>
public sealed class UnitAttackAnimationSystem : RunSystem
{
    private readonly Filter swinging = Filter.With<UnitAnimatorComponent, UnitStartAttackEvent>().Without<UnitDeadTag>();

    public override void Run()
    {
        foreach (var unit in swinging)
            unit.Get<UnitAnimatorComponent>().UnitAttackAnimation();
    }
}

/// <summary>Plays the power attack of a unit that has asked for one.</summary>
public sealed class UnitPowerAttackAnimationSystem : RunSystem
{
    private readonly Filter invoking = Filter.With<UnitAnimatorComponent, UnitPowerAttackInvokeEvent>();

    public override void Run()
    {
        foreach (var unit in invoking)
            unit.Get<UnitAnimatorComponent>().UnitPowerAttackAnimation();
    }
}

/// <summary>Points the hero's animator at a newly built body.</summary>
public sealed class PlayerRefreshAnimatorSystem : RunSystem
{
    private readonly Filter rebuilt = Filter.With<UnitAnimatorComponent, PlayerSetupEquipmentEvent>();

    public override void Run()
    {
        foreach (var player in rebuilt)
            player.Get<UnitAnimatorComponent>().ModelUpdated();
    }
}

/// <summary>Plays the fall of a dying hero or boss.</summary>
public sealed class UnitDeathAnimationSystem : RunSystem
{
    private readonly Filter dying = Filter.With<UnitAnimatorComponent, UnitDeathRequest>();

    public override void Run()
    {
        foreach (var unit in dying)
            unit.Get<UnitAnimatorComponent>().UnitDeathAnimation();
    }
}
