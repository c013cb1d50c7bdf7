/*
 * Fades a moving demonstration knob in while a living, unlocked player unit exists, and out
 * otherwise. Time with the stick held adds up over several attempts until it reaches the limit.
 * The hint then fades out, stores that it was learned and switches its owner off; a stored flag
 * does the same on the first frame.
 */
namespace Tumbleroot.Game.Presentation.Indicators;

/// <summary>Shows a new player how to move whenever the hero can be steered, until the player has done so for a moment.</summary>
public sealed class MoveHint : SceneComponent
{
    public const string LearnedKey = "MoveHintLearned";

    private const float SecondsToLearn = 0.7f;
    private const float FadePerSecond = 3f;
    private const float KnobReach = 52f;
    private const float KnobSpeed = 2.4f;

    public required ScreenStick stick;
    public required FadeGroup group;
    public required SceneObject demonstratedKnob;

    private Filter? steerable;
    private float secondsMoved;

    protected override void OnFirstFrame() => Owner.IsActive = !PrefsExt.GetBool(LearnedKey);

    protected override void OnFrame()
    {
        if (!PublishedWorld.Exists)
            return;

        steerable ??= PublishedWorld.Current.Matching(Filter.With<PlayerUnitTag>().Without<UnitDeadTag, InputMovementLocked>());
        var isNeeded = secondsMoved < SecondsToLearn && !steerable.IsEmpty;
        if (isNeeded && stick.Value != Vector2.Zero)
            secondsMoved += GameTime.Delta;

        group.Alpha = Maths.Clamp01(group.Alpha + (isNeeded ? FadePerSecond : -FadePerSecond) * GameTime.Delta);
        var (sin, cos) = MathF.SinCos(GameTime.Now * KnobSpeed);
        // Traces a lying figure of eight, 52 units to either side but only 26 up and down.
        demonstratedKnob.LocalPosition = new Vector3(sin, sin * cos, 0f) * KnobReach;
        // Waits for the fade to finish, about a third of a second from full.
        if (secondsMoved < SecondsToLearn || group.Alpha > 0f)
            return;

        PrefsExt.SetBool(LearnedKey, true);
        Owner.IsActive = false;
    }
}
