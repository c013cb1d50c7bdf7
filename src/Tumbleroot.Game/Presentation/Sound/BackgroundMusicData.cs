/*
 * Remembers which background tune is chosen, as an index in the preference store.
 */
namespace Tumbleroot.Game.Presentation.Sound;

/// <summary>The saved choice among the clip library's tunes.</summary>
public static class BackgroundMusicData
{
    public const string CurrentSongId = "BackgroundSongId";

    public static int GetCurrentBackgroundOst() => PreferenceStore.GetInt(CurrentSongId);

    public static void SetCurrentBackgroundOst(int index) => PreferenceStore.SetInt(CurrentSongId, index);

    /// <summary>
    /// Wraps past the last tune: with 3 clips, index 2 gives (2 + 1) % 3 = 0. With no clips, Max
    /// keeps the divisor at 1.
    /// </summary>
    public static void SwitchMusicToNext() =>
        SetCurrentBackgroundOst((GetCurrentBackgroundOst() + 1) % Math.Max(SoundsClipsReferencer.BackgroundClips.Count, 1));
}
