/*
 * Counts down each entity's ShowTimerMessageComponent and writes its text and whole seconds to the
 * label of the window that the installer binds. The component is taken off its entity when the
 * time reaches zero. The last line written is remembered, so the label changes only when the text
 * or the rounded second does.
 */
namespace Tumbleroot.Game.Presentation.Countdowns;

public record struct ShowTimerMessageComponent(string text, float time);

/// <summary>The countdown line of the heads-up display.</summary>
public sealed class UiMessagesWindow : SceneComponent
{
    public required Label textTimer;
    public Label? textEnemiesCounter;
}

/// <summary>Binds the countdown line.</summary>
public sealed class UiMessagesWindowInstaller : SceneInstaller
{
    public required UiMessagesWindow uiMessagesWindow;

    public override void BindServices(Container container) => container.Bind(uiMessagesWindow);
}

/// <summary>Counts messages down on the countdown line, and empties it when they end.</summary>
public sealed class ShowTimerMessageSystem : RunSystem
{
    [Inject] private readonly UiMessagesWindow uiMessagesWindow = null!;
    private readonly Filter countdowns = Filter.With<ShowTimerMessageComponent>();
    private (string Text, int Seconds) shown;

    public override void Run()
    {
        foreach (var entity in countdowns)
        {
            ref var countdown = ref entity.Get<ShowTimerMessageComponent>();
            countdown.time -= GameTime.Delta;
            // Rounds to the nearest second, so 2.6 left shows 3, and 0.4 shows 0 until the time
            // runs out.
            var line = (countdown.text, Seconds: (int)MathF.Round(countdown.time));
            if (countdown.time <= 0f)
            {
                uiMessagesWindow.textTimer.Text = "";
                // Without this reset, a new message equal to the last line shown would not be
                // written to the emptied label.
                shown = default;
                entity.Remove<ShowTimerMessageComponent>();
            }
            else if (line != shown)
            {
                uiMessagesWindow.textTimer.Text = $"{line.text} {line.Seconds}";
                shown = line;
            }
        }
    }
}
