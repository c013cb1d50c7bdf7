namespace Tumbleroot.Game.Presentation.Effects;

/// <summary>A building has just been repaired.</summary>
public record struct BuildingFixedEvent(FixableBuildingViewModel building);

/// <summary>Plays a repaired building's own effect.</summary>
public sealed class BuildingFixedParticleEffectSystem : RunSystem
{
    private readonly Filter repairs = Filter.With<BuildingFixedEvent>();

    public override void Run()
    {
        foreach (var repair in repairs)
            repair.Get<BuildingFixedEvent>().building.buildingFixedEffect?.Play();
    }
}
