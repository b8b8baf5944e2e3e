namespace Unlatch.Harness.Bench.Sections;

/// <summary>Screens on which nothing moves, while the game's clocks go on ticking behind them.</summary>
internal sealed class StillSection : Section
{
    private const double Seconds = 20;

    public override void Run(Report report)
    {
        using var meter = new FrameMeter(PlayerSetup.Veteran);
        foreach (var tab in (string[])["games", "profile", "collect"])
        {
            meter.Game.Tap($"Navigation/{tab}Button").Wait(8);
            var frames = meter.During(game => game.Wait(Seconds));
            report.Note($"The {tab} tab, left alone for {frames.Count} frames");
            report.AtMost("  frames drawn", frames.Count(frame => frame.Draw > 0), 0, "");
            report.AtMost("  allocated in all", frames.Sum(frame => frame.Bytes), 0, "bytes");
        }
    }
}
