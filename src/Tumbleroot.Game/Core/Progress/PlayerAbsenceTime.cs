using System.Globalization;

namespace Tumbleroot.Game.Core.Progress;

/// <summary>Remembers when the player last played, for what is earned while away.</summary>
public sealed class PlayerAbsenceTime : SceneComponent
{
    public const string LastSession = "LastSession";

    public const string StoredAtSuffix = "_StoredAt";

    public static bool HasLastSessionData => PreferenceStore.HasKey(LastSession);

    public static void SaveLastSession() => PreferenceStore.SetString(LastSession, GetCurrentSessionTime());

    public static void RemoveLastSession() => PreferenceStore.DeleteKey(LastSession);

    /// <summary>The time with its UTC offset, in a form that no change of language or time zone upsets.</summary>
    public static string GetCurrentSessionTime() => GameTime.WallClock.ToString("O", CultureInfo.InvariantCulture);

    public static string GetLastSessionTime() => PreferenceStore.GetString(LastSession, "No data");

    /// <summary>Seconds since the player last played: negative after the clock was set back, 0 when unknown.</summary>
    public static float GetDifferenceBetweenSessions() =>
        TryParse(GetLastSessionTime(), out var last) ? (float)(GameTime.WallClock - last).TotalSeconds : 0f;

    /// <summary>Stamps a value that goes on changing while the game runs, such as a mine's gold, with the time it was stored.</summary>
    public static void NoteStored(string key) => PreferenceStore.SetString(key + StoredAtSuffix, GetCurrentSessionTime());

    /// <summary>Says that a stamped value has stopped changing, as a mine does when its world is left.</summary>
    public static void ForgetStored(string key) => PreferenceStore.DeleteKey(key + StoredAtSuffix);

    /// <summary>
    /// Seconds since a value was stored, if the run of the game that stored it ended without a pause or quit after
    /// that: a killed game says no goodbye, so its timers were still running when it stopped. Otherwise null.
    /// </summary>
    public static float? SecondsSinceStoredByKilledRun(string key)
    {
        if (!TryParse(PreferenceStore.GetString(key + StoredAtSuffix), out var stored) || stored > GameTime.LaunchedAt)
            return null;

        var isAfterLastPause = !TryParse(GetLastSessionTime(), out var pause) || stored > pause;
        return isAfterLastPause ? MathF.Max((float)(GameTime.WallClock - stored).TotalSeconds, 0f) : null;
    }

    protected override void OnFocusLost() => SaveLastSession();

    protected override void OnPaused() => SaveLastSession();

    protected override void OnQuit() => SaveLastSession();

    private static bool TryParse(string text, out DateTimeOffset time) =>
        DateTimeOffset.TryParseExact(text, "O", CultureInfo.InvariantCulture, DateTimeStyles.None, out time);
}
