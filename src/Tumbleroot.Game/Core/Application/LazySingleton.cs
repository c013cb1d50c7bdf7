namespace Tumbleroot.Game.Core.Application;

/// <summary>The base of a component whose first instance can be reached from anywhere.</summary>
public abstract class LazySingleton<T> : SceneComponent
    where T : LazySingleton<T>
{
    public static T? Instance { get; private set; }

    protected override void OnCreated()
    {
        if (Instance is not { Exists: true })
            Instance = (T)this;
        OverrideableAwake();
    }

    protected virtual void OverrideableAwake() { }
}
