/*
 * Answers each request by moving its coin to the first gold counter while shrinking it to nothing,
 * with one sound per coin.
 */
namespace Tumbleroot.Game.Presentation.GoldCounter;

public record struct GoldUiAnimationRequest(SceneObject coin);

/// <summary>Flies reward coins into the gold counter.</summary>
public sealed class GoldUiAnimationSystem : RunSystem
{
    public const float LongestFlight = 0.8f;

    private const float ShortestFlight = 0.6f;

    private readonly Filter counters = Filter.With<UIGoldView>();
    private readonly Filter requests = Filter.With<GoldUiAnimationRequest>();

    public override void Run()
    {
        // Without a counter there is no target to fly to, so the requests pass unanswered.
        if (counters.IsEmpty)
            return;

        foreach (var message in requests)
        {
            var coin = message.Get<GoldUiAnimationRequest>().coin;
            // Both tweens share this random time, so the coin vanishes just as it arrives.
            var time = Dice.Range(ShortestFlight, LongestFlight);
            Tween.Move(coin, counters.First.Get<UIGoldView>().flowInRoot.Position, time).Eased(Ease.InCirc);
            Tween.Scale(coin, 0f, time).Eased(Ease.InCirc);
            SoundSystem.SendSoundRequest(SoundsClipsReferencer.CoinFlowingClip, AudioChannels.SoundsId);
        }
    }
}
