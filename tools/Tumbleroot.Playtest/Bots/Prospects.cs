namespace Tumbleroot.Playtest.Bots;

/// <summary>A player's rough feeling for how a fight would go.</summary>
public static class Prospects
{
    // With critical hits, the power attack and the pet, the hero deals about this many times the sword's damage each second.
    private const float SwordsPerSecond = 1.5f;
    private const float MostHitsPerEnemy = 4.5f;
    private const float SecondsPerEnemyBlow = 1.7f;
    private const float HealthToSpare = 0.8f;
    private const float SecondsToNextEnemy = 1.5f;

    public static float SecondsPerKill(HeroView hero, Area area) => SecondsOfBlows(hero, area) + SecondsToNextEnemy;

    /// <summary>Whether the hero's gear is up to an area.</summary>
    public static bool IsFitFor(HeroView hero, Area area)
    {
        var wounds = area.Capacity * SecondsOfBlows(hero, area) * area.Enemies.Damage / SecondsPerEnemyBlow;
        return area.Enemies.Health <= MostHitsPerEnemy * hero.Damage && wounds <= hero.MaxHealth * HealthToSpare;
    }

    private static float SecondsOfBlows(HeroView hero, Area area) => area.Enemies.Health / (hero.Damage * SwordsPerSecond);
}
