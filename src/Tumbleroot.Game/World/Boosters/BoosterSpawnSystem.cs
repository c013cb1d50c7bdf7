/*
 * Turns booster requests into thrown boosters, kind by kind. Init puts the templates on one shared
 * entity and reads the cool-downs from the balance table. UnitDropBoosterSystem writes its
 * requests onto that same entity, and Run looks there for each kind's request and cool-down. Init
 * has to come before both, since it creates the entity they use.
 */
namespace Tumbleroot.Game.World.Boosters;

/// <summary>Spawns the boosters that were asked for, unless their kind is cooling down.</summary>
public sealed class BoosterSpawnSystem : RunSystem
{
    private const string PlayerAttackBoosterCoolDown = "AttackSpeedBooster_CoolDown";
    private const string PlayerSpeedBoosterCoolDown = "PlayerSpeedBooster_CoolDown";
    private const string PlayerShieldBoosterCoolDown = "ShieldBooster_CoolDown";
    private const string PlayerHealthBoosterCoolDown = "HealthBooster_CoolDown";

    /// <summary>Carries every spawn request and cool-down of the loaded world.</summary>
    public static Entity playerBoostersEntity;

    [Inject] private readonly BoosterSpawnFactory boosterSpawnFactory = null!;
    private int attackCoolDown;
    private int speedCoolDown;
    private int shieldCoolDown;
    private int healthCoolDown;

    public override void Init() => InitializeBoosters();

    public override void Run()
    {
        ref var data = ref playerBoostersEntity.Get<PlayerBoostersDataContainer>();
        // Each call pairs a kind's own request and cool-down types, so one kind cooling down does
        // not hold back the other three.
        Spawn<BoosterPlayerAttackSpawnRequest, BoosterPlayerAttackCoolDownComponent>(data.boosterPlayerAttack, attackCoolDown);
        Spawn<BoosterPlayerSpeedSpawnRequest, BoosterPlayerSpeedCoolDownComponent>(data.boosterPlayerSpeed, speedCoolDown);
        Spawn<BoosterPlayerShieldSpawnRequest, BoosterPlayerShieldCoolDownComponent>(data.boosterPlayerShield, shieldCoolDown);
        Spawn<BoosterPlayerHealthSpawnRequest, BoosterPlayerHealthCoolDownComponent>(data.boosterPlayerHealth, healthCoolDown);
    }

    private void InitializeBoosters()
    {
        var settings = BoostersReference.GetSettings();
        playerBoostersEntity = World.NewEntity();
        playerBoostersEntity.Set(new PlayerBoostersDataContainer(
            settings.boosterPlayerAttack,
            settings.boosterPlayerSpeed,
            settings.boosterPlayerShield,
            settings.boosterPlayerHealth,
            settings.fxBoosterPlayerAttack,
            settings.fxBoosterPlayerShield));

        // The cast drops any fraction, so a table value of 7.9 gives a cool-down of 7.
        attackCoolDown = (int)TableLoader.GetValue(PlayerAttackBoosterCoolDown);
        speedCoolDown = (int)TableLoader.GetValue(PlayerSpeedBoosterCoolDown);
        shieldCoolDown = (int)TableLoader.GetValue(PlayerShieldBoosterCoolDown);
        healthCoolDown = (int)TableLoader.GetValue(PlayerHealthBoosterCoolDown);
    }

    private void Spawn<TRequest, TCoolDown>(Template template, int coolDown)
        where TRequest : struct, IBoosterSpawnRequest
        where TCoolDown : struct, ICountdown
    {
        // A request that meets a running cool-down throws nothing.
        if (!playerBoostersEntity.Has<TRequest>() || playerBoostersEntity.Has<TCoolDown>())
            return;

        boosterSpawnFactory.SpawnBooster(template, playerBoostersEntity.Get<TRequest>().position);
        // The guard above let through only an entity without this cool-down, so the component is
        // added here and starts at its full length.
        playerBoostersEntity.GetOrAdd<TCoolDown>().timer = coolDown;
    }
}
