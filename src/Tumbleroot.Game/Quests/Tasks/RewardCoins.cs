/*
 * Throws coins out around a point, lets them hover and hands each to the gold counter's animation.
 * Burst starts one Fly routine per coin without waiting for it, so the flights overlap, and plays
 * one sound for them all. The coins are for show: no amount of gold passes through here.
 */
namespace Tumbleroot.Game.Quests.Tasks;

/// <summary>The coins that burst from a paid task card and fly to the gold counter.</summary>
internal static class RewardCoins
{
    private const int Fewest = 8;
    private const int Most = 14;
    private const float SpreadOfScreenWidth = 0.13f;
    private const float ShortestBurst = 0.7f;
    private const float LongestBurst = 0.9f;
    private const float HoverTime = 0.25f;

    public static void Burst(Vector3 origin, SceneObject parent)
    {
        for (var made = 0; made < Dice.Range(Fewest, Most + 1); made++)
            _ = Fly(SettingsReference.GetSettings().uiGoldAnimCoin.Create(origin, Quaternion.Identity, parent));
        SoundSystem.SendSoundRequest(SoundsClipsReferencer.ChestOpen, AudioChannels.SoundsId);
    }

    private static async Routine Fly(SceneObject coin)
    {
        var scatter = new Vector3(Dice.InCircle() * SpreadOfScreenWidth * Screen.Width, 0f);
        var time = Dice.Range(ShortestBurst, LongestBurst);
        coin.Scale = Vector3.Zero;
        Tween.Move(coin, coin.Position + scatter, time).Eased(Ease.OutCirc);
        Tween.Scale(coin, 1f, time).Eased(Ease.OutCirc);
        await Wait.Seconds(time + HoverTime, coin.Life);

        PublishedWorld.Current.SendMessage(new GoldUiAnimationRequest(coin));
        // The coin stays for the longest flight and one frame more, so that it is not removed in
        // mid-air.
        coin.Destroy(GoldUiAnimationSystem.LongestFlight + GameTime.Delta);
    }
}
