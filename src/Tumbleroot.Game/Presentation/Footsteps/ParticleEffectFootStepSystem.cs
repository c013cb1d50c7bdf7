namespace Tumbleroot.Game.Presentation.Footsteps;

/// <summary>Raises a puff of dust at each of the hero's steps.</summary>
public sealed class ParticleEffectFootStepSystem : RunSystem
{
    private readonly Filter rebuilt = Filter.With<PlayerSetupEquipmentEvent>();
    private readonly Filter newFeet = Filter.With<InstallFootStepEffectRequest>();
    private readonly Filter steps = Filter.With<FootStepEffectEvent>();
    private readonly Dictionary<SceneObject, ParticleEmitter?> legs = [];

    public override void Run()
    {
        if (!rebuilt.IsEmpty)
            legs.Clear();

        foreach (var request in newFeet)
        {
            var bone = request.Get<InstallFootStepEffectRequest>().bone;
            legs[bone] = FootstepEffect.AttachDust(SettingsReference.GetSettings().footStepEffect, bone);
        }

        // The last step of a body that has just been replaced finds no dust.
        foreach (var step in steps)
            legs.GetValueOrDefault(step.Get<FootStepEffectEvent>().bone)?.Play();
    }
}
