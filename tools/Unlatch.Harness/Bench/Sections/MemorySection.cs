using Unlatch.Desktop;
using Unlatch.Desktop.Sdl;
using Unlatch.Engine;
using Unlatch.Game.Progression.Offers;

namespace Unlatch.Harness.Bench.Sections;

/// <summary>The game and its server drawing into a real window, on the virtual clock: one tour, then two hours of play.</summary>
internal sealed class MemorySection : Section
{
    private const double Megabyte = 1 << 20;
    private const double GrowthLimit = 10;

    // Two hours are too many frames to draw them all.
    private const int TourStride = 15;
    private const int PlayStride = 400;

    private static readonly TimeSpan Half = TimeSpan.FromHours(1);

    private int stride = TourStride;

    public override void Run(Report report)
    {
        var bare = BareWindow.Launch().Bytes / Megabyte;
        report.Figure("Bare window, resident", bare, "MB");

        NativeHeap.ReturnLargeBlocks();
        using var window = BareWindow.Open();
        using var game = TestGame.Start(new GameSetup { Player = Tour.Player, RunFrame = (runtime, seconds) => Frame(runtime, seconds, window) });
        game.Runtime.Settled += NativeHeap.GiveBack;
        Visit(game);
        report.AtMost($"Above that after every window was visited, with {window.Screen.Description}", Resident - bare, 150, "MB");

        stride = PlayStride;
        PlayFor(game, Half);
        var (resident, alive) = (Resident, Alive);
        report.Figure("Above it after an hour of rolls, spins and visits", resident - bare, "MB");
        PlayFor(game, Half);
        report.AtMost("Growth in the second hour, resident", Resident - resident, GrowthLimit, "MB");
        report.Figure("Growth in the second hour, live objects", Alive - alive, "MB");
    }

    private static double Resident => Environment.WorkingSet / Megabyte;

    private static double Alive => GC.GetTotalMemory(forceFullCollection: true) / Megabyte;

    private static void Visit(TestGame game)
    {
        foreach (var stop in Tour.Stops)
        {
            stop(game);
            game.Wait(1);
        }

        Tour.Home(game);
    }

    private static void PlayFor(TestGame game, TimeSpan span)
    {
        for (var end = game.World.Now + span; game.World.Now < end;)
        {
            Visit(game);
            game.ToSpin().Tap("SpinWindow/spinButton").Wait(15);
            game.Tap("Navigation/casesButton").Tap("Cases/CaseView[7]").Tap("OpenCase/fourCaseBtn");
            for (var roll = 0; roll < 20; roll++)
            {
                game.Tap("OpenCase/premBtn").Wait(15).Tap(roll % 2 == 0 ? "OpenCase/keepBtn" : "OpenCase/sellBtn").Wait(1);
            }
        }
    }

    // The shop's specials come up by themselves as the hours pass, over whatever was about to be pressed.
    private static void DeclineOffers(Runtime runtime)
    {
        using var scope = runtime.Enter();
        var offer = runtime.Stage.Canvases.SelectMany(canvas => canvas.Children).OfType<CheckSpecialPromoView>().FirstOrDefault();
        offer?.TurnOff();
    }

    private void Frame(Runtime runtime, double seconds, GameWindow window)
    {
        runtime.Frame(seconds);
        DeclineOffers(runtime);
        if (runtime.Clock.Frame % stride == 0 && window.Screen.BeginFrame(runtime.Stage.Size) is { } canvas)
        {
            runtime.Stage.Draw(canvas);
            window.Screen.Present();
        }
    }
}
