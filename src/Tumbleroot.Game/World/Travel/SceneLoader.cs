namespace Tumbleroot.Game.World.Travel;

/// <summary>Loads one of a list of scenes straight away, without the loading screen; meant for a button.</summary>
public sealed class SceneLoader : SceneComponent
{
    public required List<SceneDefinition> scenes;

    public Signal OnLoadLevel { get; } = new();

    public void LoadLevel(int index)
    {
        OnLoadLevel.Raise();
        Scene.Load(scenes[index]);
    }
}
