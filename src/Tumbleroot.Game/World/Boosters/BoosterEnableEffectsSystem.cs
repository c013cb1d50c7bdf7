/*
 * Enable events from BoosterCollectSystem start a booster: a duration entity is sent out for
 * BoosterDurationSystem to count down, and the hero gets the effect. Health is the exception,
 * being a single heal with no duration. After the events, the glow and the shield are checked on
 * every run against the boosters still running, so they return if something else removed them.
 * BoosterDisableEffectsSystem ends the effects and shares the static properties here.
 */
namespace Tumbleroot.Game.World.Boosters;

/// <summary>Gives the hero the effect of each collected booster, and keeps it up while one of its kind runs.</summary>
public sealed class BoosterEnableEffectsSystem : RunSystem
{
    public const string BoosterAttackDuration = "AttackSpeedBooster_Duration";
    public const string BoosterSpeedDuration = "PlayerSpeedBooster_Duration";
    public const string BoosterShieldDuration = "ShieldBooster_Duration";
    private const float BoostedAttackBlock = 0.6f;
    private const float BoostedDamageDelay = 0.3f;
    /// <summary>
    /// One booster heals a fifth of maximum health: 20 points for a hero with 100.
    /// </summary>
    private const float HealsToFullHealth = 5f;

    private readonly Filter players = Filter.With<UnitComponent, PlayerUnitTag>();
    private readonly Filter attackEvents = Filter.With<BoosterEnableAttackEffectsEvent>();
    private readonly Filter speedEvents = Filter.With<BoosterEnableSpeedEffectsEvent>();
    private readonly Filter shieldEvents = Filter.With<BoosterEnableShieldEffectsEvent>();
    private readonly Filter healthEvents = Filter.With<BoosterEnableHealthEffectsEvent>();
    private readonly Filter runningAttacks = Filter.With<BoosterPlayerAttackDurationComponent>();
    private readonly Filter runningShields = Filter.With<BoosterPlayerShieldDurationComponent>();
    private readonly Color playerHpBarEffectedColor = new(0.5f, 0.5f, 0.5f);

    private float boosterAttackDuration;
    private float boosterSpeedDuration;
    private float boosterShieldDuration;
    /// <summary>
    /// Set once the bar's regular colour has been stored.
    /// </summary>
    private bool colorInstalled;

    public static SceneObject? FXBoosterPlayerAttack { get; internal set; }

    public static SceneObject? FXBoosterPlayerShield { get; internal set; }

    internal static Picture? PlayerHpBarFill { get; private set; }

    internal static Color PlayerHpBarRegularColor { get; private set; }

    private static string PlayerHand => RigAnchors.RightHand;

    /// <summary>
    /// Durations are read once here, so later changes to the table values don't reach this system.
    /// </summary>
    public override void Init()
    {
        boosterAttackDuration = TableLoader.GetValue(BoosterAttackDuration);
        boosterSpeedDuration = TableLoader.GetValue(BoosterSpeedDuration);
        boosterShieldDuration = TableLoader.GetValue(BoosterShieldDuration);
    }

    public override void Run()
    {
        foreach (var player in players)
        {
            foreach (var _ in attackEvents)
                EnableAttackBoosterEffect(player);
            foreach (var _ in speedEvents)
                EnableSpeedBoosterEffect(player);
            foreach (var _ in shieldEvents)
                EnableShieldBoosterEffect(player);
            foreach (var _ in healthEvents)
                EnableHealthBoosterEffect(player);

            // A new armor brings a new hand, and a revive lifts every block.
            if (!runningAttacks.IsEmpty)
                KeepHandGlowing(player);
            if (!runningShields.IsEmpty)
                KeepShielded(player);
        }
    }

    private static void KeepHandGlowing(Entity player)
    {
        // A glow that exists but has lost its parent counts as missing, so it is put on the
        // current hand.
        if (FXBoosterPlayerAttack is { Exists: true, Parent: not null })
            return;

        // Without a body or a hand nothing is taken, and the next run tries again.
        if (player.Get<EquipmentComponent>().createdBody?.FindChild(PlayerHand) is { } hand)
            FXBoosterPlayerAttack = ObjectPool.Take(BoostersReference.GetSettings().fxBoosterPlayerAttack, hand);
    }

    private static void KeepShielded(Entity player)
    {
        // Repeated on every run while a shield lasts, since the block may have been lifted in
        // between.
        player.Add<UnitApplyDamageBlock>();
        if (FXBoosterPlayerShield is not { Exists: true })
            FXBoosterPlayerShield = ObjectPool.Take(BoostersReference.GetSettings().fxBoosterPlayerShield, player.Root);
    }

    private static void EnableHealthBoosterEffect(Entity player) =>
        EcsUnitUtils.ChangeHealthWithNumber(player, player.Get<UnitParametersComponent>().maxHealth / HealsToFullHealth);

    private void EnableAttackBoosterEffect(Entity player)
    {
        World.SendMessage(new BoosterPlayerAttackDurationComponent(boosterAttackDuration));
        // The timings are fixed values, so a second attack booster makes the attack last longer
        // but no faster.
        player.Set(new UnitChangeAttackAnimationTimeRequest(BoostedAttackBlock, BoostedDamageDelay));
    }

    private void EnableSpeedBoosterEffect(Entity player)
    {
        World.SendMessage(new BoosterPlayerSpeedDurationComponent(boosterSpeedDuration));
        // Adds to the bonus each time; BoosterDisableEffectsSystem answers with one
        // SpeedBoost.Take per ended booster.
        SpeedBoost.Add(player);
    }

    private void EnableShieldBoosterEffect(Entity player)
    {
        World.SendMessage(new BoosterPlayerShieldDurationComponent(boosterShieldDuration));
        PlayerHpBarFill = player.View.healthDisplayViewModel?.fillContainer.GetFillImage();
        // Only the tint is skipped without a bar; the duration has already been sent, so the
        // shield still works.
        if (PlayerHpBarFill is null)
            return;

        // Stored only the first time. A second shield taken while the bar is tinted would
        // otherwise save the grey as the regular colour, and the bar would stay grey afterwards.
        if (!colorInstalled)
            (PlayerHpBarRegularColor, colorInstalled) = (PlayerHpBarFill.Color, true);
        PlayerHpBarFill.Color = playerHpBarEffectedColor;
    }
}
