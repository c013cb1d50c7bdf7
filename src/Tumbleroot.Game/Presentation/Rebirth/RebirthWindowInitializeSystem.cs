namespace Tumbleroot.Game.Presentation.Rebirth;

/// <summary>Offers the rebirth after the final boss has fallen, and again at every later visit until it is taken.</summary>
public sealed class RebirthWindowInitializeSystem : RunSystem
{
    public const string FinalBossIsAliveKey = "WhiteGolemBoss_isAlive";

    private const float OfferDelay = 5f;

    private static bool FinalBossIsAlive => PrefsExt.GetBool(FinalBossIsAliveKey, true);

    /// <summary>This world's window, unless there is nothing harder left to choose.</summary>
    private static UiRebirthWindow? Window =>
        UiRebirthWindowReference.UiRebirthWindow is { Exists: true } window && !UiRebirthWindow.CurrentDifficultyIsNightmare()
            ? window
            : null;

    public override void Init()
    {
        UnitBossDeathSystem.OnBossDeath.Add(OnBossDeath);
        if (!GameProgressionStatus.PlayerWasReborn && !FinalBossIsAlive)
            Window?.InstallViewButton();
    }

    public override void Destroy() => UnitBossDeathSystem.OnBossDeath.Remove(OnBossDeath);

    private static async Routine Offer(UiRebirthWindow window)
    {
        await Wait.NextFrame();
        if (FinalBossIsAlive)
            return;

        GameProgressionStatus.PlayerWasReborn = false;
        await Wait.Seconds(OfferDelay);

        window.InstallWindow();
    }

    private void OnBossDeath()
    {
        if (Window is { } window)
            _ = Offer(window);
    }
}
