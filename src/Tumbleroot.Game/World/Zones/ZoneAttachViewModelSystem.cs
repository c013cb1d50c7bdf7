/*
 * Hands each view model its entity at Init, which has to happen before EnterZone, ExitZone or
 * IsIdle can work on the zone.
 */
namespace Tumbleroot.Game.World.Zones;

/// <summary>Gives each zone's scene side its entity.</summary>
public sealed class ZoneAttachViewModelSystem : RunSystem
{
    private readonly Filter zones = Filter.With<ZoneComponent>();

    public override void Init()
    {
        foreach (var zone in zones)
        {
            ref var zoneComponent = ref zone.Get<ZoneComponent>();
            zoneComponent.zoneViewModel.zoneEntity = zone;
        }
    }
}
