namespace Tumbleroot.Engine.Storage;

/// <summary>Where the store lives between launches. Values are ints, floats and strings.</summary>
public interface ISaveFile
{
    IReadOnlyDictionary<string, object> Read();

    /// <summary>Takes over a snapshot. It must return at once and report its own failures.</summary>
    void Write(IReadOnlyDictionary<string, object> values);

    /// <summary>Why the newest snapshot is not on the disk, in a few words for the player; null while saving works.</summary>
    string? Failure => null;
}

/// <summary>All saved progress and settings. A key read as another type than it holds gives the default.</summary>
public static class PreferenceStore
{
    // A desktop process can be killed without warning, so changes never wait long for the disk.
    // The wait is on the wall clock, since the game's own time runs slow on a machine that cannot keep up.
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(2.5);

    private static Dictionary<string, object> values = [];
    private static ISaveFile? file;
    private static DateTimeOffset? unsavedSince;
    private static bool isDueThisStep;
    private static Life sealedFor;

    public static IReadOnlyDictionary<string, object> Values => values;

    /// <summary>Why progress is not being saved, for as long as the disk refuses it; null while saving works.</summary>
    public static string? SaveFailure => file?.Failure;

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteKey(string key)
    {
        if (values.ContainsKey(key) && BeginChange())
            values.Remove(key);
    }

    public static void DeleteAll()
    {
        if (BeginChange())
            values.Clear();
    }

    /// <summary>Ignores every change until the loaded scene has gone, its parting writes included.</summary>
    public static void SealUntilNextScene() => sealedFor = Scene.Current.Life;

    /// <summary>Writes the store when this step ends, with everything that the rest of the step changes.</summary>
    public static void SaveWhenStepEnds() => isDueThisStep = true;

    public static void Save()
    {
        (unsavedSince, isDueThisStep) = (null, false);
        file?.Write(new Dictionary<string, object>(values));
    }

    internal static void Open(ISaveFile save)
    {
        (file, unsavedSince, isDueThisStep, sealedFor) = (save, null, false, default);
        values = new Dictionary<string, object>(save.Read());
    }

    internal static void SaveWhenDue()
    {
        if (isDueThisStep || (unsavedSince is { } since && (GameTime.WallClock - since).Duration() >= LongestWait))
            Save();
    }

    private static T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        var isSame = values.GetValueOrDefault(key) is T stored && stored.Equals(value);
        if (!isSame && BeginChange())
            values[key] = value;
    }

    private static bool BeginChange()
    {
        if (sealedFor.IsAlive)
            return false;

        unsavedSince ??= GameTime.WallClock;
        return true;
    }
}
