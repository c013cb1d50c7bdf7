/*
 * Drives the pulsing hints from their view models. Run counts down each running hint's timer and,
 * once it is at or below zero, advances the pulse instead. Reset requests put the button back to
 * rest and start a new wait.
 */
namespace Tumbleroot.Game.Presentation.Indicators;

public record struct PulseButtonComponent(PulseButtonViewModel viewModel);

public record struct PulseButtonResetTimerRequest(PulseButtonViewModel viewModel);

public sealed class PulseButtonProvider : EntityProvider<PulseButtonComponent>;

/// <summary>Makes a button pulse when the player has not pressed it for a while.</summary>
public sealed class PulseButtonSystem : RunSystem
{
    private readonly Filter hints = Filter.With<PulseButtonComponent>();
    private readonly Filter resets = Filter.With<PulseButtonResetTimerRequest>();

    public override void Run()
    {
        foreach (var entity in hints)
        {
            var hint = entity.Get<PulseButtonComponent>().viewModel;
            if (!hint.IsRunning)
                continue;

            if (hint.timerToStart <= 0f)
                hint.Pulse();
            else
                hint.timerToStart -= GameTime.Delta;
        }

        // Resets come after the pulses, so a button reset in this run ends it at normal size.
        foreach (var message in resets)
            message.Get<PulseButtonResetTimerRequest>().viewModel.ResetSize();
    }
}
