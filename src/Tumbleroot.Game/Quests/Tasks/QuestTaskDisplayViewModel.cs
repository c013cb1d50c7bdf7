/*
 * Shows one task's text, count and reward, and pays the reward when the task ends. Setup readies a
 * pooled card and UpdateCompletion moves its bar. A full bar starts a wait that sends a disposal
 * request, which comes back through the display system as TaskCanceled; there the card pays,
 * slides out and returns to the pool. The flags canceled and isDisposed decide whether OnDestroyed
 * still has to pay.
 */
namespace Tumbleroot.Game.Quests.Tasks;

/// <summary>A task card. It ends itself a second after it has filled, and is the one place where a quest's reward is paid.</summary>
public sealed class QuestTaskDisplayViewModel : SceneComponent
{
    private const float SlideTime = 0.75f;
    private const float FillTime = 0.5f;
    private const float FullTime = 1f;

    public required UiValueContainer labelTextContainer;
    public required SceneObject progressBar;
    public required SceneObject reward;
    public required UiValueContainer rewardAmountContainer;
    public required UiValueContainer progressBarTextContainer;
    public required UiImageFillContainer progressBarFillContainer;
    public required UiRect display;
    public required Picture backgroundImage;
    public required Sprite regularBackgroundSprite;
    public required Sprite specialBackgroundSprite;
    public float defaultPosX;
    public float disappearPosX = -850f;
    public float defaultHeight = 200f;

    private CancellationTokenSource? cancellationToken;
    private int barMaxAmount;
    private int rewardAmount;
    /// <summary>
    /// True once the bar is full, not when a task is called off. Later progress is then ignored
    /// until the next Setup.
    /// </summary>
    private bool canceled;
    private bool isDisposed;

    public string questTag { get; private set; } = "";

    public void Setup(string tag, string text, int maximum, int rewardGold, bool special)
    {
        (questTag, barMaxAmount, rewardAmount) = (tag, maximum, rewardGold);
        canceled = isDisposed = false;
        backgroundImage.Sprite = special ? specialBackgroundSprite : regularBackgroundSprite;
        labelTextContainer.SetValue(text);
        rewardAmountContainer.SetValue(rewardGold, round: false);
        ShowCount(0);
        progressBarFillContainer.SetFill(0f);
        progressBar.IsActive = true;
        reward.IsActive = rewardGold != 0;
        Slide(from: 0f, to: 1f);
    }

    public void UpdateCompletion(int current)
    {
        if (canceled)
            return;

        // With a maximum of 4, a count of 3 fills 0.75, while 5 shows as 4 / 4 and fills to 1.
        // With a maximum of 0, a count of 0 is already full, so the division is not reached.
        ShowCount(Math.Min(current, barMaxAmount));
        canceled = current >= barMaxAmount;
        progressBarFillContainer.SmoothFill(canceled ? 1f : (float)current / barMaxAmount, FillTime);
        if (canceled)
            _ = EndWhenSeen();
    }

    public void TaskCanceled(bool completed)
    {
        // Tells a pending EndWhenSeen to send no further request, and OnDestroyed not to pay
        // again.
        isDisposed = true;
        if (completed && rewardAmount != 0)
        {
            progressBar.IsActive = false;
            reward.IsActive = true;
            PayReward();
            // The coins hang two levels above the display's object, out of reach of the scale that
            // shrinks with the card.
            RewardCoins.Burst(reward.Position, display.Owner.Parent!.Parent!);
        }

        Slide(from: 1f, to: 0f);
        ObjectPool.Return(Owner, SlideTime);
    }

    // The reward is earned, also when the player quits or travels before the card has heard of it or within its last second.
    protected override void OnDestroyed()
    {
        if (!isDisposed && (canceled || QuestProgression.GetQuestCompleteStatus(questTag)))
            PayReward();
    }

    private void PayReward()
    {
        PlayerProgressionData.PlayerGold += rewardAmount;
        Log.Info($"Quest {questTag} paid {rewardAmount} gold");
    }

    private void ShowCount(int current) => progressBarTextContainer.SetValue($" {current} / {barMaxAmount}");

    private async Routine EndWhenSeen()
    {
        // The second starts together with the half-second fill, so the full bar is seen for about
        // half a second.
        await Wait.Seconds(FullTime, Owner.Life);
        if (!isDisposed)
            TaskUtils.SendDisposeTaskDisplayRequest(questTag, true);
    }

    private void Slide(float from, float to) =>
        _ = AsyncLerpExt.AsyncLerpFloat(from, to, SlideTime, ShowBy, AsyncLerpExt.Restart(ref cancellationToken));

    private void ShowBy(float fraction)
    {
        // With the default values, a fraction of 0.5 gives a height of 100, half the scale and an
        // offset of -425.
        display.Size = display.Size with { Y = defaultHeight * fraction };
        display.Owner.Scale = display.Owner.Scale with { X = fraction, Y = fraction };
        display.Offset = display.Offset with { X = Maths.Lerp(disappearPosX, defaultPosX, fraction) };
    }
}
