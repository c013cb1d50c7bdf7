namespace Tumbleroot.Game.Older.Zones;

/// <summary>Announces a freed village and has it shown.</summary>
public sealed class ClearedZoneDisplayMassage : SceneComponent
{
    private const float ScaleSeconds = 2f;
    private const float LargestScale = 2f;
    private const float LastScale = 0.5f;
    private const float ShownSeconds = 3f;

    public required Template messageTemplate;
    public required SceneObject root;
    public required DemonstrationCamera demostrationCamera;

    protected override void OnFirstFrame() => ZoneConquestProgression.OnVillageCleared.Add(Announce);

    private void Announce(VillageZone village)
    {
        village.EntranceStickman?.IsActive = false;
        if (village.dontDemonstrateBuildingsOnZoneCleared)
            return;

        var message = ObjectPool.Take(messageTemplate, root);
        message.FindBelow<Label>()?.Text = "Zone is cleared!";
        Tween.Scale(message, LargestScale, ScaleSeconds).Eased(Ease.InOutCirc)
            .Then(static grown => Tween.Scale(grown, LastScale, ScaleSeconds).Eased(Ease.InOutCirc));
        ObjectPool.Return(message, ShownSeconds);
        demostrationCamera.DemonstrateClearedZone(village);
    }
}
