/*
 * Builds the entity world and its run list on the first frame, with ConversionStep ahead of
 * whatever RegisterSystems adds, then runs the list each frame.
 */
namespace Tumbleroot.Game.Core.Startup;

/// <summary>Owns a scene's entity world and runs its systems once a frame.</summary>
public class EcsInitializeBase : SceneComponent
{
    protected EntityWorld? world;
    protected RunList? systems;

    public IReadOnlyList<RunSystem> Entries => systems?.Entries ?? [];

    /// <summary>
    /// Init is called only here, so an override must still reach it.
    /// </summary>
    protected virtual void RegisterSystems() => systems!.Init();

    protected override void OnFirstFrame()
    {
        world = new EntityWorld();
        systems = new RunList(world).Add<ConversionStep>();
        RegisterSystems();
    }

    protected override void OnFrame() => systems?.Run();

    protected override void OnDestroyed()
    {
        // The systems go before the world they were built on.
        systems?.Destroy();
        systems = null;
        world?.Destroy();
        world = null;
    }
}
