/*
 * Picks a goal for each enemy near the hero and hands it to SteerTowards, which writes the wanted
 * direction or zero within the stop distance. Rushing enemies are left out, so their line is not
 * overwritten here.
 */
namespace Tumbleroot.Game.Units.Movement;

/// <summary>An enemy chases a hero who is near both it and its home; otherwise it goes home.</summary>
public sealed class EnemyMovementSystem : RunSystem
{
    private readonly Filter enemies = Filter.With<UnitComponent, EnemySpawnPointComponent, DistanceToPlayerComponent>()
        .And<NearbyPlayerTag, EnemyUnitTag, DistanceToReactionComponent>()
        .Without<RushAttackInProcess>();

    private readonly Filter players = Filter.With<PlayerUnitTag, UnitComponent>();

    public override void Run()
    {
        if (players.IsEmpty)
            return;

        var playerPosition = players.First.Root.Position;
        foreach (var enemy in enemies)
        {
            var (stopDistance, searchDistance) = enemy.Get<DistanceToReactionComponent>();
            var home = enemy.Get<EnemySpawnPointComponent>().position;
            // With a search distance of 8, an enemy 5 away from a hero who stands 9 from its home
            // turns back.
            var chases = enemy.Get<DistanceToPlayerComponent>().distance < searchDistance
                && home.DistanceTo(playerPosition) < searchDistance;
            enemy.SteerTowards(chases ? playerPosition : home, stopDistance);
        }
    }
}
