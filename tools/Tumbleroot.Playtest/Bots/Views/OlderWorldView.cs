/*
 * Builds a world view from scene components, around the hero that PlayerReference holds. The
 * constructor gathers areas, shops and fountains once. At each Look of the base class, LookForFoes
 * goes through the enemies of every zone, and Notice records each as a foe along with any ground
 * its power attack threatens.
 */
using Tumbleroot.Game.Older.Attacks;

namespace Tumbleroot.Playtest.Bots.Views;

/// <summary>Reads a world whose units and zones are scene components.</summary>
public sealed class OlderWorldView : WorldView
{
    private const float RushLaneRadius = 2.6f;

    private readonly Unit hero;
    private readonly FloatingJoystick stick = Scene.FindAll<FloatingJoystick>()[0];
    private readonly List<DangerZone> zones = Scene.FindAll<DangerZone>();
    private readonly HashSet<Unit> watched = [];

    private OlderWorldView(Unit hero)
    {
        this.hero = hero;
        Areas.AddRange(zones.Select(zone => new OlderArea(zone)));
        Shops.AddRange(Scene.FindAll<UpgradeEquipmentBuilding>().Select(building => new OlderShop(building)));
        Fountains.AddRange(Scene.FindAll<FountainBuilding>());
    }

    public override HeroView Hero => new(
        hero.Owner,
        hero.UnitAttack!.unitRoot.Forward.OnMap,
        hero.UnitHealth!.CurrentHealth,
        hero.UnitHealth.MaxHealth,
        hero.GetParameter(UnitParameterType.damageModifier),
        hero.GetParameter(UnitParameterType.moveSpeed),
        hero.IsDead,
        !stick.IsRunning);

    /// <summary>
    /// A disabled stick counts as not pushed, whatever direction it still reports.
    /// </summary>
    public override StickView Stick => new(stick.Owner, stick.disabled ? Vector2.Zero : stick.Direction);

    public override Button? PowerAttack { get; } = Scene.FindAll<PlayerSuperAttackChargingExecute>()[0].superAttackButton;

    public static OlderWorldView? TryMake() => PlayerReference.Present is { } hero ? new OlderWorldView(hero) : null;

    protected override void LookForFoes()
    {
        foreach (var zone in zones)
        {
            foreach (var enemy in zone.Enemies)
                Notice(enemy, zone);
        }
    }

    private void Notice(Unit enemy, DangerZone zone)
    {
        // Add returns false for a unit met at an earlier look, so its death is subscribed to once
        // and raises Kills by one, not once per look.
        if (watched.Add(enemy))
            enemy.UnitHealth!.Death.Add(_ => Kills++);

        var (key, power) = (enemy.UnitParameters.unitName, enemy.Owner.Find<PowerAttack>());
        // Listed gives the plain table row, without the difficulty multipliers that the areas'
        // averages include. Having a PowerAttack is what makes a foe a boss.
        Foes.Add(new Foe(enemy.Owner, key, zone.Owner.Name, Strength.Listed(key), IsBoss: power is not null));
        // The lane starts from the foe just added, so this must follow the Add above.
        if (power is BossRushAttack { attackDemonstration.IsActive: true } rush)
            Dangers.Add(Danger.Lane(Foes[^1], rush.modelDirection.model, RushLaneRadius));
        if (power is BossProjectileDrop drop)
            Dangers.AddRange(Danger.Circles(drop.dropZones));
    }
}
