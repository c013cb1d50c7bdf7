using Tumbleroot.Game.Older.Attacks;

namespace Tumbleroot.Game.Older.UnitModel;

/// <summary>Wires a unit to its companions. A pooled unit goes through this at every spawn and is still wired only once.</summary>
public static class UnitInstall
{
    public static void InitializeUnit(Unit unit, SceneObject root, UnitParameters parameters)
    {
        unit.UnitBuffs = new UnitAdditionalParameters();
        unit.UnitParameters = parameters;
        if (!unit.isComponentAttached)
            AttachCompanions(unit, root);

        unit.UnitHealth?.Setup(unit);
        unit.Movable?.Setup(unit);
        if (unit.UnitHealth is { } health)
        {
            unit.UnitHitScan?.Setup(health);
            unit.UnitHitMessages?.Setup(health);
            unit.UnitDeath?.Setup(unit);
        }

        unit.UnitAnimations?.Setup(unit);
        unit.UnitAttack?.Setup(unit);
    }

    private static void AttachCompanions(Unit unit, SceneObject root)
    {
        unit.Movable = First<Movable>();
        unit.UnitAnimations = First<UnitAnimations>();
        unit.UnitDeath = First<UnitDeath>();
        unit.UnitHealth = First<UnitHealth>();
        unit.UnitAttack = First<UnitAttack>();
        unit.UnitHitScan = First<UnitHitScan>();
        unit.UnitHitMessages = First<UnitHitMessages>();
        unit.isComponentAttached = true;

        T? First<T>() where T : SceneComponent => root.FindAllBelow<T>().Find(found => found.Owner.IsActiveInScene);
    }
}
