namespace Tumbleroot.Game.Units.Deaths;

/// <summary>The death of a boss: remembered for good, and paid in a burst of coins.</summary>
public struct UnitBossDeathComponent
{
    /// <summary>Follows a boss's unit key in the saved key that is 0 once it has died.</summary>
    public const string IsAliveSuffix = "_isAlive";

    private const float FallSeconds = 1.5f;
    private const float LyingSeconds = 5f;
    private const int Coins = 30;
    private const float SecondsPerCoin = 0.1f;

    public static bool IsAlive(string unitKey) => PrefsExt.GetBool(unitKey + IsAliveSuffix, true);

    public readonly void PerformDeath(Entity entity)
    {
        var unitKey = entity.Get<UnitComponent>().key;
        SetBossDeathStatus(unitKey);
        DisableBossComponentsImmediately(entity);
        _ = DisableBossComponentsWithDelay(entity);

        var coinWorth = UnitDefaultParameters.GoldDropOf(unitKey) * (int)GameProgressionStatus.EnemyGoldMultiplier;
        _ = DropGoldCoins(entity.Root.Position, Coins, coinWorth);
    }

    private static void SetBossDeathStatus(string unitKey)
    {
        PrefsExt.SetBool(unitKey + IsAliveSuffix, false);

        // Not at once: his arena is marked cleared later in this step, and that is what his quest goes by when the game
        // comes back. A save with his death and without it would ask for him again.
        PreferenceStore.SaveWhenStepEnds();
    }

    private static void DisableBossComponentsImmediately(Entity boss)
    {
        boss.View.ShowDead();
        boss.Add<UnitDeadTag>();
        boss.Add<UnitApplyDamageBlock>();
        boss.Add<UnitHealthRegenerateBlockComponent>();
    }

    private static async Routine DisableBossComponentsWithDelay(Entity boss)
    {
        await Wait.Seconds(FallSeconds, boss.Life);
        boss.View.animator?.IsEnabled = false;

        await Wait.Seconds(LyingSeconds, boss.Life);
        UnitEffects.ShowDeath(boss.View);
        boss.Root.IsActive = false;
    }

    // The reward is earned: it does not depend on the body, which its zone may take away meanwhile.
    private static async Routine DropGoldCoins(Vector3 position, int amount, int denomination)
    {
        await Wait.Seconds(FallSeconds);
        for (var coin = 0; coin < amount; coin++)
        {
            PublishedWorld.Current.SendMessage(new CoinSpawnRequest(position, denomination));
            await Wait.Seconds(SecondsPerCoin);
        }
    }
}
