namespace Tumbleroot.Game.Presentation.Speech;

public record struct ShowSpeechBubbleRequest(float destroyTime, string message);

/// <summary>The text of a pooled speech bubble.</summary>
public sealed class SpeechBubbleViewModel : SceneComponent
{
    public required UiValueContainer valueContainer;

    /// <summary>Ends whatever a unit is saying.</summary>
    public static void Hush(SceneObject speaker)
    {
        foreach (var bubble in speaker.Children.Where(child => child.Find<SpeechBubbleViewModel>() is not null).ToList())
            ObjectPool.Return(bubble);
    }

    public void SetText(string text) => valueContainer.SetValue(text);
}

/// <summary>Hangs a bubble on each unit that has something to say; it goes after its time, or with its speaker.</summary>
public sealed class UnitSpeechBubbleMessageSystem : RunSystem
{
    private readonly Filter speakers = Filter.With<UnitComponent, ShowSpeechBubbleRequest>();
    private Template speechBubbleTemplate = null!;

    public override void Init() => speechBubbleTemplate = SettingsReference.GetSettings().speechBubbleMessage;

    public override void Run()
    {
        foreach (var speaker in speakers)
        {
            var (destroyTime, message) = speaker.Get<ShowSpeechBubbleRequest>();
            var bubble = ObjectPool.Take(speechBubbleTemplate, speaker.Root);
            bubble.Get<SpeechBubbleViewModel>().SetText(message);
            ObjectPool.Return(bubble, destroyTime);
        }
    }
}
