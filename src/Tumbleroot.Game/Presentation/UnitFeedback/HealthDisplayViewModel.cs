namespace Tumbleroot.Game.Presentation.UnitFeedback;

/// <summary>The bar and the number over a unit's head.</summary>
public sealed class HealthDisplayViewModel : SceneComponent
{
    public required UiImageFillContainer fillContainer;
    public required UiValueContainer valueContainer;

    /// <summary>Health as it is written on a bar.</summary>
    public static string TextOf(float health) => WholeNumberText.Of((int)Math.Round(Math.Round(health, 2)));

    public void Show(float health, float fill)
    {
        valueContainer.SetValue(TextOf(health));
        fillContainer.SetFill(fill);
    }
}
