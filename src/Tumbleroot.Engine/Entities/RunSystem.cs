namespace Tumbleroot.Engine.Entities;

/// <summary>One entry of a <see cref="RunList"/>; it overrides the steps it needs.</summary>
public abstract class RunSystem
{
    private EntityWorld _world = null!;

    protected EntityWorld World => _world;

    /// <summary>Once, before any system's <see cref="Init"/>.</summary>
    public virtual void Prepare() { }

    public virtual void Init() { }

    public virtual void Run() { }

    public virtual void Destroy() { }

    internal void BindTo(EntityWorld world)
    {
        _world = world;
        foreach (var field in Container.FieldsOf(GetType()))
            (field.GetValue(this) as Filter)?.BindTo(world);
    }
}
