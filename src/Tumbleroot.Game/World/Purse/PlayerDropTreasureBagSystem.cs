/*
 * Splits the hero's gold at death between a pooled bag at the spot and the purse, whose loss
 * PlayerGoldChangingSystem applies.
 */
namespace Tumbleroot.Game.World.Purse;

/// <summary>Leaves half of the gold in a bag where the hero fell.</summary>
public sealed class PlayerDropTreasureBagSystem : RunSystem
{
    private readonly Filter fallen = Filter.With<UnitComponent, UnitDropTreasureBagComponent, PlayerDiedEvent>();

    public override void Run()
    {
        foreach (var player in fallen)
        {
            // Whole division leaves the odd coin with the hero: of 7 gold, 3 are dropped.
            var half = Math.Max(PlayerProgressionData.PlayerGold, 0) / 2;
            var bag = ObjectPool.Take(
                player.Get<UnitDropTreasureBagComponent>().bagTemplate, player.Root.Position, Quaternion.Identity);
            bag.Get<TreasureBag>().Amount = half;
            World.SendMessage(new PlayerGoldChangeRequest(-half));
        }
    }
}
