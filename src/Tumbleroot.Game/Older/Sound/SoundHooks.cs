using Tumbleroot.Game.Older.Attacks;
using Tumbleroot.Game.Older.Boosters;

namespace Tumbleroot.Game.Older.Sound;

/// <summary>Plays clips of the library when the component it listens to reports something.</summary>
public abstract class SoundHook : SceneComponent
{
    protected static void Play(SoundType type, Signal? on) => on?.Add(() => AudioSourceLocal.Play(type));
}

/// <summary>Sounds each of the hero's blows.</summary>
public sealed class PlayerAttackSounds : SoundHook
{
    public required UnitAttack attack;

    protected override void OnFirstFrame() => Play(SoundType.PlayerAttackHitClips, on: attack.OnApplyDamage);
}

/// <summary>Sounds a building's repair, and its appearance in a freed town.</summary>
public sealed class BuildingPoofSound : SoundHook
{
    public FixableBuilding? fixableBuilding;
    public required PlayBuildingParticleEffectOnEnable onEnablePoofEffect;

    protected override void OnFirstFrame()
    {
        Play(SoundType.BuildingPoofClip, on: fixableBuilding?.OnBuildingFixed);
        Play(SoundType.BuildingPoofClip, on: onEnablePoofEffect.OnBuildingEffect);
    }
}

/// <summary>Sounds a button's click.</summary>
public sealed class ButtonSound : SoundHook
{
    public required Button button;
    public SoundType soundType = SoundType.CloseClicksClip;

    protected override void OnFirstFrame() => Play(soundType, on: button.Clicked);
}

/// <summary>Sounds a chest's opening.</summary>
public sealed class GoldChestOpenSound : SoundHook
{
    public required GoldChestPickup goldChest;

    protected override void OnFirstFrame() => Play(SoundType.ChestOpen, on: goldChest.OnChestOpened);
}

/// <summary>Sounds each step that the upgrade window sells, and a new level more grandly.</summary>
public sealed class UpgradeSounds : SoundHook
{
    public required EquipmentUpgradeWindow window;

    protected override void OnFirstFrame()
    {
        Play(SoundType.ButtonClicksClip, on: window.OnUpgradeSubLevel);
        Play(SoundType.FullUpgradeClip, on: window.OnUpgradeFullLevel);
    }
}

/// <summary>A hook that chinks.</summary>
public abstract class CoinsSound : SceneComponent
{
    protected void CoinSound() => AudioSourceLocal.Play(SoundType.CoinFlowingClip);
}

/// <summary>Chinks for each coin that is paid into a building.</summary>
public sealed class CoinSoundBuilding : CoinsSound
{
    public required FixableBuilding building;

    protected override void OnFirstFrame() => building.OnCoinGathering.Add(CoinSound);
}

/// <summary>Chinks for each coin that is collected.</summary>
public sealed class CoinSoundPickedUp : CoinsSound
{
    public required PickupFlyToPlayerToEffect effect;

    protected override void OnFirstFrame() => effect.OnPickedUpAdditional.Add(CoinSound);
}

/// <summary>Sounds a booster's start. It listens from its enabling on, since the booster starts in that same moment.</summary>
public sealed class BoosterPickupSound : SceneComponent
{
    public required Booster booster;

    protected override void OnEnabled() => booster.OnExecuted.Add(Play);

    protected override void OnDisabled() => booster.OnExecuted.Remove(Play);

    private void Play() => AudioSourceLocal.Play(SoundType.BoosterPickedUp);
}

/// <summary>Sounds the super attack on a source of its own, as the hero's whirl begins.</summary>
public sealed class PlayerSuperAttackSound : SceneComponent
{
    private const float Delay = 0.15f;

    public required PlayerSuperAttackChargingExecute playerSuperAttackChargingExecute;
    public required SoundSource audioSource;
    public required SoundClip audioClip;

    protected override void OnEnabled() => playerSuperAttackChargingExecute.OnPerformSuperAttackStarted.Add(Play);

    protected override void OnDisabled() => playerSuperAttackChargingExecute.OnPerformSuperAttackStarted.Remove(Play);

    private void Play() => _ = PlaySoon();

    private async Routine PlaySoon()
    {
        await Wait.Seconds(Delay, Owner.Life);
        audioSource.PlayOnce(audioClip);
    }
}
