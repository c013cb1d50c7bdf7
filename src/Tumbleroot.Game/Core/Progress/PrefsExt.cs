namespace Tumbleroot.Game.Core.Progress;

/// <summary>Booleans in the preference store: written as 1 or 0, and true only when exactly 1.</summary>
public static class PrefsExt
{
    public static int BoolToInt(bool value) => value ? 1 : 0;

    public static bool IntToBool(int value) => value == 1;

    public static bool GetBool(string key, bool fallback = false) => IntToBool(PreferenceStore.GetInt(key, BoolToInt(fallback)));

    public static void SetBool(string key, bool value) => PreferenceStore.SetInt(key, BoolToInt(value));
}
