namespace Tumbleroot.Game.Presentation.GoldCounter;

/// <summary>Shows a whole number, and can ease towards another.</summary>
public sealed class UiIntContainer : SceneComponent
{
    private const float StepFraction = 0.6f;

    public required Label textUi;
    public int current;

    public void SetValue(int value) => textUi.Show(current = value);

    public void LerpValueToCurrent(int value)
    {
        // Rounding would leave the number just short of its goal for ever, so a step that gains nothing jumps there.
        var next = (int)(current + ((float)value - current) * StepFraction);
        SetValue(next == current || current == value ? value : next);
    }
}
