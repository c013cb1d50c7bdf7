namespace Tumbleroot.Game.Quests.Scenes;

/// <summary>Marks a woodcutter's zone for its scene once it is cleared.</summary>
public sealed class WoodcutterCutSceneInvokeSystem : RunSystem
{
    private readonly Filter zones = Filter.With<WoodcutterZoneComponent, ClearedZoneTag>().Without<BlockWoodcutterCutScene>();

    public override void Run()
    {
        foreach (var zone in zones)
            zone.Add<WoodcutterCutSceneInvokeEvent>();
    }
}
