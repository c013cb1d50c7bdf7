namespace Tumbleroot.Engine.Objects;

/// <summary>
/// A named thing in a scene, with a place, children and components. A new one lies dormant, so that it
/// can be built and wired in peace; its components wake when it joins the scene.
/// </summary>
public sealed partial class SceneObject(string name) : ILiving
{
    private readonly List<SceneObject> children = [];
    private readonly List<SceneComponent> components = [];
    private bool isActive = true;
    private bool isInScene;
    private long life;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public Layers Layer { get; set; } = Layers.Default;

    /// <summary>A promise that the object will not move again.</summary>
    public bool IsStill { get; set; }

    public bool Exists { get; private set; } = true;

    /// <summary>The present life, which ends when the object is destroyed or goes back to the pool.</summary>
    public Life Life => new(this, life);

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<SceneComponent> Components => components;

    /// <summary>The object's own switch.</summary>
    public bool IsActive
    {
        get => isActive;
        set
        {
            isActive = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether the object is in the scene, and it and all above it are active.</summary>
    public bool IsActiveInScene { get; private set; }

    internal bool IsKept { get; set; }

    /// <summary>Whether any of its components has ever had a trigger callback.</summary>
    internal bool HearsTriggers { get; set; }

    internal ObjectPool.Ticket? PoolTicket { get; set; }

    public SceneObject AddChild(string childName, Vector3 at = default) => AddChild(new SceneObject(childName) { LocalPosition = at });

    /// <summary>Takes an object as the last child; it keeps its local placement.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.MoveUnder(this);
        return child;
    }

    /// <summary>Moves the object under another, or to the top of the scene; it stays where it is in the world.</summary>
    public void SetParent(SceneObject? parent)
    {
        var (position, rotation) = (Position, Rotation);
        MoveUnder(parent);
        (Position, Rotation) = (position, rotation);
    }

    public T Add<T>(T component)
        where T : SceneComponent
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>Ends the object and all below it now; they are told and leave the tree at the end of the step.</summary>
    public void Destroy()
    {
        if (!Exists)
            return;

        MarkDestroyed();
        RefreshActivity();
        Scene.RemoveLater(this);
    }

    public void Destroy(float delay) => _ = DestroyAfter(delay);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    bool ILiving.IsAlive(long number) => Exists && number == life;

    internal void EndLife() => life++;

    internal void MoveUnder(SceneObject? parent)
    {
        if (!Exists)
            return;

        Unlink();
        Parent = parent;
        parent?.children.Add(this);
        if (parent is null)
            Scene.Roots.Add(this);

        MarkMoved();
        if (parent is { Exists: false })
            Destroy();
        else if (!isInScene && (parent?.isInScene ?? !Scene.IsBeingBuilt))
            JoinScene();
        else
            RefreshActivity();
    }

    internal void JoinScene()
    {
        InjectNewcomers();
        Admit();
        RefreshActivity();
    }

    internal void InjectNewcomers()
    {
        if (isInScene)
            return;

        foreach (var component in components)
            Scene.Current.Services.InjectInto(component);
        foreach (var child in children)
            child.InjectNewcomers();
    }

    internal void Remove()
    {
        TellDestroyed();
        Unlink();
    }

    internal void Detach(SceneComponent component) => components.Remove(component);

    internal void InjectIfInScene(SceneComponent component)
    {
        if (isInScene)
            Scene.Current.Services.InjectInto(component);
    }

    private void Admit()
    {
        isInScene = true;
        foreach (var child in children)
            child.Admit();
    }

    private void Unlink()
    {
        if (Parent is null)
            Scene.Roots.Remove(this);
        else
            Parent.children.Remove(this);
    }

    // The whole tree learns its new state first, so that a callback already finds its children active.
    private void RefreshActivity()
    {
        if (SpreadActivity())
            RefreshComponents();
    }

    private bool SpreadActivity()
    {
        var active = isActive && isInScene && Exists && (Parent?.IsActiveInScene ?? true);
        if (active == IsActiveInScene)
            return false;

        IsActiveInScene = active;
        foreach (var child in children)
            child.SpreadActivity();
        return true;
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();

        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.RefreshComponents();
            if (child.Parent != this)
                i--;
        }
    }

    private void MarkDestroyed()
    {
        Exists = false;
        foreach (var child in children)
            child.MarkDestroyed();
    }

    private void TellDestroyed()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].TellDestroyed();
        for (var i = 0; i < children.Count; i++)
            children[i].TellDestroyed();
    }

    private async Routine DestroyAfter(float delay)
    {
        await Wait.Seconds(delay, Life);
        Destroy();
    }
}
