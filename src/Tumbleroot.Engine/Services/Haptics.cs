namespace Tumbleroot.Engine.Services;

public enum HapticPattern { LightImpact, MediumImpact, HeavyImpact, Failure }

/// <summary>The vibration switch and patterns. A desktop has nothing to shake, so they are only kept.</summary>
public static class Haptics
{
    public static bool IsOn { get; set; } = true;

    /// <summary>The last pattern that was played while the switch was on.</summary>
    public static HapticPattern? LastPlayed { get; private set; }

    public static void Play(HapticPattern pattern)
    {
        if (IsOn)
            LastPlayed = pattern;
    }

    internal static void Reset() => (IsOn, LastPlayed) = (true, null);
}
