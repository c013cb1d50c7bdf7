/*
 * Gives static access to the objects of one scene, and starts that scene. The component stores
 * itself in `published` on its first frame, and the static properties read its fields from there,
 * which `DemonstrationCamera` does while the scene runs. The starter listens for cleared villages
 * and passes on only the one with the matching id.
 */
namespace Tumbleroot.Game.Older.Scenes;

/// <summary>Publishes the cast and the marks of the woodcutter's scene.</summary>
public sealed class WoodcutterReferences : SceneComponent
{
    public required Unit woodcutterUnit;
    public required SceneObject barrierToDestroy;

    /// <summary>Where he stands to chop.</summary>
    public required SceneObject startPosition;

    /// <summary>Where he walks off to.</summary>
    public required SceneObject endPosition;
    public required SceneObject demonstrationTarget;
    public required SceneObject objectAfterBarrierDestroyed;
    public required SceneObject speechBubble;
    public required WoodcutterMovement woodcutterMovement;

    /// <summary>
    /// Null until the first `OnFirstFrame`, and reading any of the properties before then throws. A
    /// later instance replaces the earlier one.
    /// </summary>
    private static WoodcutterReferences? published;

    public static Unit WoodcutterUnit => published!.woodcutterUnit;
    public static SceneObject BarrierToDestroy => published!.barrierToDestroy;
    public static SceneObject StartPosition => published!.startPosition;
    public static SceneObject EndPosition => published!.endPosition;
    public static SceneObject DemonstrationTarget => published!.demonstrationTarget;
    public static SceneObject ObjectAfterBarrierDestroyed => published!.objectAfterBarrierDestroyed;
    public static SceneObject SpeechBubble => published!.speechBubble;
    public static WoodcutterMovement WoodcutterMovement => published!.woodcutterMovement;

    protected override void OnFirstFrame() => published = this;
}

/// <summary>Starts the woodcutter's scene when his clearing is freed.</summary>
public sealed class WoodcutterStartOnZoneCleared : SceneComponent
{
    public required VillageZone WoodcutterZone;
    public required DemonstrationCamera DemonstrationCamera;

    protected override void OnFirstFrame() => ZoneConquestProgression.OnVillageCleared.Add(Start);

    private void Start(VillageZone zone)
    {
        // Zones are matched by id and not by reference, and the zone handed on is the one that was
        // reported.
        if (zone.zoneId == WoodcutterZone.zoneId)
            DemonstrationCamera.DemonstrateWoodcutterZone(zone);
    }
}
