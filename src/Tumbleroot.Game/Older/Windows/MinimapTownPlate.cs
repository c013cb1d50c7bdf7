namespace Tumbleroot.Game.Older.Windows;

/// <summary>A village's name plate on the map: greyed and useless, as the other worlds' plates are, until the village is freed.</summary>
public sealed class MinimapTownPlate : SceneComponent
{
    public required VillageZone villageZone;
    public required Button plate;

    protected override void OnEnabled() => plate.IsInteractable = ZoneConquestProgression.GetVillageClearedStatus(villageZone);
}
