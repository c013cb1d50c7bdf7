namespace Tumbleroot.Playtest.Sessions;

/// <summary>The game running without a window on a <see cref="Machine"/>, stepped by hand.</summary>
public class Session : IDisposable
{
    private static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1.0 / GameTime.StepsPerSecond);

    private readonly Filter players = Filter.With<PlayerUnitTag>();
    private readonly SceneDefinition launchScene;
    private readonly PackagedResources resources;
    private bool isRunning;

    public Session(SceneDefinition launchScene, PackagedResources? resources = null, Machine? machine = null)
    {
        this.launchScene = launchScene;
        this.resources = resources ?? new PackagedResources();
        Machine = machine ?? new Machine();
        Launch();
    }

    public Machine Machine { get; }

    /// <summary>The hero's entity, or none while no world runs.</summary>
    public Entity Player => PublishedWorld.Exists ? PublishedWorld.Current.Matching(players).First : default;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Machine.Pass(StepLength);
            GameLoop.Step();
        }
    }

    public void Run(float seconds) => Step(GameTime.FramesIn(seconds));

    /// <summary>Makes a unit and steps until it is set up.</summary>
    public Entity Spawn(UnitBlueprint blueprint, Vector3 at)
    {
        var unit = default(Entity);
        PublishedWorld.Current.SendMessage(new UnitSpawnRequest(blueprint, at, spawned => unit = spawned));
        Step(2);
        return unit;
    }

    /// <summary>Holds a key down for a while.</summary>
    public void Hold(Key key, float seconds)
    {
        InputQueue.Add(new InputEvent(InputKind.KeyPressed, Key: key));
        Run(seconds);
        InputQueue.Add(new InputEvent(InputKind.KeyReleased, Key: key));
        Step();
    }

    public void Quit()
    {
        if (isRunning)
            GameLoop.Quit();
        isRunning = false;
    }

    /// <summary>Quits, stays away for a while, and starts again as a new process would.</summary>
    public void Relaunch(TimeSpan away = default)
    {
        Quit();
        Machine.Pass(away);
        Launch();
    }

    /// <summary>
    /// Ends the game as a kill would, with no word to it: only what it had written stays on the disk. Starts it again
    /// after a while.
    /// </summary>
    public void Crash(TimeSpan away = default)
    {
        var onDisk = Machine.Saved;
        Quit();
        Machine.Saved = onDisk;
        Machine.Pass(away);
        Launch();
    }

    public virtual void Dispose() => Quit();

    private void Launch()
    {
        ProcessState.Reset();
        GameLoop.Start(Machine.NextLaunch(), resources, launchScene);
        isRunning = true;
    }
}
