namespace Tumbleroot.Engine.Objects;

/// <summary>A scene that can be loaded: a name and the function that builds it.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);

/// <summary>The loaded scene, with the services, pool, ground and light that live and die with it.</summary>
public sealed class Scene : ILiving
{
    private static readonly Queue<SceneObject> DestroyedObjects = [];
    private static readonly Queue<SceneComponent> RemovedComponents = [];
    private static SceneDefinition? next;

    private bool isLoaded = true;

    private Scene(string name) => Name = name;

    public static Scene Current { get; private set; } = new("");

    /// <summary>Whether a scene was asked for and has not yet taken over.</summary>
    public static bool IsLoading => next is not null;

    /// <summary>The objects without a parent, kept ones included.</summary>
    public static Roster<SceneObject> Roots { get; } = new();

    public string Name { get; }

    public Life Life => new(this, 0);

    public Container Services { get; } = new();

    public Lighting Lighting { get; set; } = new();

    /// <summary>Where characters can walk; everywhere, when a scene has none.</summary>
    public Ground? Ground { get; set; }

    internal static bool IsBeingBuilt { get; private set; }

    internal ObjectPool Pool { get; } = new();

    /// <summary>Replaces the loaded scene at the end of this step.</summary>
    public static void Load(SceneDefinition scene) => next = scene;

    /// <summary>Moves an object to the top of the scene and lets it outlive scene changes.</summary>
    public static void Keep(SceneObject kept)
    {
        if (kept.Parent is not null)
            kept.SetParent(null);
        kept.IsKept = true;
    }

    /// <summary>Every component of a kind, active or not, in the order they were authored. Too slow for every frame.</summary>
    public static List<T> FindAll<T>()
        where T : class
    {
        var found = new List<T>();
        foreach (var root in Roots)
            root.Collect(found);
        return found;
    }

    public SceneObject Add(string name, Vector3 at = default) => Add(new SceneObject(name) { LocalPosition = at });

    /// <summary>Puts an object at the top of the scene.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.MoveUnder(null);
        return root;
    }

    bool ILiving.IsAlive(long life) => isLoaded;

    internal static void RemoveLater(SceneObject destroyed) => DestroyedObjects.Enqueue(destroyed);

    internal static void RemoveLater(SceneComponent removed) => RemovedComponents.Enqueue(removed);

    internal static void FinishStep()
    {
        RemoveDestroyed();
        if (next is not { } scene)
            return;

        Close(keptToo: false);
        Open(scene);
    }

    internal static void Open(SceneDefinition definition)
    {
        next = null;
        Current = new Scene(definition.Name);
        IsBeingBuilt = true;
        try
        {
            definition.Build(Current);
            foreach (var installer in FindAll<SceneInstaller>())
                installer.BindServices(Current.Services);
            Current.Services.InjectQueued();
        }
        catch (Exception error)
        {
            Log.Error(error);
        }

        IsBeingBuilt = false;

        // All are injected before any wakes, since a creation callback may call on an object that was authored later.
        foreach (var root in Roots)
            root.InjectNewcomers();
        foreach (var root in Roots)
            root.JoinScene();

        Log.Info($"Loaded scene {definition.Name}");
    }

    internal static void CloseAll()
    {
        next = null;
        Close(keptToo: true);
    }

    private static void Close(bool keptToo)
    {
        // A parting callback may leave new objects behind, hence the rounds.
        for (var found = true; found;)
        {
            found = false;
            foreach (var root in Roots)
            {
                if (root.IsKept && !keptToo)
                    continue;

                found = true;
                root.Destroy();
            }

            RemoveDestroyed();
        }

        Current.isLoaded = false;
    }

    private static void RemoveDestroyed()
    {
        while (RemovedComponents.TryDequeue(out var component))
        {
            component.TellDestroyed();
            component.Owner.Detach(component);
        }

        while (DestroyedObjects.TryDequeue(out var destroyed))
            destroyed.Remove();
    }
}
