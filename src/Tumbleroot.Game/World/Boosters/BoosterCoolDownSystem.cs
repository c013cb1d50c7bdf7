namespace Tumbleroot.Game.World.Boosters;

/// <summary>Counts down the time until each kind of booster can drop again.</summary>
public sealed class BoosterCoolDownSystem : RunSystem
{
    public override void Run()
    {
        var boosters = BoosterSpawnSystem.playerBoostersEntity;
        Countdown.Tick<BoosterPlayerAttackCoolDownComponent>(boosters);
        Countdown.Tick<BoosterPlayerSpeedCoolDownComponent>(boosters);
        Countdown.Tick<BoosterPlayerShieldCoolDownComponent>(boosters);
        Countdown.Tick<BoosterPlayerHealthCoolDownComponent>(boosters);
    }
}
