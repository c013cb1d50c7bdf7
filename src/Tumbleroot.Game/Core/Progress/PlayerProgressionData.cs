namespace Tumbleroot.Game.Core.Progress;

/// <summary>The saved gold, save point and worlds.</summary>
public static class PlayerProgressionData
{
    public const string GoldKey = "Gold";

    private const int StartingGold = 100;

    // Far enough below the largest int that no gain can wrap around.
    private const int MostGold = 2_000_000_000;

    private const string ZoneKey = "PlayerCurrentZoneStored";
    private const string ReachedWorldKey = "PlayerCurrentWorldStored";
    private const string OpenedWorldKey = "PlayerLastWorld";

    /// <summary>Raised with the new gold after every write.</summary>
    public static readonly Signal<int> GoldUpdated = new();

    public static int PlayerGold
    {
        get => Math.Min(PreferenceStore.GetInt(GoldKey, StartingGold), MostGold);
        set
        {
            PreferenceStore.SetInt(GoldKey, value);
            GoldUpdated.Raise(value);
        }
    }

    /// <summary>The index of the save point reached in the furthest world.</summary>
    public static int PlayerZone
    {
        get => PreferenceStore.GetInt(ZoneKey);
        set => PreferenceStore.SetInt(ZoneKey, value);
    }

    public static int LastReachedWorld
    {
        get => PreferenceStore.GetInt(ReachedWorldKey);
        set => PreferenceStore.SetInt(ReachedWorldKey, value);
    }

    public static int LastOpenedWorld
    {
        get => PreferenceStore.GetInt(OpenedWorldKey);
        set => PreferenceStore.SetInt(OpenedWorldKey, value);
    }

    public static Vector3 GetPlayerSpawnPosition
    {
        get => new(PreferenceStore.GetFloat("PlayerX"), PreferenceStore.GetFloat("PlayerY"), PreferenceStore.GetFloat("PlayerZ"));
        set
        {
            PreferenceStore.SetFloat("PlayerX", value.X);
            PreferenceStore.SetFloat("PlayerY", value.Y);
            PreferenceStore.SetFloat("PlayerZ", value.Z);
        }
    }

    public static int GetProgressionLevel(string key, int defaultLevel) => PreferenceStore.GetInt(key, defaultLevel);

    public static void SetProgressionLevel(string key, int level) => PreferenceStore.SetInt(key, level);

    /// <summary>Moves the save point, but only forward, and only in the furthest world, to which it belongs.</summary>
    public static void StoreSpawnPoint(int id)
    {
        if (PlayerZone >= id || PlayerSpawnPositions.LoadedWorldId < LastReachedWorld)
            return;

        PlayerZone = id;
        GetPlayerSpawnPosition = PlayerSpawnPositions.GetCurrentSavePoint();
    }

    /// <summary>Brings values that no game could have saved back into range.</summary>
    public static void MendDamagedValues()
    {
        foreach (var key in (ReadOnlySpan<string>)[GoldKey, ZoneKey, ReachedWorldKey])
        {
            if (PreferenceStore.GetInt(key) < 0)
                PreferenceStore.SetInt(key, 0);
        }
    }
}
