using System.Globalization;

namespace Tumbleroot.Game.Core.Progress;

/// <summary>Remembers when the player last played, for what is earned while away.</summary>
public sealed class PlayerAbsenceTime : SceneComponent
{
    public const string LastSession = "LastSession";

    public static bool HasLastSessionData => PreferenceStore.HasKey(LastSession);

    public static void SaveLastSession() => PreferenceStore.SetString(LastSession, GetCurrentSessionTime());

    public static void RemoveLastSession() => PreferenceStore.DeleteKey(LastSession);

    /// <summary>The time with its UTC offset, in a form that no change of language or time zone upsets.</summary>
    public static string GetCurrentSessionTime() => GameTime.WallClock.ToString("O", CultureInfo.InvariantCulture);

    public static string GetLastSessionTime() => PreferenceStore.GetString(LastSession, "No data");

    /// <summary>Seconds since the player last played: negative after the clock was set back, 0 when unknown.</summary>
    public static float GetDifferenceBetweenSessions() =>
        DateTimeOffset.TryParseExact(GetLastSessionTime(), "O", CultureInfo.InvariantCulture, DateTimeStyles.None, out var last)
            ? (float)(GameTime.WallClock - last).TotalSeconds
            : 0f;

    protected override void OnFocusLost() => SaveLastSession();

    protected override void OnPaused() => SaveLastSession();

    protected override void OnQuit() => SaveLastSession();
}
