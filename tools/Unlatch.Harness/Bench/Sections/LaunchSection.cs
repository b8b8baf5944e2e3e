using System.Diagnostics;
using SkiaSharp;
using Unlatch.Game.Composition;

namespace Unlatch.Harness.Bench.Sections;

/// <summary>The published program in a real window, watched from outside: how soon it is up, and what it uses at rest.</summary>
internal sealed class LaunchSection : Section
{
    private const int Launches = 5;
    private const double ProcessorLimit = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Watching = TimeSpan.FromSeconds(4);

    private string folder = "";

    private string LogFile => Path.Combine(folder, "logs", "unlatch.log");

    public override void Run(Report report)
    {
        folder = Directory.CreateTempSubdirectory("unlatch-").FullName;
        try
        {
            MeasureLaunch(report);
            MeasureRest(report);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static double ProcessorShare(Process process)
    {
        Thread.Sleep(Settling);
        process.Refresh();
        var before = process.TotalProcessorTime;
        Thread.Sleep(Watching);
        process.Refresh();
        return 100 * (process.TotalProcessorTime - before) / Watching;
    }

    private static void OnWindow(Process process, params string[] action) =>
        ChildProcess.Run("xdotool", ["search", "--all", "--onlyvisible", "--pid", $"{process.Id}", "--name", "Unlatch", .. action]);

    private void MeasureLaunch(Report report)
    {
        var bare = new Samples(Enumerable.Range(0, Launches).Select(_ => BareWindow.Launch().FirstFrame.TotalSeconds)).Median;
        report.Figure($"Bare window's first frame, median of {Launches}", bare, "s");
        report.AtMost("Launch to a screen that takes presses, with an empty data folder", TimeLaunch(), 1, "s");

        Directory.Delete(folder, recursive: true);
        TestGame.Start(new GameSetup { Player = PlayerSetup.Veteran, DataDir = folder, Now = DateTimeOffset.UtcNow }).Dispose();
        var usual = new Samples(Enumerable.Range(0, Launches).Select(_ => TimeLaunch())).Median;
        report.AtMost($"The same for a player some hours in, median of {Launches}", usual, 1, "s");
        report.AtMost("  against the bare window", usual / bare, 4, "times");
    }

    private void MeasureRest(Report report)
    {
        SKPoint tab;
        using (var twin = TestGame.Start(PlayerSetup.Veteran))
        {
            var bounds = twin.Find("Navigation/profileButton").Bounds;
            tab = new SKPoint(bounds.MidX, bounds.MidY);
        }

        using var game = Launch();
        OnWindow(game.Process, "mousemove", "--window", "%1", $"{(int)tab.X}", $"{(int)tab.Y}", "click", "1");
        report.AtMost("Use of one processor on a still screen, the profile", ProcessorShare(game.Process), ProcessorLimit, "%");

        // Taking a window off the screen is how a window manager minimises it, and Xvfb has none.
        OnWindow(game.Process, "windowunmap");
        AwaitLog(game, "Minimised");
        report.AtMost("Use of one processor when minimised", ProcessorShare(game.Process), ProcessorLimit, "%");
    }

    private double TimeLaunch()
    {
        var started = Stopwatch.GetTimestamp();
        using var game = Launch();
        return Stopwatch.GetElapsedTime(started).TotalSeconds;
    }

    private ChildProcess Launch()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(LogFile)!);
        File.WriteAllText(LogFile, "");
        var game = ChildProcess.Start(Published.Game, "--data-dir", folder, "--size", $"{BareWindow.Size.Width}x{BareWindow.Size.Height}");
        try
        {
            AwaitLog(game, GameApp.FirstScreenShown);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    private void AwaitLog(ChildProcess game, string text)
    {
        using var log = new StreamReader(new FileStream(LogFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        var started = Stopwatch.GetTimestamp();
        while (!log.ReadToEnd().Contains(text, StringComparison.Ordinal))
        {
            if (game.Process.HasExited || Stopwatch.GetElapsedTime(started) > Patience)
            {
                throw new HarnessException($"The game never logged \"{text}\". {(game.Process.HasExited ? game.Errors : "")}");
            }

            Thread.Sleep(2);
        }
    }
}
