namespace Tumbleroot.Game.Core.Progress;

/// <summary>The factor on the damage of enemies that are built from scene components.</summary>
public static class EnemyDamageMultiplier
{
    private const string Key = "DamageMultiplier";

    public static int Multiplier
    {
        get => GameProgressionStatus.Plausible(PreferenceStore.GetInt(Key, 1));
        set => PreferenceStore.SetInt(Key, value);
    }
}

/// <summary>The factor on the gold that those enemies drop.</summary>
public static class PickupAmountMultiplier
{
    private const string Key = "PickupAmountMultiplier";

    public static int Multiplier
    {
        get => GameProgressionStatus.Plausible(PreferenceStore.GetInt(Key, 1));
        set => PreferenceStore.SetInt(Key, value);
    }
}

/// <summary>The factor on the level limit of every upgrade building.</summary>
public static class BuildingLevelMultiplier
{
    private const string Key = "BuildingLevelMultiplier";

    public static int Multiplier
    {
        get => GameProgressionStatus.Plausible(PreferenceStore.GetInt(Key, 1));
        set => PreferenceStore.SetInt(Key, value);
    }
}
