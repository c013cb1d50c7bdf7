/*
 * Turns the time left on running boosters into three draining icons. Init reads the full attack,
 * speed and shield durations from the table, and Run then walks the views and passes each
 * booster's timer with its full duration to Show. Show works out the fraction left, and the icon's
 * Fill writes text, visibility and fill. Init has to come before Run, because the durations are
 * zero until then.
 */
namespace Tumbleroot.Game.Presentation.Indicators;

/// <summary>The icon of a running booster, with a draining fill and the seconds left.</summary>
public sealed record BoosterIcon(UiImageFillContainer fillContainer, UiValueContainer timeContainer, SceneObject icon)
{
    private const float LeastVisibleFill = 0.02f;

    public void Fill(float fill, float timeLeft)
    {
        timeContainer.SetValue(timeLeft, round: true);
        // The icon goes slightly before the time is up: with a 10 second duration it is hidden
        // from 0.2 seconds left, a fill of 0.02.
        icon.IsActive = fill > LeastVisibleFill;
        fillContainer.SetFill(fill);
    }
}

public record struct BoostersUIView(BoosterIcon attackBoosterIcon, BoosterIcon speedBoosterIcon, BoosterIcon shieldBoosterIcon);

public sealed class UIBoostersViewModel : EntityProvider<BoostersUIView>;

/// <summary>Shows how long each running booster has left.</summary>
public sealed class BoosterDurationViewSystem : RunSystem
{
    private readonly Filter views = Filter.With<BoostersUIView>();
    private readonly Filter attacks = Filter.With<BoosterPlayerAttackDurationComponent>();
    private readonly Filter speeds = Filter.With<BoosterPlayerSpeedDurationComponent>();
    private readonly Filter shields = Filter.With<BoosterPlayerShieldDurationComponent>();
    private float boosterAttackDuration;
    private float boosterSpeedDuration;
    private float boosterShieldDuration;

    public override void Init()
    {
        boosterAttackDuration = TableLoader.GetValue(BoosterEnableEffectsSystem.BoosterAttackDuration);
        boosterSpeedDuration = TableLoader.GetValue(BoosterEnableEffectsSystem.BoosterSpeedDuration);
        boosterShieldDuration = TableLoader.GetValue(BoosterEnableEffectsSystem.BoosterShieldDuration);
    }

    public override void Run()
    {
        foreach (var entity in views)
        {
            var view = entity.Get<BoostersUIView>();
            // An icon is only touched while a component of its kind exists; with none, it keeps
            // the state of the last call.
            foreach (var booster in attacks)
                Show(view.attackBoosterIcon, booster.Get<BoosterPlayerAttackDurationComponent>().timer, boosterAttackDuration);
            foreach (var booster in speeds)
                Show(view.speedBoosterIcon, booster.Get<BoosterPlayerSpeedDurationComponent>().timer, boosterSpeedDuration);
            foreach (var booster in shields)
                Show(view.shieldBoosterIcon, booster.Get<BoosterPlayerShieldDurationComponent>().timer, boosterShieldDuration);
        }
    }

    /// <summary>
    /// With 3 seconds left of 12 the fill is 0.25, while the text gets the plain 3.
    /// </summary>
    private static void Show(BoosterIcon icon, float timeLeft, float duration) =>
        icon.Fill(Maths.Fraction(0f, duration, timeLeft), timeLeft);
}
