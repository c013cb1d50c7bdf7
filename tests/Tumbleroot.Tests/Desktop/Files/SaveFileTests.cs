/*
 * Runs DiskSaveFile and SaveFolder against real files in a temporary folder. The test class is
 * itself the log sink, so a test can assert what was reported as well as what is on disk. Launch
 * plays one run of the game: it opens the save, reads it, may write gold, and disposes, after
 * which the file can be inspected or damaged before the next launch.
 */
using System.Collections.Concurrent;
using System.Globalization;
using Tumbleroot.Desktop;
using Tumbleroot.Desktop.Files;

namespace Tumbleroot.Tests.Desktop.Files;

public sealed class SaveFileTests : IDisposable, ILogSink
{
    private const string Save = "preferences.json";
    /// <summary>
    /// An upper limit for polling; a wait ends as soon as its condition holds.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TemporaryFolder folder = new();
    /// <summary>
    /// Concurrent, because a failed write is reported from another thread while the test polls the
    /// entries.
    /// </summary>
    private readonly ConcurrentQueue<(bool IsError, string Line)> log = [];

    public void Dispose() => folder.Dispose();

    void ILogSink.Write(bool isError, string line) => log.Enqueue((isError, line));

    [Fact]
    public void Values_come_back_with_their_types_in_any_culture()
    {
        var values = new Dictionary<string, object>
        {
            ["Gold"] = int.MinValue,
            ["Whole"] = 2f,
            ["Part"] = 0.1f,
            ["Huge"] = 1e20f,
            ["Text"] = "2 \"ş\"\n",
        };
        var culture = CultureInfo.DefaultThreadCurrentCulture;
        // Set before the save is opened, so that threads it starts take on this culture too.
        // Formatting by culture would then spell 0.1 as 0,1 and break the JSON.
        CultureInfo.DefaultThreadCurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        using (var save = new DiskSaveFile(folder.Location, this))
            save.Write(new Dictionary<string, object>(values) { ["Broken"] = float.NaN });
        CultureInfo.DefaultThreadCurrentCulture = culture;

        // "Broken" is missing from these values, so NaN, which JSON has no number for, must be
        // left out without harm to the rest.
        Assert.Equal(values, Launch());
    }

    [Theory]
    [InlineData(2f, "2.0")]
    [InlineData(-7f, "-7.0")]
    [InlineData(0f, "0.0")]
    [InlineData(1e20f, "1E+20")]
    [InlineData(0.5f, "0.5")]
    [InlineData(2, "2")]
    public void A_number_is_spelled_by_its_type_and_read_back_as_that_type(object value, string spelled)
    {
        // Write may return before the file is written; disposing makes sure that it is there to
        // read.
        using (var save = new DiskSaveFile(folder.Location, this))
            save.Write(new Dictionary<string, object> { ["Value"] = value });
        Assert.Contains($"\"Value\": {spelled}", File.ReadAllText(folder[Save]));

        // A file with nothing but the spelling shows that the type comes from it alone: 2.0 is
        // read as a float, 2 as an int.
        File.WriteAllText(folder[Save], $"{{\"Value\": {spelled}}}");
        Assert.Equal(value, Launch()["Value"]);
    }

    [Fact]
    public void Values_the_store_cannot_hold_do_not_cost_the_others()
    {
        File.WriteAllText(folder[Save], """{"Gold": 5, "A": null, "B": true, "C": 1e999, "D": 99999999999}""");

        // Null, true and 1e999, which is beyond a float, are dropped. 99999999999 is above
        // int.MaxValue, so it comes back as a float.
        Assert.Equal(new Dictionary<string, object> { ["Gold"] = 5, ["D"] = 99999999999f }, Launch());
    }

    [Theory]
    [InlineData("""{"Gold": 3""")]
    [InlineData("")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("""{"Player": {"Gold": 3}}""")]
    [InlineData("""{"Name": "\ud800"}""")]
    public void An_unreadable_save_is_set_aside_and_the_backup_is_used(string damaged)
    {
        Launch(thenSaveGold: 1);
        // The second save moves the first into the backup: the save now holds 2 and the backup 1.
        Launch(thenSaveGold: 2);
        File.WriteAllText(folder[Save], damaged);

        Assert.Equal(1, Launch(thenSaveGold: 7)["Gold"]);
        Assert.Contains(log, entry => entry.Line.Contains("backup"));
        Assert.Equal(damaged, File.ReadAllText(folder[$"{Save}.corrupt"]));
        // Saving 7 must not push the damaged file into the backup, which still holds the last good
        // value.
        Assert.Contains("\"Gold\": 1", File.ReadAllText(folder[$"{Save}.bak"]));
        Assert.Equal(7, Launch()["Gold"]);
    }

    [Fact]
    public void A_save_that_is_too_large_to_be_one_is_set_aside_unread()
    {
        Launch(thenSaveGold: 1);
        // Trailing spaces leave the JSON valid, so only its size can get it refused. One launch
        // has made no backup, hence the empty result.
        File.AppendAllText(folder[Save], new string(' ', 20_000_000));

        Assert.Empty(Launch());
        Assert.True(File.Exists(folder[$"{Save}.corrupt"]));
    }

    [Fact]
    public void Without_a_good_backup_a_new_game_starts_and_nothing_set_aside_is_overwritten()
    {
        // The name for a file set aside is already taken, so the damaged save and backup must each
        // find another, and all three texts must survive.
        File.WriteAllText(folder[$"{Save}.corrupt"], "first");
        File.WriteAllText(folder[Save], "second");
        File.WriteAllText(folder[$"{Save}.bak"], "third");

        Assert.Empty(Launch(thenSaveGold: 1));
        Launch(thenSaveGold: 2);

        Assert.Contains(log, entry => entry.Line.Contains("new game"));
        Assert.Equal(["first", "second", "third"], Directory.GetFiles(folder.Location, "*.corrupt*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void A_failed_write_is_logged_leaves_the_old_save_whole_and_is_tried_again()
    {
        Launch(thenSaveGold: 1);
        // A directory under the temporary file's name makes each attempt to write that file fail
        // until it is deleted. It comes after the first launch, whose save has to succeed.
        var obstacle = Directory.CreateDirectory(folder[$"{Save}.tmp"]);
        using var save = new DiskSaveFile(folder.Location, this);

        save.Write(new Dictionary<string, object> { ["Gold"] = 2 });
        Assert.True(SpinWait.SpinUntil(() => log.Any(entry => entry.IsError), Patience));
        Assert.Equal(1, save.Read()["Gold"]);

        // The same failure, tried again each second, is told once.
        Thread.Sleep(TimeSpan.FromSeconds(2.5));
        Assert.Single(log, entry => entry.IsError);

        obstacle.Delete();
        // No second Write is made: the save itself must have kept the value 2 and tried again.
        Assert.True(SpinWait.SpinUntil(() => log.Any(entry => entry.Line.Contains("written again")), Patience));
        Assert.Equal(2, save.Read()["Gold"]);
    }

    [Fact]
    public void The_last_of_many_quick_writes_is_on_disk_at_exit()
    {
        using (var save = new DiskSaveFile(folder.Location, this))
        {
            // Writes in between may be skipped, but disposing must not return before the 200 is on
            // disk.
            for (var gold = 1; gold <= 200; gold++)
                save.Write(new Dictionary<string, object> { ["Gold"] = gold });
        }

        Assert.Equal(200, Launch()["Gold"]);
    }

    [Fact]
    public void Only_one_copy_at_a_time_gets_the_folder()
    {
        // None of these folders exists, so the claim has to create the whole path.
        var location = folder["not/there/yet"];
        using (new SaveFolder(location))
            Assert.Throws<CannotStartException>(() => new SaveFolder(location));

        new SaveFolder(location).Dispose();
    }

    private Dictionary<string, object> Launch(int? thenSaveGold = null)
    {
        using var save = new DiskSaveFile(folder.Location, this);
        // Copied before the write, so the result is what the launch found and not what it saved.
        var found = save.Read().ToDictionary();
        if (thenSaveGold is { } gold)
            save.Write(new Dictionary<string, object> { ["Gold"] = gold });
        return found;
    }
}
