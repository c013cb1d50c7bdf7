/*
 * Adds the effects to swings and hits. Run starts a PlayImpact routine for each hero that has
 * begun a swing and goes on without waiting, and the routine spreads trail, sound, haptics and
 * charge over the next half second. Other units that were hit get their spark at once. Init has to
 * fetch the templates before the first run.
 */
namespace Tumbleroot.Game.Units.Attacks;

/// <summary>Gives the hero's swings their trail, sound and charge, and everyone else who is hit a spark.</summary>
public sealed class AttackImpactSystem : RunSystem
{
    private const float SecondsToTrail = 0.4f;
    private const float SecondsFromTrailToSound = 0.1f;

    private readonly Filter swingingPlayers = Filter.With<UnitStartAttackEvent, PlayerUnitTag>();
    private readonly Filter hitUnits = Filter.With<UnitAttackedEvent, UnitComponent>().Without<PlayerUnitTag>();
    private Template attackEffectTemplate = null!;
    private Template playerSwordTrailFx = null!;

    public override void Init()
    {
        var settings = SettingsReference.GetSettings();
        attackEffectTemplate = settings.attackEffect;
        playerSwordTrailFx = settings.playerSwordTrailFx;
    }

    public override void Run()
    {
        foreach (var player in swingingPlayers)
            _ = PlayImpact(player);

        foreach (var unit in hitUnits)
            UnitEffects.ShowHit(attackEffectTemplate, unit.Root);
    }

    private async Routine PlayImpact(Entity player)
    {
        await Wait.Seconds(SecondsToTrail, player.Life);
        var trail = ObjectPool.Take(playerSwordTrailFx, player.View.modelTransform);
        trail.Position += UnitEffects.ChestHeight;
        ObjectPool.Return(trail, player.Get<UnitAttackComponent>().blockAttackForTime);

        await Wait.Seconds(SecondsFromTrailToSound, player.Life);
        // This point is 0.4 + 0.1 = 0.5 seconds after the swing began. Sound and charge follow
        // from the swing alone; whether it hit anything is not checked.
        SoundSystem.SendSoundRequest(SoundsClipsReferencer.GetClipByType(SoundType.PlayerAttackHitClips), AudioChannels.SoundsId);
        Haptics.Play(HapticPattern.MediumImpact);
        player.Add<PlayerPowerAttackChargeEvent>();
    }
}
