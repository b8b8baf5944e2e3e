using System.Diagnostics;
using System.Text.Json;
using Unlatch.Harness.Monkey;

namespace Unlatch.Harness.Kills;

/// <summary>
/// Starts a <see cref="Trader"/> in a process of its own, kills it without warning, and boots on what it left, again and again
/// in one data folder. The trade in flight may be missing or whole; anything else ends the drill with an exception.
/// </summary>
internal static class KillDrill
{
    private const int LongestTradingMilliseconds = 400;

    public static string Run(int kills)
    {
        var folder = Directory.CreateTempSubdirectory("unlatch-kills-").FullName;
        var random = new Random();
        var ledger = Load(folder, new PlayerSetup { Dollars = 1_000_000, Level = 10 });
        var (bootTime, booting, missing, whole) = (TimeSpan.Zero, 0, 0, 0);
        for (var kill = 1; kill <= kills; kill++)
        {
            // A start writes too, so every fifth kill falls into one.
            var trade = Kill(folder, random, kill % 5 == 0, ref bootTime);
            var loaded = Load(folder, player: null);
            if (loaded != (trade?.Before ?? ledger) && loaded != trade?.After)
            {
                throw new HarnessException($"Kill {kill} left {loaded} in {folder}. Under way: {trade?.ToString() ?? $"a start with {ledger}"}.");
            }

            _ = trade is null ? booting++ : loaded == trade.Before ? missing++ : whole++;
            ledger = loaded;
        }

        Directory.Delete(folder, recursive: true);
        return $"{kills} kills, and every restart loaded: {booting} while starting, {missing} with the trade in flight missing, {whole} with it whole.";
    }

    /// <summary>The last trade that the victim announced, if it got that far.</summary>
    private static Trade? Kill(string folder, Random random, bool whileBooting, ref TimeSpan bootTime)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Trader).Assembly.Location, "kills", Trader.Verb, folder]) { RedirectStandardInput = true, RedirectStandardOutput = true };
        var started = Stopwatch.GetTimestamp();
        using var victim = Process.Start(start)!;
        var first = whileBooting ? null : victim.StandardOutput.ReadLine();
        bootTime = whileBooting ? bootTime : Stopwatch.GetElapsedTime(started);

        var rest = victim.StandardOutput.ReadToEndAsync();
        if (victim.WaitForExit(whileBooting ? bootTime * random.Between(0.3f, 1) : TimeSpan.FromMilliseconds(random.Next(LongestTradingMilliseconds))))
        {
            throw new HarnessException($"The game in {folder} ended by itself, with code {victim.ExitCode}.");
        }

        victim.Kill();
        victim.WaitForExit();

        // What follows the last line break is a line that was cut short, whose trade had not begun.
        var last = rest.GetAwaiter().GetResult().Split('\n').SkipLast(1).LastOrDefault(first);
        return last is null ? null : JsonSerializer.Deserialize<Trade>(last);
    }

    internal static Ledger Load(string folder, PlayerSetup? player)
    {
        using var game = TestGame.Start(new GameSetup { DataDir = folder, Player = player });
        game.CheckSaves();
        return Directory.GetFiles(folder, "*.damaged*") is [var damaged, ..] ? throw new HarnessException($"A kill damaged {damaged}.") : Ledger.Of(game);
    }
}
