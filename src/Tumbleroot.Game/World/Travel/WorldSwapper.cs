namespace Tumbleroot.Game.World.Travel;

/// <summary>Points the launch's loading screen at the world opened last, or at the first when there is no such world.</summary>
public sealed class WorldSwapper : SceneComponent
{
    public required LoadScene loadScene;
    public required List<SceneDefinition> scenes;

    protected override void OnCreated()
    {
        if (PlayerProgressionData.LastOpenedWorld < 0 || PlayerProgressionData.LastOpenedWorld >= scenes.Count)
            PlayerProgressionData.LastOpenedWorld = 0;
        loadScene.scene = scenes[PlayerProgressionData.LastOpenedWorld];
    }
}
