/*
 * Stores the completion and rebirth flags, the difficulty and three enemy multipliers in the
 * preferences, reading and writing them directly with no copy in memory. Multipliers are checked
 * by Plausible when read, not when written, and the whole-number multipliers elsewhere in this
 * namespace use the same check.
 */
namespace Tumbleroot.Game.Core.Progress;

/// <summary>What a rebirth carries across its wipe.</summary>
public static class GameProgressionStatus
{
    public const string GameCompletedKey = "GameWasCompleted";
    public const string RebirthKey = "PlayerIsReborn";
    public const string DifficultyKey = "GameDifficulty";
    public const string EnemyDamageKey = "EnemyDamageMultiplier";
    public const string EnemyHealthKey = "EnemyHealthMultiplier";
    public const string EnemyGoldKey = "EnemyGoldMultiplier";

    public const string Easy = "Easy";
    public const string Hard = "Hard";
    public const string Nightmare = "Nightmare";

    /// <summary>
    /// The upper end of the accepted range, itself included. A rebirth that stores more than this
    /// would be read back as 1.
    /// </summary>
    private const int HighestMultiplier = 5;

    public static bool GameWasCompleted
    {
        get => PrefsExt.GetBool(GameCompletedKey);
        set => PrefsExt.SetBool(GameCompletedKey, value);
    }

    public static bool PlayerWasReborn
    {
        get => PrefsExt.GetBool(RebirthKey);
        set => PrefsExt.SetBool(RebirthKey, value);
    }

    /// <summary>
    /// Reads as Easy until a difficulty is saved; the setter accepts any string.
    /// </summary>
    public static string CurrentDifficulty
    {
        get => PreferenceStore.GetString(DifficultyKey, Easy);
        set => PreferenceStore.SetString(DifficultyKey, value);
    }

    /// <summary>
    /// An out-of-range value is replaced, not clamped: 5 stays 5, but 7 and 0.5 both read as 1. NaN
    /// fails the comparisons and also gives 1.
    /// </summary>
    public static float EnemyDamageMultiplier
    {
        get => Plausible(PreferenceStore.GetFloat(EnemyDamageKey, 1f));
        set => PreferenceStore.SetFloat(EnemyDamageKey, value);
    }

    public static float EnemyHealthMultiplier
    {
        get => Plausible(PreferenceStore.GetFloat(EnemyHealthKey, 1f));
        set => PreferenceStore.SetFloat(EnemyHealthKey, value);
    }

    public static float EnemyGoldMultiplier
    {
        get => Plausible(PreferenceStore.GetFloat(EnemyGoldKey, 1f));
        set => PreferenceStore.SetFloat(EnemyGoldKey, value);
    }

    /// <summary>A saved multiplier, or 1 in place of one that no rebirth could have stored.</summary>
    internal static T Plausible<T>(T multiplier) where T : INumber<T> =>
        multiplier >= T.One && multiplier <= T.CreateChecked(HighestMultiplier) ? multiplier : T.One;
}
