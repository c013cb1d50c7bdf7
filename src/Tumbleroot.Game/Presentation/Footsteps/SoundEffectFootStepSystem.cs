/*
 * Requests one footstep sound for each step event while the first hero's movement direction is not
 * near zero, then sets the channel's volume from the joystick input.
 */
namespace Tumbleroot.Game.Presentation.Footsteps;

/// <summary>Sounds the steps of a moving hero, as loud as the joystick is pushed.</summary>
public sealed class SoundEffectFootStepSystem : RunSystem
{
    private readonly Filter steps = Filter.With<FootStepEffectEvent>();
    private readonly Filter inputs = Filter.With<InputChangePositionRequest>();
    private readonly Filter players = Filter.With<PlayerUnitTag, MovableComponent>();

    public override void Run()
    {
        foreach (var _ in steps)
        {
            if (!players.IsEmpty && !players.First.Get<MovableComponent>().direction.IsNearZero)
                SoundSystem.SendSoundRequest(SoundsClipsReferencer.GetClipByType(SoundType.FootSteps), AudioChannels.FootStepsId);
        }

        // A push of length 0.5 gives volume 0.5, and anything past 1 is capped. Without input the
        // last volume stays.
        foreach (var input in inputs)
            AudioChannels.FootSteps?.Volume = Maths.Clamp01(input.Get<InputChangePositionRequest>().Direction.Length());
    }
}
