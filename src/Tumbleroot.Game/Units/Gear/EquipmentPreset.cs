namespace Tumbleroot.Game.Units.Gear;

/// <summary>One upgradeable item: its model at each level, and what it does to its unit.</summary>
public sealed class EquipmentPreset
{
    public ParameterAffection? affection;

    /// <summary>A model per level. For an item that has no look, the list still gives the number of levels.</summary>
    public List<Template> templates = [];

    /// <summary>The model of a level; a level beyond the list takes the last.</summary>
    public Template ModelAt(int level) => templates[Math.Clamp(level, 0, templates.Count - 1)];

    /// <summary>The parameter of a unit that has this item at an upgrade modifier.</summary>
    public float GetAffectedValue(string unitKey, float modificator)
    {
        var rule = affection ?? throw new InvalidOperationException("This item changes no parameter");
        var value = rule.GetAffectionValue() * modificator;
        var own = UnitDefaultParameters.GetValue(unitKey, rule.parameterType);
        return rule.affectionType switch
        {
            AffectionType.SetValue => value,
            AffectionType.Add => own + value,
            AffectionType.Minus => own - value,
            AffectionType.Multiply => own * value,
            AffectionType.Divide => own / value,
            _ => own,
        };
    }

    /// <inheritdoc cref="GetAffectedValue"/>
    public float GetModifiedWithAffectionValue(string unitKey, float modificator) => GetAffectedValue(unitKey, modificator);

    /// <summary>Gives a unit made of scene components this item's parameter.</summary>
    public void AffectUnitParameters(Unit unit, float modificator)
    {
        if (affection is not null)
            unit.UpdateParameter(affection.parameterType, GetAffectedValue(unit.UnitParameters.unitName, modificator));
    }
}
