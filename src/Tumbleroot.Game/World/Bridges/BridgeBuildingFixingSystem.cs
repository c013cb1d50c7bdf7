namespace Tumbleroot.Game.World.Bridges;

/// <summary>Lays a pair of planks for each instalment paid, and opens the bridge with the last coin.</summary>
public sealed class BridgeBuildingFixingSystem : RunSystem
{
    public const int GoldPerPlankPair = 380;

    private readonly Filter payments = Filter.With<BuildingIsFixing, BridgeBuildingTag, GoldSpendOnBuildingFixEvent>();
    private int divisor;

    public override void Init() => divisor = GoldPerPlankPair;

    public override void Run()
    {
        foreach (var payment in payments)
        {
            var bridge = payment.Get<BuildingIsFixing>().viewModel;
            if (bridge.amountToBuild % divisor == 0)
                BridgeFixableBuilding.UnlockPart();
            if (bridge.IsBuildingFixed)
                BridgeFixableBuilding.BridgeUnlocked();
        }
    }
}
