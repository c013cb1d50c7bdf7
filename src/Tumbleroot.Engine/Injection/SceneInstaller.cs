namespace Tumbleroot.Engine.Injection;

/// <summary>Binds a scene's services before any of its components is created.</summary>
public abstract class SceneInstaller : SceneComponent
{
    public abstract void BindServices(Container container);
}
