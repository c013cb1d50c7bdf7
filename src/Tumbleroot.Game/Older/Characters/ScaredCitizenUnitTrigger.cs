namespace Tumbleroot.Game.Older.Characters;

/// <summary>Shows a villager's speech bubble while the hero is near.</summary>
public sealed class ScaredCitizenUnitTrigger : VisitedTrigger
{
    private const float ShrinkSeconds = 0.2f;

    public string PlayerTag = GameTags.Player;
    public required SceneObject SpeechBubble;

    protected override bool IsVisitor(Collider other) => other.Owner.Tag == PlayerTag;

    protected override void OnVisitStarted()
    {
        // A bubble that is still shrinking only grows again when it is shown anew.
        Tween.CancelAll(SpeechBubble);
        SpeechBubble.IsActive = false;
        SpeechBubble.IsActive = true;
    }

    protected override void OnVisitEnded()
    {
        Tween.CancelAll(SpeechBubble);
        Tween.Scale(SpeechBubble, 0f, ShrinkSeconds).Then(static bubble => bubble.IsActive = false);
    }
}
