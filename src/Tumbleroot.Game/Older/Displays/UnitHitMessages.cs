namespace Tumbleroot.Game.Older.Displays;

/// <summary>Shows a floating number for every hit and heal of a unit; the luckier a blow, the louder.</summary>
public sealed class UnitHitMessages : SceneComponent
{
    // A blow this much above the attacker's plain damage gets the largest number.
    private const float GreatestLuck = 0.8f;
    private const float HighDamageEmphasis = 0.2f;

    private UnitHealth UnitHealthContainer = null!;
    private bool installed;

    private static GameSettings Settings => SettingsReference.GetSettings();

    public void Setup(UnitHealth health)
    {
        UnitHealthContainer = health;
        if (installed)
            return;

        installed = true;
        health.HealthDamagedWith.Add(DamageMessage);
        health.HealthHealedWith.Add(HealMessage);
    }

    private void DamageMessage(Blow blow)
    {
        var emphasis = blow.defaultDamage == 0f ? 0f : (blow.damage - blow.defaultDamage) / (GreatestLuck * blow.defaultDamage);
        var color = emphasis > HighDamageEmphasis ? Settings.highDamageColor : Settings.zeroDamageColor;
        FloatingNumbers.Emphasise(Create(blow.damage), color, emphasis);
    }

    private void HealMessage(float heal) => Create(heal).text.Color = Settings.healColor;

    private ValueContainer Create(float change) =>
        FloatingNumbers.CreateMassage(
            Settings.hitMessage, UnitHealthContainer.Unit.CachedTransform, change, Settings.hitMassageDestroyTime);
}
