/*
 * Starts the built program in a child process and checks how it refuses to run. Every test goes
 * through AssertRefused, which expects one line on standard error and an exit code: 2 for a bad
 * option, 1 when the folder is in use or there is no display. The data folder is temporary and
 * deleted after the test.
 */
using System.Diagnostics;

namespace Unlatch.Tests.Desktop;

/// <summary>The real program, up to the point where it would open a window.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("unlatch-");

    public static bool IsLinux => OperatingSystem.IsLinux();

    public void Dispose() => data.Delete(recursive: true);

    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--size 540", "540")]
    [InlineData("--size 0x0", "0x0")]
    [InlineData("--language Klingon", "Klingon")]
    [InlineData("--server ftp://host", "ftp://host")]
    [InlineData("--server", "--server")]
    [InlineData("--server http://host --offline", "--offline")]
    public void A_bad_option_gets_one_line_that_names_it(string options, string named) => AssertRefused(2, named, options.Split(' '));

    [Fact]
    public void A_second_game_on_the_same_folder_says_so()
    {
        // Holding the lock file open with no sharing stands in for a running game, so it must stay
        // open until the child has exited.
        using var firstGame = File.Open(Path.Combine(data.FullName, ".lock"), FileMode.Create, FileAccess.Write, FileShare.None);

        AssertRefused(1, "already running");
    }

    [Fact(Skip = "Only on Linux can the display be taken away.", SkipUnless = nameof(IsLinux))]
    public void Without_a_display_it_says_so() => AssertRefused(1, "no display");

    private void AssertRefused(int exitCode, string reason, params string[] options)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "unlatch.dll"), "--data-dir", data.FullName, .. options])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["XDG_RUNTIME_DIR"] = null },
        };
        using var program = Process.Start(start)!;
        // Reading to the end before waiting keeps the child from blocking on a full pipe.
        var lines = program.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        program.WaitForExit();

        Assert.Contains(reason, Assert.Single(lines));
        Assert.Equal(exitCode, program.ExitCode);
    }
}
