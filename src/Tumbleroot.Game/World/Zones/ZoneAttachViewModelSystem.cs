namespace Tumbleroot.Game.World.Zones;

/// <summary>Gives each zone's scene side its entity.</summary>
public sealed class ZoneAttachViewModelSystem : RunSystem
{
    private readonly Filter zones = Filter.With<ZoneComponent>();

    public override void Init()
    {
        foreach (var zone in zones)
            zone.Get<ZoneComponent>().zoneViewModel.zoneEntity = zone;
    }
}
