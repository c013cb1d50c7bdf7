namespace Tumbleroot.Game.Core.Equipment;

/// <summary>How an item's value is combined with the unit's own.</summary>
public enum AffectionType { SetValue, Add, Minus, Multiply, Divide }

/// <summary>The change that an item makes to one unit parameter.</summary>
public sealed class ParameterAffection : SettingsAsset
{
    public UnitParameterType parameterType;
    public AffectionType affectionType;
    public bool getAffectionFromTable;
    public string affectionTableName = "Armor_Health";
    public float affectionValue = 2f;

    public bool TableState => getAffectionFromTable;

    public bool ManualState => !getAffectionFromTable;

    public float GetAffectionValue() => TableState ? TableLoader.GetValue(affectionTableName) : affectionValue;
}
