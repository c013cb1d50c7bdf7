/*
 * Brings a speech bubble in step with its typewriter: enabling it scales it up from nothing, and
 * typing begins once that tween is done. The emoji component listens to the typewriter's two
 * signals, hiding its objects when a pass starts and showing them when the message is complete.
 */
namespace Tumbleroot.Game.Presentation.Speech;

/// <summary>Pops a bubble in, then starts its typewriter.</summary>
public sealed class SpeechBubbleAppearanceWithText : SceneComponent
{
    public TextOutputLetterByLetter? TextOutput;
    public float Time = 0.5f;

    private Vector3 regularScale;

    public void ScaleOnEnableWithPrintText()
    {
        // Zero means not yet taken. The scale is read just once, because a bubble disabled in
        // mid-tween would otherwise pass its half-grown scale on as the regular one.
        if (regularScale == Vector3.Zero)
            regularScale = Owner.Scale;

        Owner.Scale = Vector3.Zero;
        Tween.Scale(Owner, regularScale, Time).Then(_ => TextOutput?.PrintText());
    }

    protected override void OnEnabled() => ScaleOnEnableWithPrintText();

    protected override void OnDisabled() => Tween.CancelAll(Owner);
}

/// <summary>Shows a bubble's emoji once its line is typed.</summary>
public sealed class SpeechBubbleAddEmoji : SceneComponent
{
    public required TextOutputLetterByLetter TextOutput;
    public List<SceneObject> Emoji = [];

    public void EnableEmoji() => Emoji.ForEach(emoji => emoji.IsActive = true);

    public void DisableEmoji() => Emoji.ForEach(emoji => emoji.IsActive = false);

    protected override void OnEnabled()
    {
        TextOutput.SetOnStarted.Add(DisableEmoji);
        TextOutput.SetOnCompleted.Add(EnableEmoji);
    }

    /// <summary>
    /// Mirrors OnEnabled, so that a bubble shown again does not hold its handlers twice.
    /// </summary>
    protected override void OnDisabled()
    {
        TextOutput.SetOnStarted.Remove(DisableEmoji);
        TextOutput.SetOnCompleted.Remove(EnableEmoji);
    }
}
