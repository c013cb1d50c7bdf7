/*
 * The first frame adds a button whose clicks reach CheatGoldTick, which counts them and calls
 * Cheat at the twentieth.
 */
namespace Tumbleroot.Game.Core.Debugging;

/// <summary>Grants a tester a million gold for twenty quick taps.</summary>
public sealed class GoldCheat : SceneComponent
{
    private const int TapsNeeded = 20;
    private const float LongestGap = 3f;
    private const int Grant = 1_000_000;

    public required SceneObject button;

    private int amount;
    private float prevTime;
    private float timeSpend;

    public void CheatGoldTick()
    {
        timeSpend = GameTime.Now - prevTime;
        // The limit holds between neighbouring taps, not for the series: twenty taps may take up
        // to about 57 seconds. A longer gap makes this tap the first again.
        amount = GameTime.FramesIn(timeSpend) > GameTime.FramesIn(LongestGap) ? 1 : amount + 1;
        prevTime = GameTime.Now;
        if (amount >= TapsNeeded)
            Cheat();
    }

    public void Cheat()
    {
        amount = 0;
        PlayerProgressionData.PlayerGold += Grant;
    }

    protected override void OnFirstFrame()
    {
        button.Add(new Button()).Clicked.Add(CheatGoldTick);
        prevTime = GameTime.Now;
    }
}
