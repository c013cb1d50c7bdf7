namespace Tumbleroot.Game.Units.Player;

/// <summary>Publishes where the hero can appear in this world, and notes the world as the last one opened.</summary>
public sealed class PlayerSpawnPositionsInstaller : SceneInstaller
{
    public int worldId;
    public SceneObject? startPosition;

    /// <summary>The save points after the start, in order.</summary>
    public List<SceneObject> spawnPoints = [];

    /// <summary>Where world exits lead, matched by name.</summary>
    public List<SceneObject> teleportsOuts = [];

    public override void BindServices(Container container)
    {
        if (startPosition is null)
            Log.Error("You need to set player start position");

        PlayerProgressionData.LastOpenedWorld = worldId;
        PlayerSpawnPositions.LoadedWorldId = worldId;
        PlayerSpawnPositions.Positions = [startPosition ?? Owner, .. spawnPoints];
        PlayerSpawnPositions.TeleportsPositions = [.. teleportsOuts];

        // Only a damaged save holds such an index, with which every town on the map would lead to the last one.
        if (PlayerProgressionData.PlayerZone > PlayerSpawnPositions.Positions.Count)
            PlayerProgressionData.PlayerZone = spawnPoints.Count;
    }
}
