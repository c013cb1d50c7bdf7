/*
 * Moves gold coin by coin from the hero into a building while a BuildingIsFixing visit lasts. Run
 * first closes visits on a departure, then pays one coin for each visit without a delay, then
 * ticks the delays. Each payment sets a new delay, which paces the stream. EndVisit is shared with
 * the bridge's pad and completes a building that has nothing left to pay.
 */
namespace Tumbleroot.Game.World.Buildings;

/// <summary>Pays the hero's gold into the visited building, faster the longer the visit lasts.</summary>
public sealed class FixBuildingSystem : RunSystem
{
    private readonly Filter players = Filter.With<PlayerUnitTag, UnitComponent>();
    private readonly Filter visits = Filter.With<BuildingIsFixing>();
    private readonly Filter readyVisits = Filter.With<BuildingIsFixing>().Without<BuildingFixedDelayTimer>();
    private readonly Filter delays = Filter.With<BuildingFixedDelayTimer>();
    private readonly Filter departures = Filter.With<PlayerInteractionWithBuildingEnded>();

    /// <summary>Ends a visit, if it still lasts; with nothing left to pay, that completes the building.</summary>
    public static void EndVisit(Entity visit)
    {
        // Run may have ended the visit before the bridge's pad does, and the building must not be
        // completed twice.
        if (!visit.Has<BuildingIsFixing>())
            return;

        var building = visit.Get<BuildingIsFixing>().viewModel;
        visit.Destroy();
        if (building.IsBuildingFixed)
            BuildingFixed(building);
    }

    public override void Run()
    {
        if (players.IsEmpty)
            return;

        if (!departures.IsEmpty)
        {
            // A departure names no building, so it ends every open visit.
            foreach (var visit in visits)
                EndVisit(visit);
        }

        foreach (var visit in readyVisits)
        {
            var building = visit.Get<BuildingIsFixing>().viewModel;
            if (building.IsBuildingFixed)
                EndVisit(visit);
            else if (PlayerProgressionData.PlayerGold >= building.costPerCoin)
                Pay(visit, building);
        }

        foreach (var delay in delays)
            Countdown.Tick<BuildingFixedDelayTimer>(delay);
    }

    private static void BuildingFixed(FixableBuildingViewModel building)
    {
        building.SaveAmount();
        building.FetchBuildingModelFixed();
        building.BuildingFixedInteraction();
        PublishedWorld.Current.SendMessage(new BuildingFixedEvent(building));
        ProgressionEvents.BuildingFixed(building.SaveKey);
    }

    private void Pay(Entity visit, FixableBuildingViewModel building)
    {
        var coins = ++visit.Get<BuildingIsFixing>().goldSpend;
        BuildingCoinFlowing.GoldFlowAnimation(coins, players.First.Root, building.icon.Owner);
        // The wait shrinks as the visit goes on: coin 100 gives Lerp(1, 16, 0.5) = 8.5, so the
        // wait is buildingSpeed / 8.5.
        visit.Set(new BuildingFixedDelayTimer(building.buildingSpeed / BuildingCoinFlowing.GetSpeedByCurrentGoldSpend(coins)));
        World.SendMessage(new PlayerGoldChangeRequest(-building.costPerCoin));
        building.PayCoin();
        visit.Add<GoldSpendOnBuildingFixEvent>();
    }
}
