namespace Tumbleroot.Game.Core.Messages;

/// <summary>Knows the entity of its scene object.</summary>
public interface IEcsSceneProvider
{
    Entity Entity { get; }

    void SetEntity(Entity entity);
}

/// <inheritdoc cref="IEcsSceneProvider"/>
public sealed class EcsSceneProvider : SceneComponent, IEcsSceneProvider
{
    private Entity _entity;

    public Entity Entity => _entity.IsNone ? throw new InvalidOperationException("Entity is not assigned!") : _entity;

    public void SetEntity(Entity entity) => _entity = entity;
}

/// <summary>The base of a component that needs the entity of its own object.</summary>
public abstract class EcsSceneNotifierBase : SceneComponent
{
    private IEcsSceneProvider? _provider;

    public IEcsSceneProvider Provider => _provider ??= Owner.Get<IEcsSceneProvider>();

    public Entity Entity => Provider.Entity;
}

/// <summary>The way from any component to its object's entity provider.</summary>
public static class SceneComponentExtension
{
    /// <summary>The entity provider on the component's object, which gets one if it has none.</summary>
    public static IEcsSceneProvider GetProvider(this SceneComponent component) =>
        component.Owner.Find<IEcsSceneProvider>() ?? component.Owner.Add(new EcsSceneProvider());

    public static bool HasProvider(this SceneComponent component) => component.Owner.Find<IEcsSceneProvider>() is not null;
}
