namespace Tumbleroot.Playtest.Bots;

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

/// <summary>A living enemy, as it was at the last look.</summary>
public readonly record struct Foe(SceneObject Body, string Key, string ZoneTag, Strength Strength, bool IsBoss)
{
    public Vector2 At { get; } = Body.Position.OnMap;

    public Life Life { get; } = Body.Life;

    /// <summary>Whether it is after the hero, in a world whose enemies grow with a rebirth.</summary>
    public bool IsChasing { get; init; }

    public float Radius => Body.Get<Walker>().Radius;
}

/// <summary>Ground that a boss has marked: everything within a radius of a line, which may be a single point.</summary>
public readonly record struct Danger(Vector2 From, Vector2 To, float Radius)
{
    public bool Covers(Vector2 point)
    {
        var line = To - From;
        var along = line == Vector2.Zero ? 0f : Maths.Clamp01(Vector2.Dot(point - From, line) / line.LengthSquared());
        return Vector2.Distance(point, From + line * along) < Radius;
    }
}
