namespace Tumbleroot.Game.Presentation.Footsteps;

/// <summary>Gives every new body of the hero its step detectors.</summary>
public sealed class InstallPlayerFootStepEffectsSystem : RunSystem
{
    private readonly Filter rebuilt = Filter.With<PlayerSetupEquipmentEvent, UnitComponent>();

    public override void Run()
    {
        foreach (var player in rebuilt)
            player.GetOrAdd<PlayerFootStepEffectsComponent>().InstallLegs(player.View.modelTransform);
    }
}
