using Unlatch.Game.UiFramework;

namespace Unlatch.Harness.Bench.Sections;

/// <summary>Every window: its first opening in a fresh process, then what it costs when left alone.</summary>
internal sealed class WindowsSection : Section
{
    private const double OpeningLimit = 50;
    private const double SettleSeconds = 1.5;
    private const double WatchSeconds = 2;
    private const int Listed = 6;

    public override void Run(Report report)
    {
        using var meter = new FrameMeter(Tour.Player);
        var game = meter.Game.Wait(1);
        var atLaunch = game.Windows;
        var openedIn = new Dictionary<WindowType, int>();
        game.App.Windows.OpenWindowEvent += window => openedIn.TryAdd(window, meter.Frames.Count);

        var updates = new List<(WindowType, double)>();
        foreach (var stop in Tour.Stops)
        {
            stop(game);
            var frames = meter.During(game => game.Wait(SettleSeconds + WatchSeconds));
            updates.Add((game.App.Windows.GetTopWindow()!.Type, new Samples(frames.Skip(1).Select(frame => frame.Update)).P99));
        }

        // A window that fades in is first painted in its second frame, so both count.
        var openings = openedIn.Where(pair => !atLaunch.Contains(pair.Key)).Select(pair => (pair.Key, meter.Frames[pair.Value].Whole + meter.Frames[pair.Value + 1].Whole)).ToList();
        report.Note($"{openings.Count} windows opened. Part of the launch: {string.Join(' ', atLaunch)}.");
        if (UiTemplates.Game.Windows.Keys.Except(atLaunch).Except(openedIn.Keys).ToList() is [_, ..] missed)
        {
            report.Note($"Not visited: {string.Join(' ', missed)}.");
        }

        report.Figure("First opening, its first two frames with no GPU, median window", new Samples(openings.Select(opening => opening.Item2)).Median, "ms");
        Slowest(report, "First opening, slowest window", openings, OpeningLimit);
        Slowest(report, "Update and layout, 99th percentile, slowest screen", updates, 1);
    }

    private static void Slowest(Report report, string what, List<(WindowType Window, double Time)> figures, double limit)
    {
        report.AtMost(what, figures.Max(figure => figure.Time), limit, "ms");
        report.Note("  " + string.Join(", ", figures.OrderByDescending(figure => figure.Time).Take(Listed).Select(figure => $"{figure.Window} {figure.Time:0.##}")));
    }
}
