using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.UiFramework;
using Unlatch.Shared.Catalogue;

namespace Unlatch.Harness.Bench.Sections;

/// <summary>The busiest screens, each from the press that starts it and with none of its pictures decoded yet.</summary>
internal sealed class FramesSection : Section
{
    private const double FrameLimit = 16.6;

    public override void Run(Report report)
    {
        using var meter = new FrameMeter(Tour.Player);
        var game = meter.Game;
        var bare = BareGrid.Measure(game.Runtime).Median;
        report.Figure("Bare grid of 21 cells at 540x960 with no GPU, median", bare, "ms");

        game.ToSpin().Wait(1);
        Measure("Spin", isRoll: true, game => game.Tap("SpinWindow/spinButton").Until("SpinWindow/winTitle").Wait(2));

        game.Tap("Navigation/casesButton").Tap("Cases/CaseView[7]").Tap("OpenCase/fourCaseBtn").Wait(1);
        Measure("Four-case roll", isRoll: true, game => game.Tap("OpenCase/premBtn").Until("OpenCase/headline").Wait(2));

        // The richest moment there is: an Immortal out of a single strip, with every effect of its win.
        game.Tap("OpenCase/keepBtn").Tap("OpenCase/oneCaseBtn").Wait(1);
        var immortals = game.Get<GetSkinUseCase>().GetSkinsIds(Rarity.Immortal, Category.None)[..60];
        var jackpot = game.Get<GetCasesUseCase>().GetCases([2])[0] with { Skins = immortals };
        game.App.Windows.OpenWindowContext(WindowContext.OpenCase, new() { [WindowType.OpenCase] = jackpot, [WindowType.Autospin] = jackpot });
        game.Wait(1);
        Measure("Jackpot roll", isRoll: true, game => game.Tap("OpenCase/openBtn").Until("OpenCase/headline").Wait(4));

        game.Tap("OpenCase/keepBtn").Wait(1).OpenLobby().HostBattle(players: 4, 4, 5).CallBot().CallBot().Wait(1);
        Measure("Four-seat battle", isRoll: true, game => game.CallBot().UntilBattleEnds().Wait(2));

        Tour.Home(game).Tap("Navigation/inventoryButton").Wait(1);
        Measure("Inventory fling", isRoll: false, game => InventorySection.Fling(game, times: 6));

        void Measure(string screen, bool isRoll, Action<TestGame> play)
        {
            var frames = meter.During(play).FindAll(frame => frame.Draw > 0);
            var whole = new Samples(frames.Select(frame => frame.Whole));
            report.Note($"{screen}: {frames.Count} frames, median {whole.Median:0.0} ms, worst {whole.Worst:0.0} ms");
            report.AtMost("  median against the bare grid", whole.Median / bare, 2, "times");
            report.AtMost("  whole frame, 99th percentile", whole.P99, FrameLimit, "ms");
            report.AtMost("  update and layout, 99th percentile", new Samples(frames.Select(frame => frame.Update)).P99, 1, "ms");
            if (isRoll)
            {
                report.Figure("  allocated a frame, median", new Samples(frames.Select(frame => frame.Bytes / 1024.0)).Median, "KB");
                report.AtMost("  allocated a frame, mean with the press and the win", frames.Average(frame => frame.Bytes) / 1024, 2, "KB");
            }
        }
    }
}
