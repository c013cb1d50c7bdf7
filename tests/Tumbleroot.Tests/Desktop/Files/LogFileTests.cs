/*
 * Writes through LogFile into a real temporary folder and reads Tumbleroot.log back, checking how
 * it trims old lines, cuts a huge entry and copes with a folder that is not there. The second
 * constructor argument takes the error output, which is dropped with TextWriter.Null except where
 * a test reads it.
 */
using Tumbleroot.Desktop.Files;

namespace Tumbleroot.Tests.Desktop.Files;

public sealed class LogFileTests
{
    [Fact]
    public void A_full_log_keeps_its_newest_lines_whole()
    {
        using var folder = new TemporaryFolder();
        var log = new LogFile(folder.Location, TextWriter.Null);
        for (var i = 0; i < 400; i++)
            log.Write(false, $"<{new string('x', 4000)}{i}>");

        Assert.InRange(new FileInfo(folder["Tumbleroot.log"]).Length, LogFile.MostBytes / 4, LogFile.MostBytes);
        var lines = File.ReadAllLines(folder["Tumbleroot.log"]);
        // Each entry opens with this bracket, so a first line without it would be the tail of an
        // entry cut in two.
        Assert.Contains("<", lines[0]);
        Assert.EndsWith("399>", lines[^1]);
    }

    [Fact]
    public void Errors_reach_the_error_output_even_when_the_log_cannot_be_written()
    {
        using var folder = new TemporaryFolder();
        var output = new StringWriter();
        var log = new LogFile(folder["missing"], output);

        log.Write(false, "fine");
        log.Write(true, "broken");

        // Equality, not Contains: the plain line must not show up here.
        Assert.Equal("ERROR broken", output.ToString().Trim());
    }

    [Fact]
    public void A_huge_entry_is_cut_short_and_the_next_one_still_gets_its_line()
    {
        using var folder = new TemporaryFolder();
        var log = new LogFile(folder.Location, TextWriter.Null);

        log.Write(false, new string('x', LogFile.MostBytes));
        log.Write(false, "next");

        var lines = File.ReadAllLines(folder["Tumbleroot.log"]);
        Assert.Equal(2, lines.Length);
        Assert.InRange(lines[0].Length, 1000, LogFile.MostBytes / 16);
        Assert.EndsWith(" next", lines[1]);
    }
}
