namespace Tumbleroot.Game.Older.Windows;

/// <summary>A village's button on the map: black and useless until the village is freed.</summary>
public sealed class MinimapTownStatus : SceneComponent
{
    public required VillageZone villageZone;
    public required Button townButton;

    protected override void OnEnabled()
    {
        townButton.IsEnabled = ZoneConquestProgression.GetVillageClearedStatus(villageZone);
        townButton.Picture?.Color = townButton.IsEnabled ? Color.White : Color.Black;
    }
}
