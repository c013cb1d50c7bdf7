namespace Tumbleroot.Engine.Entities;

/// <summary>Takes a kind of record off every entity, so that it lasts one run.</summary>
public sealed class OneFrameRemoval<T> : RunSystem
    where T : struct
{
    private readonly Filter carriers = Filter.With<T>();

    public override void Run()
    {
        if (!carriers.IsEmpty)
            World.RemoveFromAll<T>(carriers);
    }
}

/// <summary>The systems of a world in their fixed order. An exception ends the pass at the system that threw it.</summary>
public sealed class RunList(EntityWorld world)
{
    private readonly List<RunSystem> entries = [];
    private readonly Container services = new();

    public IReadOnlyList<RunSystem> Entries => entries;

    public RunList Add<TSystem>()
        where TSystem : RunSystem, new()
    {
        entries.Add(new TSystem());
        return this;
    }

    public RunList OneFrame<TRecord>()
        where TRecord : struct => Add<OneFrameRemoval<TRecord>>();

    /// <summary>Offers a service to the systems' marked fields.</summary>
    public RunList Inject(object? service)
    {
        services.Bind(service);
        return this;
    }

    public void Init()
    {
        foreach (var system in entries)
        {
            system.BindTo(world);
            services.InjectInto(system);
        }

        entries.ForEach(system => system.Prepare());
        entries.ForEach(system => system.Init());
    }

    public void Run()
    {
        foreach (var system in entries)
            system.Run();
    }

    public void Destroy()
    {
        for (var i = entries.Count - 1; i >= 0; i--)
            entries[i].Destroy();
    }
}
