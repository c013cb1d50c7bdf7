/*
 * Looks up the saved status of each clearable zone that has no cleared tag yet, tags the freed
 * ones and sets entrance figure and buildings to match.
 */
namespace Tumbleroot.Game.World.Villages;

/// <summary>Shows each village as the save left it: freed or occupied.</summary>
public sealed class ClearedZoneInitializeSystem : RunSystem
{
    private readonly Filter villages = Filter.With<ZoneComponent, ClearableZoneComponent>().Without<ClearedZoneTag>();

    public override void Init()
    {
        foreach (var village in villages)
        {
            ref var zone = ref village.Get<ZoneComponent>();
            var isFreed = VillageZoneConquestProgression.GetVillageClearedStatus(zone);
            if (isFreed)
            {
                village.Add<ClearedZoneTag>();
                village.Get<ClearableZoneComponent>().entranceStickman?.IsActive = false;
            }

            // Occupied villages come through here too, so both looks are set whatever state the
            // scene had.
            foreach (var building in zone.zoneBuildings)
                VillageLooks.Show(building, isFreed);
        }
    }
}
