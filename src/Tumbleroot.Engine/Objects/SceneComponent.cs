namespace Tumbleroot.Engine.Objects;

/// <summary>
/// A piece of behaviour or data on a scene object. An exception in a callback is logged and ends only that callback.
/// </summary>
public abstract class SceneComponent
{
    private bool isEnabled = true;
    private bool isRemoved;
    private bool isCreated;
    private bool hadFirstFrame;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Owner { get; private set; } = null!;

    public bool Exists => !isRemoved && Owner is not { Exists: false };

    /// <summary>The component's own switch.</summary>
    public bool IsEnabled
    {
        get => isEnabled;
        set
        {
            isEnabled = value;
            if (Owner is not null)
                Refresh();
        }
    }

    /// <summary>Whether the component is enabled on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    internal Callback Listens { get; private set; }

    /// <summary>Takes the component off its object, which stays.</summary>
    public void Remove()
    {
        if (isRemoved)
            return;

        isRemoved = true;
        Refresh();
        Scene.RemoveLater(this);
    }

    internal void AttachTo(SceneObject owner)
    {
        Owner = owner;
        Listens = Callbacks.OverriddenBy(GetType());
        owner.HearsTriggers |= (Listens & Callback.Triggers) != 0;
        OnAttached();
        owner.InjectIfInScene(this);
        Refresh();
    }

    internal void Refresh()
    {
        if (!isCreated && Owner.IsActiveInScene && !isRemoved)
        {
            isCreated = true;
            Callbacks.Join(this, Listens & Callback.Application);
            Call(Callback.Created);
        }

        var running = isEnabled && !isRemoved && Owner.IsActiveInScene;
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (!running)
            Callbacks.Leave(this, Listens & Callback.Ticks);
        else if (hadFirstFrame)
            Callbacks.Join(this, Listens & Callback.Ticks);
        else if ((Listens & (Callback.FirstFrame | Callback.Ticks)) != 0)
            Callbacks.AwaitFirstFrame(this);

        Call(running ? Callback.Enabled : Callback.Disabled);
    }

    internal void BeginTicking()
    {
        if (hadFirstFrame || !IsRunning)
            return;

        hadFirstFrame = true;
        Callbacks.Join(this, Listens & Callback.Ticks);
        Call(Callback.FirstFrame);
    }

    internal void TellDestroyed()
    {
        if (!isCreated)
            return;

        isCreated = false;
        Callbacks.Leave(this, Listens & Callback.Application);
        Call(Callback.Destroyed);
    }

    internal void Call(Callback callback, Collider? other = null)
    {
        if ((Listens & callback) == 0)
            return;

        try
        {
            switch (callback)
            {
                case Callback.Created: OnCreated(); break;
                case Callback.Enabled: OnEnabled(); break;
                case Callback.FirstFrame: OnFirstFrame(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.Disabled: OnDisabled(); break;
                case Callback.Destroyed: OnDestroyed(); break;
                case Callback.TriggerEntered: OnTriggerEntered(other!); break;
                case Callback.TriggerStayed: OnTriggerStayed(other!); break;
                case Callback.TriggerExited: OnTriggerExited(other!); break;
                case Callback.FocusLost: OnFocusLost(); break;
                case Callback.FocusGained: OnFocusGained(); break;
                case Callback.Paused: OnPaused(); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }

    /// <summary>As soon as the component has its object, which may still be dormant.</summary>
    private protected virtual void OnAttached() { }

    /// <summary>Once, when the object is first active in the scene, whether or not the component is enabled.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Each time the component starts running, also on each trip out of the pool.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, at the start of the first step that finds the component running.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Once, for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnTriggerEntered(Collider other) { }

    protected virtual void OnTriggerStayed(Collider other) { }

    protected virtual void OnTriggerExited(Collider other) { }

    /// <summary>This and the next three reach every created component, running or not.</summary>
    protected virtual void OnFocusLost() { }

    protected virtual void OnFocusGained() { }

    protected virtual void OnPaused() { }

    protected virtual void OnQuit() { }
}
