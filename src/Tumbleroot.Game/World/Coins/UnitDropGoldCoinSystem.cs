/*
 * Turns the death request of a unit that carries a coin into a CoinSpawnRequest at its position,
 * which CoinSpawnSystem answers.
 */
namespace Tumbleroot.Game.World.Coins;

/// <summary>Makes a dying unit drop its coin.</summary>
public sealed class UnitDropGoldCoinSystem : RunSystem
{
    private readonly Filter dying = Filter.With<UnitComponent, UnitDropGoldCoinComponent, UnitDeathRequest>();

    public override void Run()
    {
        foreach (var unit in dying)
            World.SendMessage(new CoinSpawnRequest(unit.Root.Position, unit.Get<UnitDropGoldCoinComponent>().amount));
    }
}
