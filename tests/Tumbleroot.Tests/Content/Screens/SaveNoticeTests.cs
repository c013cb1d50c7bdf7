using System.Collections.Concurrent;
using System.Diagnostics;
using Tumbleroot.Desktop.Files;
using Tumbleroot.Tests.Desktop.Files;

namespace Tumbleroot.Tests.Content.Screens;

public sealed class SaveNoticeTests : IDisposable, ILogSink
{
    private readonly TemporaryFolder folder = new();
    private readonly ConcurrentQueue<string> errors = [];

    public void Dispose() => folder.Dispose();

    void ILogSink.Write(bool isError, string line)
    {
        if (isError)
            errors.Enqueue(line);
    }

    [Fact]
    public void A_notice_says_why_progress_is_not_saved_while_the_folder_is_unwritable_and_goes_once_a_save_succeeds()
    {
        var location = folder["Tumbleroot"];
        using var disk = new DiskSaveFile(location, this);
        using var game = TestGame.InArena(new Machine { Disk = disk });
        RunUntil(game, () => File.Exists(Path.Combine(location, "preferences.json")));
        game.Run(5f);
        Assert.Null(NoticeOnScreen());

        // Moved aside at one stroke, since the writer may be at work in it.
        Directory.Move(location, folder["Moved aside"]);
        File.WriteAllText(location, "");
        PreferenceStore.SetInt(PlayerProgressionData.GoldKey, 777);
        var (seconds, _) = RunUntil(game, () => NoticeOnScreen() is not null);
        Assert.InRange(seconds, 0f, 4f);
        Assert.Equal("Progress is not being saved: a file has its folder's name", NoticeOnScreen());

        // It stays for as long as the disk refuses, through the tries that the writer makes each second, which the log
        // tells of once, not at every try.
        var refusing = Stopwatch.StartNew();
        RunUntil(game, () => refusing.Elapsed > TimeSpan.FromSeconds(2.5));
        Assert.NotNull(NoticeOnScreen());
        Assert.Single(errors);

        File.Delete(location);
        var (_, waited) = RunUntil(game, () => NoticeOnScreen() is null);
        Assert.InRange(waited.TotalSeconds, 0, 4);
        Assert.Contains("\"Gold\": 777", File.ReadAllText(Path.Combine(location, "preferences.json")));
    }

    /// <summary>Steps the game as a real machine would, the save's writer getting real time to act, and says how long it took.</summary>
    private static (float GameSeconds, TimeSpan RealTime) RunUntil(TestGame game, Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        var frames = 0;
        for (; !condition(); frames++)
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(20), "Still waiting after 20 s");
            game.Step();
            Thread.Sleep(2);
        }

        return (frames / 60f, clock.Elapsed);
    }

    /// <summary>The text of the notice about the save, when it is drawn on the screen.</summary>
    private static string? NoticeOnScreen()
    {
        var quads = new List<Quad>();
        Ui.Draw(quads);
        var screen = new Vector2(Screen.Width, Screen.Height);
        return Scene.FindAll<Label>()
            .Where(label => label.Owner.IsActiveInScene && label.Text.Contains("saved", StringComparison.Ordinal))
            .FirstOrDefault(label => quads.Any(quad => IsWithin((quad.A + quad.C) / 2f) && quad.Color.A > 0f && label.Owner.Find<UiRect>()!.Contains((quad.A + quad.C) / 2f)))
            ?.Text;

        bool IsWithin(Vector2 point) => point.X >= 0f && point.Y >= 0f && point.X <= screen.X && point.Y <= screen.Y;
    }
}
