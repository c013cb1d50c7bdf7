namespace Tumbleroot.Playtest.Sessions;

/// <summary>The game running without a window on a <see cref="Machine"/>, stepped by hand.</summary>
public class Session : IDisposable
{
    private static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1.0 / GameTime.StepsPerSecond);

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

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Machine.Pass(StepLength);
            GameLoop.Step();
        }
    }

    public void Run(float seconds) => Step(GameTime.FramesIn(seconds));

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

    public virtual void Dispose() => Quit();

    private void Launch()
    {
        ProcessState.Reset();
        GameLoop.Start(Machine.NextLaunch(), resources, launchScene);
        isRunning = true;
    }
}
