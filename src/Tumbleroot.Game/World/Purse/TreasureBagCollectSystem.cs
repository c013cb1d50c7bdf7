/*
 * Splits each collected bag into two messages: its gold goes to PlayerGoldChangingSystem, and the
 * bag object goes to PickupMoveToPlayerSystem for its flight to the collector.
 */
namespace Tumbleroot.Game.World.Purse;

/// <summary>Gives the gold of a collected bag back.</summary>
public sealed class TreasureBagCollectSystem : RunSystem
{
    private readonly Filter requests = Filter.With<TreasureBagCollectedRequest>();

    public override void Run()
    {
        foreach (var request in requests)
        {
            var (collector, bag, gold) = request.Get<TreasureBagCollectedRequest>();
            World.SendMessage(new PlayerGoldChangeRequest(gold));
            World.SendMessage(new PickupMoveToPlayerRequest(bag, collector));
        }
    }
}
