/*
 * Serves heal bottles first, then natural healing, then the pauses. Regeneration.TryStep heals a
 * hurt hero and sets a pause, which keeps it out of playerFilter until the countdown ends.
 */
namespace Tumbleroot.Game.Units.Player;

/// <summary>Heals the hero, from the bottle and over time, and counts down every unit's regeneration pause.</summary>
public sealed class PlayerHealthRegenerationSystem : RunSystem
{
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.2f;

    /// <summary>
    /// Ignores the pause, so a bottle also works between two regeneration steps.
    /// </summary>
    private readonly Filter anyPlayerFilter = Filter.With<PlayerUnitTag, UnitHealthComponent>();

    private readonly Filter playerFilter =
        Filter.With<PlayerUnitTag, UnitHealthComponent>().Without<UnitHealthRegenerateBlockComponent>();

    private readonly Filter restoreFilter = Filter.With<RestoreMaxHealthOnPlayerRequest>();
    private readonly Filter blocksFilter = Filter.With<UnitHealthRegenerateBlockComponent>();
    private SceneObject? playerHealthDisplay;

    public override void Run()
    {
        foreach (var request in restoreFilter)
        {
            foreach (var player in anyPlayerFilter)
                RestoreMaxHealth(player);
            request.Destroy();
        }

        foreach (var player in playerFilter)
        {
            if (Regeneration.TryStep(player))
                PulseHealthText(player);
        }

        // Covers bosses as well as the hero, so a second countdown elsewhere would shorten their
        // pauses.
        foreach (var unit in blocksFilter)
            Countdown.Tick<UnitHealthRegenerateBlockComponent>(unit);
    }

    /// <summary>
    /// Passes the whole maximum, not the missing part: 100 for a hero at 30 of 100.
    /// </summary>
    private static void RestoreMaxHealth(Entity player) =>
        EcsUnitUtils.ChangeHealthWithNumber(player, player.Get<UnitParametersComponent>().maxHealth);

    private void PulseHealthText(Entity player)
    {
        // Looked up until a display is found, then kept for later pulses.
        playerHealthDisplay ??= player.View.healthDisplayViewModel?.valueContainer.textUi.Owner;
        if (playerHealthDisplay is { } text)
            Tween.Scale(text, PulseScale, PulseSeconds).Eased(Ease.Shake).Then(static text => Tween.Scale(text, 1f, PulseSeconds));
    }
}
