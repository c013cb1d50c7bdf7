namespace Tumbleroot.Playtest.Sessions;

/// <summary>Starts the game in a scene of one's choice, without the logo and the loading screen.</summary>
public static class QuickLaunch
{
    public static SceneDefinition Into(SceneDefinition world) => new("Quick launch", scene =>
    {
        TumblerootGame.AddEntry(scene);
        scene.Add("Loader").Add(new Loader(world));
    });

    private sealed class Loader(SceneDefinition world) : SceneComponent
    {
        protected override void OnFirstFrame() => _ = Load();

        private async Routine Load()
        {
            await TableLoader.UpdateDataFromDisk();
            Scene.Load(world);
        }
    }
}
