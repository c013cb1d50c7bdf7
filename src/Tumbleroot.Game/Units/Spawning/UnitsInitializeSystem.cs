/*
 * Runs on units that have both their authored initialize request and a UnitComponent, and copies
 * references from the linked view into their records. Animator and health bar are optional in a
 * view, so their records are touched only when the part exists.
 */
namespace Tumbleroot.Game.Units.Spawning;

/// <summary>Hands the parts of a new unit's view to the records that drive them.</summary>
public sealed class UnitsInitializeSystem : RunSystem
{
    private readonly Filter newUnits = Filter.With<UnitInitializeRequest, UnitComponent>();

    public override void Run()
    {
        foreach (var unit in newUnits)
        {
            var view = unit.View;
            if (view.animator is { } animator)
                unit.GetOrAdd<UnitAnimatorComponent>().animator = animator;
            if (view.healthDisplayViewModel is { } healthBar)
                unit.Set(new HealthDisplayComponent(healthBar));
            if (unit.Has<UnitAttackComponent>())
                unit.Get<UnitAttackComponent>().unitBody = view.modelTransform;

            ref var movable = ref unit.GetOrAdd<MovableComponent>();
            movable.transform = view.cachedTransform;
            movable.characterController = view.characterController;
            unit.Set(new LookDirectionComponent(view.modelTransform));
            // UnitBlueprint made this call before the unit had a view; it is repeated now that the
            // health bar is attached.
            UnitHealthComponent.HealthUpdated(unit);
        }
    }
}
