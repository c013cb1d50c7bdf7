namespace Tumbleroot.Game.Units.Pets;

/// <summary>The pet runs at the enemy nearest the hero, heels when there is none, and catches up when left behind.</summary>
public sealed class PetMovementSystem : RunSystem
{
    private const float TargetRaisedDistance = 2f;
    private const float SearchRadius = 10f;
    private const float LostDistance = 15f;

    private readonly Filter pets = Filter.With<PupUnitTag, UnitComponent, DistanceToPlayerComponent>().And<UnitAttackComponent>();
    private readonly Filter players = Filter.With<PlayerUnitTag, UnitComponent>();
    private readonly Collider?[] enemies = new Collider?[10];

    public override void Run()
    {
        if (players.IsEmpty)
            return;

        var playerTransform = players.First.Root;
        foreach (var pet in pets)
        {
            var distance = pet.Get<DistanceToPlayerComponent>().distance;
            if (distance > LostDistance)
                EcsUnitUtils.TeleportUnit(pet, playerTransform.Position);

            var enemyTarget = NearestEnemy(playerTransform.Position, pet.Get<UnitAttackComponent>().searchLayer);
            var targetPosition = (distance > SearchRadius ? playerTransform : enemyTarget ?? playerTransform).Position;
            pet.SteerTowards(targetPosition, TargetRaisedDistance);
        }
    }

    // Earlier finds take part while they are still in the fight, so the pet stays with an enemy that is being knocked back.
    private SceneObject? NearestEnemy(Vector3 playerPosition, Layers layers)
    {
        if (Colliders.FindInSphere(playerPosition, SearchRadius, enemies, layers) == 0)
            return null;

        SceneObject? nearest = null;
        var shortest = float.MaxValue;
        foreach (var collider in enemies)
        {
            if (collider?.Owner is not { IsActiveInScene: true } enemy || !layers.Includes(enemy.Layer))
                continue;

            var distance = enemy.Position.DistanceTo(playerPosition);
            if (distance < shortest)
                (nearest, shortest) = (enemy, distance);
        }

        return nearest;
    }
}
