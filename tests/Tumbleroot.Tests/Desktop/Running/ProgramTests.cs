using System.Diagnostics;
using Tumbleroot.Desktop.Files;
using Tumbleroot.Tests.Desktop.Files;

namespace Tumbleroot.Tests.Desktop.Running;

public sealed class ProgramTests
{
    [Fact]
    public void A_second_copy_on_the_same_save_says_so_in_one_line_exits_with_one_and_leaves_the_save_alone()
    {
        using var data = new TemporaryFolder();
        var saves = data["Tumbleroot"];
        using var first = new SaveFolder(saves);

        // Without a display, a copy that got past the claim would stop at the window with another message.
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Tumbleroot.exe" : "Tumbleroot"))
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        start.Environment["XDG_DATA_HOME"] = data.Location;
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var second = Process.Start(start)!;
        var said = second.StandardError.ReadToEnd();
        Assert.True(second.WaitForExit(TimeSpan.FromSeconds(30)));

        Assert.Equal(1, second.ExitCode);
        Assert.Equal($"Tumbleroot is already running on the save in {saves}.", said.TrimEnd());
        // It says why in the log too, and writes no save of its own.
        Assert.Equal(["Tumbleroot.lock", "Tumbleroot.log"], Directory.GetFiles(saves).Select(Path.GetFileName).Order());
        Assert.Contains("already running", File.ReadAllText(Path.Combine(saves, "Tumbleroot.log")));
    }
}
