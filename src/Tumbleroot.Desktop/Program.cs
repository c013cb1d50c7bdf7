using Tumbleroot.Content.Launch;
using Tumbleroot.Content.Sprites;
using Tumbleroot.Desktop;
using Tumbleroot.Desktop.Files;
using Tumbleroot.Desktop.Running;

using var signals = new QuitSignals();

// The log comes first, so that a machine that cannot run the game still leaves a word of why.
var location = SaveFolder.UsualLocation;
var log = new LogFile(location, Console.Error);
try
{
    using var folder = new SaveFolder(location);
    using var window = new GlWindow();
    var renderer = new Renderer(window.Gl);
    using var save = new DiskSaveFile(folder.Location, log);

    window.SetIcon(GameIcon.Paint(256));
    window.ReportSize();
    var platform = new Platform { Log = log, Save = save, Seed = Random.Shared.Next() };
    GameLoop.Start(platform, TumblerootGame.Resources, TumblerootGame.LaunchScene);
    using var speaker = new Speaker();
    new WindowedGame(window, renderer, speaker, signals).RunUntilQuit();
    GameLoop.Quit();
    return 0;
}
catch (CannotStartException problem)
{
    Console.Error.WriteLine(problem.Message);
    log.Write(false, $"Cannot start: {problem.Message}");

    // While the box is up, a request to end ends the process as it would any program.
    signals.Dispose();
    if (ProblemBox.Show(problem.Message) is { } whyNot)
        log.Write(false, $"No box to say so in: {whyNot}");
    return 1;
}
