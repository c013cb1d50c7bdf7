/*
 * Looks up a new unit's gold by its key and writes it over the amount in its drop components.
 */
namespace Tumbleroot.Game.World.Coins;

/// <summary>Prices a new unit's coin and pickup from the balance table.</summary>
public sealed class UnitGoldDropInitializeSystem : RunSystem
{
    private readonly Filter newUnits = Filter.With<UnitComponent, UnitGoldDropInitializeEvent>();

    public override void Run()
    {
        foreach (var unit in newUnits)
        {
            // The two checks are independent, so a unit with both components gets the full price
            // in each.
            if (unit.Has<UnitDropGoldCoinComponent>())
                unit.Get<UnitDropGoldCoinComponent>().amount = GoldOf(unit);
            if (unit.Has<UnitDropPickupComponent>())
                unit.Get<UnitDropPickupComponent>().amount = GoldOf(unit);
        }
    }

    private static int GoldOf(Entity unit) => UnitDefaultParameters.GoldDropOf(unit.Get<UnitComponent>().key);
}
