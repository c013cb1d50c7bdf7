/*
 * Follows the player's gold by moving the shown number towards the latest sum. SetGoldDataWithLerp
 * only stores the target and sets a flag, and OnFrame calls LerpGold until the two numbers meet. A
 * new target during a run keeps the timer, which goes back to zero only on arrival.
 */
namespace Tumbleroot.Game.Older.Displays;

/// <summary>A gold counter that runs towards each new sum.</summary>
public sealed class DisplayPlayerGoldWithLerp : SceneComponent
{
    public required UiValueContainer goldContainer;

    /// <summary>The longest that a run takes, in seconds.</summary>
    public float animationSpeedDivisor = 1f;

    private int goldValueOnInterface;
    private int endGoldValue;
    private bool lerpInProcess;
    private float timer;

    public void SetGoldData(int gold) => goldContainer.SetValue(gold, round: false);

    public void SetGoldDataWithLerp(int gold) => (endGoldValue, lerpInProcess) = (gold, true);

    protected override void OnFirstFrame()
    {
        PlayerProgressionData.GoldUpdated.Add(SetGoldDataWithLerp);
        SetGoldData(goldValueOnInterface = PlayerProgressionData.PlayerGold);
    }

    protected override void OnFrame()
    {
        if (lerpInProcess)
            LerpGold(endGoldValue);
    }

    private void LerpGold(int end)
    {
        timer += GameTime.Delta / animationSpeedDivisor;
        // It starts from the number already shown: 100 heading for 200 at timer 0.5 gives 150, and
        // timer 1 gives the target exactly.
        goldValueOnInterface = (int)double.Lerp(goldValueOnInterface, end, Maths.Clamp01(timer));
        SetGoldData(goldValueOnInterface);
        if (goldValueOnInterface == end)
            (lerpInProcess, timer) = (false, 0f);
    }
}
