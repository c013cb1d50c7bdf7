/*
 * Hands each boss that has a death request to its UnitBossDeathComponent, then reports the loss to
 * the first boss zone, if there is one, and raises OnBossDeath.
 */
namespace Tumbleroot.Game.Units.Deaths;

/// <summary>Starts a boss's death and tells its zone and those who care.</summary>
public sealed class UnitBossDeathSystem : RunSystem
{
    public static readonly Signal OnBossDeath = new();

    private readonly Filter dying = Filter.With<UnitBossDeathComponent, UnitDeathRequest>();
    private readonly Filter bossZones = Filter.With<ZoneBossTag, ZoneComponent>();

    public override void Run()
    {
        foreach (var boss in dying)
        {
            boss.Get<UnitBossDeathComponent>().PerformDeath(boss);
            if (!bossZones.IsEmpty)
                World.SendMessage(new RemoveDeadUnitFromZoneCounterRequest(bossZones.First.Get<ZoneComponent>().zoneTag));
            // ProjectileDropPowerAttack uses this signal to hide its markers and empty their list.
            OnBossDeath.Raise();
        }
    }
}
