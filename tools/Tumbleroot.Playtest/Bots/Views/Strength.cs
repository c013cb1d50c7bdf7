namespace Tumbleroot.Playtest.Bots.Views;

/// <summary>What a kind of enemy withstands, deals and drops.</summary>
public readonly record struct Strength(float Health, float Damage, float Gold)
{
    /// <summary>A row of the balance table, before any rebirth.</summary>
    public static Strength Listed(string key) =>
        new(TableLoader.GetValue(key + "_Health"), TableLoader.GetValue(key + "_Damage"), TableLoader.GetValue(key + "_GoldDrop"));

    /// <summary>The average of some kinds, at the difficulty being played.</summary>
    public static Strength Of(IEnumerable<string> keys)
    {
        var rows = keys.Select(Listed).ToList();
        return new(
            rows.Average(row => row.Health) * GameProgressionStatus.EnemyHealthMultiplier,
            rows.Average(row => row.Damage) * GameProgressionStatus.EnemyDamageMultiplier,
            rows.Average(row => row.Gold) * GameProgressionStatus.EnemyGoldMultiplier);
    }
}
