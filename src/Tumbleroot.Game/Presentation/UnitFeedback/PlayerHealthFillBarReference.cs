namespace Tumbleroot.Game.Presentation.UnitFeedback;

/// <summary>Publishes the hero's health bar, for the older shield booster to tint.</summary>
public sealed class PlayerHealthFillBarReference : SceneComponent
{
    public required Picture healthFillBar;
    public Color boostedEffectedColor;

    public static Picture? HealthFillBar { get; private set; }

    public static Color RegularColor { get; private set; }

    public static Color BoostedEffectedColor { get; private set; }

    protected override void OnFirstFrame() =>
        (HealthFillBar, RegularColor, BoostedEffectedColor) = (healthFillBar, healthFillBar.Color, boostedEffectedColor);
}
