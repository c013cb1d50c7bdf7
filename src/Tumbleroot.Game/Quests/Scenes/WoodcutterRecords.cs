namespace Tumbleroot.Game.Quests.Scenes;

/// <summary>The zone in which the woodcutter is shut in; he and his bubble are filled in once he has spawned.</summary>
public record struct WoodcutterZoneComponent(
    SceneObject? woodcutter,
    SceneObject? woodcutterSpeechBubble,
    SceneObject woodcutterBarrier,
    ParticleEmitter barrierDestroyedEffect,
    SceneObject cameraDemonstrationTarget);

public struct WoodcutterUnitTag;

public struct BlockWoodcutterCutScene;

public struct WoodcutterCutSceneInvokeEvent;

public sealed class WoodcutterZoneProvider : EntityProvider<WoodcutterZoneComponent>;

public sealed class WoodcutterTag : EntityProvider<WoodcutterUnitTag>;

public sealed class BlockWoodcutterProvider : EntityProvider<BlockWoodcutterCutScene>;
