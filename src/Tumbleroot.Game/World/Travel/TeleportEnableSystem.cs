namespace Tumbleroot.Game.World.Travel;

/// <summary>Keeps the world exit closed while its boss lives.</summary>
public sealed class TeleportEnableSystem : RunSystem
{
    private const float DelayAfterLoad = 1f;
    private const float DelayAfterBossDeath = 3f;

    private readonly Filter dyingBosses = Filter.With<UnitComponent, UnitBossDeathComponent, UnitDeathRequest>();
    private readonly Filter emptyArenas = Filter.With<ZoneBossTag, ClearedZoneTag>();

    // The reference outlives its world.
    private static TeleportationEntry? Exit => TeleportationEntryReference.Teleport is { Exists: true } exit ? exit : null;

    public override void Init() => _ = RestoreExit();

    public override void Run()
    {
        foreach (var boss in dyingBosses)
        {
            if (boss.Get<UnitComponent>().key == Exit?.bossWorldKey)
                _ = SetOpenAfter(DelayAfterBossDeath, isOpen: true);
        }
    }

    private async Routine RestoreExit()
    {
        await Wait.NextFrame();
        if (Exit is not { } exit)
            return;

        // No boss comes back to a cleared arena, whatever a damaged save says of him.
        if (!emptyArenas.IsEmpty)
            PrefsExt.SetBool(exit.bossWorldKey + UnitBossDeathComponent.IsAliveSuffix, false);

        await SetOpenAfter(DelayAfterLoad, isOpen: !UnitBossDeathComponent.IsAlive(exit.bossWorldKey));
    }

    private static async Routine SetOpenAfter(float delay, bool isOpen)
    {
        await Wait.Seconds(delay);
        Exit?.Owner.IsActive = isOpen;
    }
}
