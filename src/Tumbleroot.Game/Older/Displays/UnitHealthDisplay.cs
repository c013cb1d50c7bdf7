namespace Tumbleroot.Game.Older.Displays;

/// <summary>The bar and the number over a unit's head.</summary>
public sealed class UnitHealthDisplay : SceneComponent
{
    public required UnitHealth unitHealth;
    public required UiImageFillContainer imageFillContainer;
    public required UiValueContainer valueContainer;

    // It goes on listening while it is hidden, as the hero's is during the revive.
    protected override void OnCreated() => unitHealth.HealthChangedTo.Add(HealthChanged);

    private void HealthChanged(float amount)
    {
        valueContainer.SetValue(HealthDisplayViewModel.TextOf(amount));
        imageFillContainer.SetFill(Maths.Fraction(0f, unitHealth.MaxHealth, amount));
    }
}
