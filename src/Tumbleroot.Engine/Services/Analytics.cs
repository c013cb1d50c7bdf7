namespace Tumbleroot.Engine.Services;

public enum ProgressionStatus { Start, Complete }

/// <summary>Notes the player's progress in the local log. Nothing leaves the machine.</summary>
public static class Analytics
{
    public static void Initialize() => Log.Info("Analytics: ready");

    public static void Progression(ProgressionStatus status, params ReadOnlySpan<string> parts) =>
        Log.Info($"Analytics: {status} {string.Join(':', parts)}");

    public static void Design(string name) => Log.Info($"Analytics: {name}");
}

/// <summary>The social service, which on a desktop is a line in the log.</summary>
public static class Social
{
    public static void Initialize() => Log.Info("Social: ready");
}
