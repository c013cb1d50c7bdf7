namespace Tumbleroot.Game.Quests.Scenes;

/// <summary>Sets the woodcutter's zone up as waiting or as done, shortly after the world has started.</summary>
public sealed class WoodcutterInitializeSystem : RunSystem
{
    private const float TimeToSpawn = 0.5f;

    private readonly Filter zones = Filter.With<WoodcutterZoneComponent, ZoneComponent>();
    private readonly Filter woodcutters = Filter.With<WoodcutterUnitTag, UnitComponent>();

    public override void Init()
    {
        // Blocked before the first run, or a zone that was cleared on an earlier visit would play its scene again.
        foreach (var zone in zones)
        {
            if (IsCleared(zone))
                zone.Add<BlockWoodcutterCutScene>();
        }

        _ = PrepareZones();
    }

    private static bool IsCleared(Entity zone) =>
        zone.Has<ClearedZoneTag>() || VillageZoneConquestProgression.GetVillageClearedStatus(zone.Get<ZoneComponent>());

    private async Routine PrepareZones()
    {
        await Wait.Seconds(TimeToSpawn);
        foreach (var zone in zones)
            Prepare(zone);
    }

    private void Prepare(Entity zone)
    {
        ref var place = ref zone.Get<WoodcutterZoneComponent>();
        if (IsCleared(zone))
        {
            zone.Add<BlockWoodcutterCutScene>();
            place.woodcutterBarrier.IsActive = false;
            foreach (var unit in woodcutters)
                unit.Root.IsActive = false;
            return;
        }

        foreach (var unit in woodcutters)
        {
            place.woodcutterBarrier.IsActive = true;
            place.woodcutter = unit.Root;
            place.woodcutterSpeechBubble = unit.View.modelTransform.Child("SpeechBubble");
            place.woodcutterSpeechBubble.IsActive = false;
        }
    }
}
