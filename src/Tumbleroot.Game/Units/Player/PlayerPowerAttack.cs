namespace Tumbleroot.Game.Units.Player;

/// <summary>The hero's power attack: a wind-up, then a whirl that hits everyone around for double damage.</summary>
public sealed class PlayerPowerAttack : PowerAttackResult
{
    private const float BlockSeconds = 0.8f;
    private const float WindUpSeconds = 0.5f;
    private const float WhirlSeconds = 0.4f;
    private const float ShakeSeconds = 0.2f;

    public override void Execute(Entity entity)
    {
        entity.Get<UnitAttackComponent>().canPerform = false;
        entity.Add<PlayerPowerAttackResetEvent>();
        entity.Set(new UnitBlockAttackRequest(BlockSeconds));
        _ = Whirl(entity, entity.Get<UnitParametersComponent>());
    }

    private static async Routine Whirl(Entity playerEntity, UnitParametersComponent playerParameters)
    {
        await Wait.Seconds(WindUpSeconds, playerEntity.Life);

        var settings = SettingsReference.GetSettings();
        DamageSphere.Create(settings.attackSphere, playerEntity.Root, playerParameters.damage, WhirlSeconds);
        playerEntity.Set(new PlayerCameraShakingRequest(ShakeSeconds));
        playerEntity.Get<UnitAttackComponent>().canPerform = true;

        var trail = ObjectPool.Take(settings.playerSwordTrailFxLarge, playerEntity.Root);
        trail.Position += UnitEffects.ChestHeight;
        trail.Forward = playerEntity.View.modelTransform.Forward;
        ObjectPool.Return(trail, WhirlSeconds);
    }
}

/// <summary>One swing's worth of charge for the hero's power attack.</summary>
public struct PlayerPowerAttackChargeEvent;

/// <summary>Empties the charge of the hero's power attack.</summary>
public struct PlayerPowerAttackResetEvent;
