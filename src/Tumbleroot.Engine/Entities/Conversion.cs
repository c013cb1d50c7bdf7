namespace Tumbleroot.Engine.Entities;

/// <summary>What becomes of a scene object once its entity is complete.</summary>
public enum ConvertMode { ConvertAndInject, ConvertAndDestroy }

/// <summary>Marks a scene object that becomes an entity.</summary>
public sealed class ConvertToEntity : SceneComponent
{
    public ConvertMode convertMode;
    public bool manualConvert;

    /// <summary>Makes the entity at once; the providers' records follow at the start of the next run.</summary>
    public Entity Convert()
    {
        if (!PublishedWorld.Exists)
            return default;

        var entity = PublishedWorld.Current.NewEntity();
        entity.Set(new PendingConversion(Owner));
        return entity;
    }

    protected override void OnFirstFrame()
    {
        if (!manualConvert)
            Convert();
    }
}

/// <summary>Adds to its object's entity when that is completed.</summary>
public abstract class EntityProvider : SceneComponent
{
    public abstract void Provide(Entity entity);
}

/// <summary>Puts one authored record on its object's entity.</summary>
public abstract class EntityProvider<T> : EntityProvider
    where T : struct
{
    public T value;

    public override void Provide(Entity entity) => entity.Set(value);
}

internal readonly record struct PendingConversion(SceneObject Source);

/// <summary>The first entry of a run list: turns marked objects into entities and publishes the world.</summary>
public sealed class ConversionStep : RunSystem
{
    private readonly Filter pending = Filter.With<PendingConversion>();

    public override void Prepare()
    {
        foreach (var marker in Scene.FindAll<ConvertToEntity>())
        {
            if (marker.Owner.IsActiveInScene)
                Complete(World.NewEntity(), marker.Owner);
        }

        PublishedWorld.Published = World;
    }

    public override void Run()
    {
        foreach (var entity in pending)
        {
            Complete(entity, entity.Get<PendingConversion>().Source);
            entity.Remove<PendingConversion>();
        }
    }

    public override void Destroy() => PublishedWorld.Published = null;

    private static void Complete(Entity entity, SceneObject source)
    {
        if (!source.Exists)
            return;

        for (var i = 0; i < source.Components.Count; i++)
        {
            if (source.Components[i] is EntityProvider { Exists: true } provider)
            {
                provider.Provide(entity);
                provider.Remove();
            }
        }

        var marker = source.Find<ConvertToEntity>();
        if (marker?.convertMode == ConvertMode.ConvertAndDestroy)
            source.Destroy();
        else
            marker?.Remove();
    }
}
