namespace Tumbleroot.Game.Older.Characters;

/// <summary>An enemy, whose damage follows the difficulty.</summary>
public class EnemyUnit : UnitSelfInstallable
{
    protected override void OnInitialize()
    {
        base.OnInitialize();
        UnitParameters.damageModifier *= EnemyDamageMultiplier.Multiplier;
    }
}
