namespace Tumbleroot.Game.World.Purse;

/// <summary>Asks for one change of the hero's gold.</summary>
public record struct PlayerGoldChangeRequest(int change);

/// <summary>Applies the run's gold changes in the order they were asked for.</summary>
public sealed class PlayerGoldChangingSystem : RunSystem
{
    private readonly Filter requests = Filter.With<PlayerGoldChangeRequest>();

    public override void Run()
    {
        foreach (var request in requests)
        {
            var gold = (long)PlayerProgressionData.PlayerGold + request.Get<PlayerGoldChangeRequest>().change;
            PlayerProgressionData.PlayerGold = int.CreateSaturating(gold);
        }
    }
}
