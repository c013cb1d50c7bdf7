namespace Tumbleroot.Game.Core.Progress;

/// <summary>Marks a save point as lying in a town, so that nobody wakes there before the town is freed.</summary>
public sealed class TownSavePoint : SceneComponent
{
    public required string zoneTag;

    public bool IsSafe => VillageZoneConquestProgression.GetVillageClearedStatus(zoneTag);
}

/// <summary>The save points and arrival points of the loaded world.</summary>
public static class PlayerSpawnPositions
{
    private static List<SceneObject>? positions;
    private static SceneObject[]? teleportsPositions;

    public static int LoadedWorldId { get; set; }

    /// <summary>The world's start, then its save points in order.</summary>
    public static List<SceneObject> Positions
    {
        get => positions ??= [];
        set => positions = value;
    }

    public static SceneObject[] TeleportsPositions
    {
        get => teleportsPositions ?? [];
        set => teleportsPositions = value;
    }

    /// <summary>In a world that the player has left behind, the last save point stands in for the one asked for.</summary>
    public static int GetSpawnId(int storedPlayerWorld, int spawnId) =>
        LoadedWorldId < storedPlayerWorld || Positions.Count < PlayerProgressionData.PlayerZone ? Positions.Count - 1 : spawnId;

    public static Vector3 GetCurrentSavePoint()
    {
        if (Positions.Count == 0)
            return Vector3.Zero;

        var index = GetSpawnId(PlayerProgressionData.LastReachedWorld, PlayerProgressionData.PlayerZone);

        // A town that was run past is still held by the enemy, and one that was never reached lies behind closed gates.
        while (Positions.ElementAtOrDefault(index)?.Find<TownSavePoint>() is { IsSafe: false })
            index--;

        return (Positions.ElementAtOrDefault(index) ?? Positions[0]).Position;
    }

    public static Vector3 GetPositionAtSaveIndex(int index) =>
        Positions[GetSpawnId(PlayerProgressionData.LastOpenedWorld, index)].Position;

    /// <summary>The point that the exit just used leads to, if this world has it; only then is the hand-over cleared.</summary>
    public static SceneObject? TakeArrivalPoint()
    {
        var arrival = Array.Find(TeleportsPositions, point => point.Name == TeleportationState.CurrentTeleportationState);
        if (arrival is not null)
            TeleportationState.CurrentTeleportationState = null;

        return arrival;
    }
}
