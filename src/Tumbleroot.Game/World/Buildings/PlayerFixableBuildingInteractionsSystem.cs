namespace Tumbleroot.Game.World.Buildings;

/// <summary>Starts paying into a broken building that the hero steps up to, or lets a repaired one serve.</summary>
public sealed class PlayerFixableBuildingInteractionsSystem : RunSystem
{
    private readonly Filter players = Filter.With<PlayerUnitTag>();
    private readonly Filter arrivals = Filter.With<PlayerInteractionWithFixableBuildingStarted>();

    public override void Run()
    {
        if (players.IsEmpty)
            return;

        foreach (var arrival in arrivals)
        {
            var building = arrival.Get<PlayerInteractionWithFixableBuildingStarted>().fixableBuilding;
            if (building.IsBuildingFixed)
                building.BuildingFixedInteraction();
            else
                World.SendMessage(new BuildingIsFixing(building, goldSpend: 0));
        }
    }
}
