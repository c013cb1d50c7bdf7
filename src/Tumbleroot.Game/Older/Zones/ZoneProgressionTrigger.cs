namespace Tumbleroot.Game.Older.Zones;

/// <summary>Reports the first time the hero reaches a place in a world. It serves every kind of world.</summary>
public sealed class ZoneProgressionTrigger : SceneComponent
{
    private const string Progression = "_ProgressionMarker";

    public required string pointTag;

    protected override void OnTriggerEntered(Collider other)
    {
        if (!other.IsPlayer)
            return;

        var world = PlayerProgressionData.LastOpenedWorld;
        var key = $"World {world}_{pointTag}{Progression}";
        if (PreferenceStore.HasKey(key))
            return;

        ProgressionEvents.ZoneEntered(pointTag, world);
        PreferenceStore.SetInt(key, 1);
    }
}
