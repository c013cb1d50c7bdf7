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
        var next = (int)(current + ((float)value - current) * StepFraction);
        SetValue(next == current || current == value ? value : next);
    }
}
