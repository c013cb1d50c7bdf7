/*
 * Runs the tutorial step that ends when the player picks the first town on the map. QuestStarted
 * hooks up the buttons, shows the first finger, narrows the map through a MapGuide and darkens the
 * screen. A click on the map button moves the finger on, and a click on either of the first town's
 * buttons completes the quest. QuestCompleted unhooks the handlers and leaves it to
 * QuestAlreadyCompleted to put the picture and the map back.
 */
namespace Tumbleroot.Game.Quests.Tutorials;

/// <summary>Darkens the picture and points the player through the map to the first town.</summary>
public sealed class TutorialQuestShowMinimap : QuestEntryBase
{
    private const float FadePerSecond = 2f;

    public required Button minimapViewButton;
    public required Button minimapCloseButton;
    public required Button teleportToTownButton;
    public required Button teleportToSecondTownButton;
    public required Button teleportToThirdTownButton;
    public required Button townIconButton1;
    public required Button townIconButton2;
    public required Button townIconButton3;
    public Picture? screenBlackout;
    public required Picture firstCursorFinger;
    public required Picture secondCursorFinger;
    public float delayUntilStart;
    public Color screenBlackoutColor;
    public Color hiddenBlackoutColor;

    private MapGuide? guide;
    private Tween fade;

    protected override void QuestStarted()
    {
        minimapViewButton.Clicked.Add(MoveFinger);
        teleportToTownButton.Clicked.Add(Complete);
        townIconButton1.Clicked.Add(Complete);

        minimapViewButton.Owner.IsActive = minimapViewButton.IsEnabled = true;
        teleportToTownButton.Owner.IsActive = teleportToTownButton.IsEnabled = true;
        townIconButton1.Owner.IsActive = firstCursorFinger.Owner.IsActive = true;
        // Built here and not earlier, because a guide takes the life of the scene that is current
        // at that moment. It hides the close button only while the teleport button works, which is
        // why that one was switched on above.
        guide = new MapGuide(teleportToTownButton, minimapCloseButton, OfferOnlyFirstTown);
        guide.PrepareMapView();
        Fade(hiddenBlackoutColor.A, screenBlackoutColor.A);
    }

    protected override void QuestAlreadyStarted() => _ = StartAfterDelay();

    protected override void QuestCompleted()
    {
        minimapViewButton.Clicked.Remove(MoveFinger);
        teleportToTownButton.Clicked.Remove(Complete);
        townIconButton1.Clicked.Remove(Complete);
        ReportCompletion();
        QuestAlreadyCompleted();
    }

    protected override void QuestAlreadyCompleted()
    {
        Fade(screenBlackoutColor.A, hiddenBlackoutColor.A).Then(_ => screenBlackout!.IsEnabled = false);
        minimapViewButton.Owner.IsActive = minimapCloseButton.Owner.IsActive = townIconButton1.Owner.IsActive = true;
        firstCursorFinger.Owner.IsActive = secondCursorFinger.Owner.IsActive = false;
        // Opens the other towns even when no guide was made, as for a quest that was already
        // completed.
        OfferOnlyFirstTown(false);
        // Comes last, because an older guide may take over here and narrow the map again, which
        // the steps above would undo.
        guide?.RestoreMapView();
    }

    private async Routine StartAfterDelay()
    {
        await Wait.Seconds(delayUntilStart);
        QuestStarted();
    }

    // One click may reach both of the town's buttons.
    private void Complete()
    {
        if (!quest.GetQuestCompleted())
            quest.SetQuestCompleted();
    }

    private void MoveFinger() => (firstCursorFinger.Owner.IsActive, secondCursorFinger.Owner.IsActive) = (false, true);

    private void OfferOnlyFirstTown(bool only)
    {
        Button[] others = [townIconButton2, townIconButton3, teleportToSecondTownButton, teleportToThirdTownButton];
        foreach (var other in others)
            other.Owner.IsActive = !only;
    }

    private Tween Fade(float from, float to)
    {
        // A fade still running would go on writing its colour beside the new one.
        fade.Cancel();
        if (screenBlackout is not { } blackout)
            return default;

        blackout.Color = Color.Black.WithAlpha(from);
        // A fade towards more darkness turns the picture on. A fade out leaves it as it was, so an
        // already completed quest does not make a disabled one flash up.
        blackout.IsEnabled |= to > from;
        // At 2 per second, a change in alpha from 0 to 0.8 takes 0.4 seconds.
        var seconds = MathF.Abs(to - from) / FadePerSecond;
        fade = Tween.Value(Owner, from, to, seconds, alpha => blackout.Color = Color.Black.WithAlpha(alpha));
        return fade;
    }
}
