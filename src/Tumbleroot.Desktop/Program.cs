using Tumbleroot.Content.Launch;
using Tumbleroot.Content.Sprites;
using Tumbleroot.Desktop;
using Tumbleroot.Desktop.Files;
using Tumbleroot.Desktop.Running;

using var signals = new QuitSignals();
try
{
    using var folder = new SaveFolder(SaveFolder.UsualLocation);
    using var window = new GlWindow();
    var renderer = new Renderer(window.Gl);
    var log = new LogFile(folder.Location, Console.Error);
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
    return 1;
}
