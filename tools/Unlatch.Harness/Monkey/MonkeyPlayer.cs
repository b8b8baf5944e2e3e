/*
 * Starts a game with a drawn persona and makes weighted random moves in it until the steps are
 * used up or something throws. One Random drives the persona, the choice of moves and their
 * details, so adding or reordering draws changes what a seed replays. Balances are checked after
 * each step, saves and labels at intervals, and a navigation bar that stays away too long starts a
 * search for it. Play must set game and hand before the other methods can run.
 */
using Unlatch.Game.UiFramework;

namespace Unlatch.Harness.Monkey;

/// <summary>One player's game, played at random from a seed. A broken invariant or a logged error ends it with an exception.</summary>
internal sealed class MonkeyPlayer(int seed, Tally tally, TextWriter trace)
{
    private const int StepsBetweenSaveChecks = 20;
    private const int StepsWithoutBar = 80;
    private const int TriesForBar = 600;
    private const int StepsRemembered = 12;

    private readonly Random random = new(seed);
    private readonly Queue<string> lastSteps = new();
    private TestGame game = null!;
    private Hand hand = null!;
    private Rival? rival;
    private int barLastSeen;

    public string? FaultShot { get; init; }

    public int StepsTaken { get; private set; }

    public IEnumerable<string> LastSteps => lastSteps;

    /// <summary>
    /// A bar that exists is not enough: hand.Aim must find a target on at least one of its
    /// controls.
    /// </summary>
    private bool IsBarPressable => game.App.Windows.GetWindow(WindowType.Navigation) is { } bar
        && Hand.ControlsIn([bar.View.Canvas]).Exists(button => hand.Aim(button) is not null);

    private bool IsAtBattles => game.IsOpen(WindowType.CaseBattleLobby) || game.IsOpen(WindowType.BattleCaseWindow);

    public void Play(int steps)
    {
        tally.Players++;
        // The using lasts for the whole method, so the game is still there when the finally block
        // disposes the rival and reads the problems.
        using var started = game = TestGame.Start(Personas.Draw(random));
        hand = new Hand(game, random, tally);
        WatchLaunch();
        try
        {
            var moves = Moves();
            while (StepsTaken < steps)
            {
                // Weights are functions and are asked again for each step, because many of them
                // depend on the state that the last step left. The move with the smallest turn is
                // made.
                Step(moves.MinBy(move => random.Turn(move.Weight()))!);
            }

            // The run may end between two of the regular save checks, so the saves get a last one.
            game.CheckSaves();
        }
        catch (HarnessException) when (FaultShot is not null)
        {
            // The picture has to be taken here, before the game is disposed. An exception of
            // another type passes by without one.
            game.Shot(FaultShot);
            throw;
        }
        finally
        {
            rival?.Dispose();
            foreach (var problem in game.Problems)
            {
                tally.Problems.TryAdd(problem, seed);
            }
        }
    }

    /// <summary>
    /// Zero stands for a move that does not apply now, such as starting a server while one runs.
    /// Waiting rises from 130 to 1200 while the game's clock stands still, and lasts from 0.16 to
    /// 14.4 seconds. The rival is created at its first move and then kept.
    /// </summary>
    private Move[] Moves() =>
    [
        new("tap", () => 600, hand.Tap),
        new("tap anywhere", () => 40, hand.TapAnywhere),
        new("drum", () => 50, hand.Drum),
        new("hold", () => 15, hand.Hold),
        new("drag", () => 45, hand.Drag),
        new("wheel", () => 25, hand.Wheel),
        new("type", () => hand.CanType ? 3000 : 0, hand.Type),
        new("wait", () => game.Runtime.Clock.TimeScale == 0 ? 1200 : 130, () => hand.Pause(random.Pick(0.2, 0.5, 1, 1, 2, 6, 12) * random.Between(0.8f, 1.2f))),
        new("draw", () => 12, Draw),
        new("resize", () => 2, Resize),
        new("jump the clock", () => 4, JumpClock),
        new("restart", () => 2.5, Restart),
        new("drop the server", () => game.World.Server is null ? 0 : IsAtBattles ? 6 : 0.7, DropServer),
        new("start the server", () => game.World is { Server: null, Address: not null } ? 15 : 0, StartServer),
        new("rival", () => game.World.Server is not null && IsAtBattles ? 150 : 0, () => (rival ??= new Rival(game, random)).Move()),
    ];

    private void Step(Move move)
    {
        // Counted before the move is made, so that a move that throws is included in the number of
        // steps needed to repeat the fault.
        StepsTaken++;
        tally.Moves[move.Name] = tally.Moves.GetValueOrDefault(move.Name) + 1;
        Do(move);

        // Half of the time the next move falls into whatever this one has set in motion.
        if (random.OneIn(2))
        {
            hand.Pause(random.Between(0.05f, 0.5f));
        }

        game.CheckBalances();
        if (StepsTaken % StepsBetweenSaveChecks == 0)
        {
            game.CheckSaves();
            game.CheckLabels();
        }

        // If the bar was last pressable at step 100, step 181 is the first to go looking for it.
        if (IsBarPressable)
        {
            barLastSeen = StepsTaken;
        }
        else if (StepsTaken - barLastSeen > StepsWithoutBar)
        {
            FindWayBack();
        }
    }

    /// <summary>
    /// The line is written in the finally block, so a move that throws is still traced and
    /// remembered, with "(failed)" as its detail.
    /// </summary>
    private void Do(Move move)
    {
        var detail = "(failed)";
        try
        {
            detail = move.Make();
        }
        finally
        {
            var line = $"{StepsTaken}: {move.Name} {detail}";
            trace.WriteLine(line);
            lastSteps.Enqueue(line);
            if (lastSteps.Count > StepsRemembered)
            {
                lastSteps.Dequeue();
            }
        }
    }

    /// <summary>Patience and pressing what is offered must bring the bar back, with no restart.</summary>
    private void FindWayBack()
    {
        // These taps go through Do and not Step: they are traced under the current step number and
        // push older lines out of lastSteps, but they add nothing to StepsTaken or the tally.
        // After 600 of them without a bar, the search counts as a fault.
        for (var tries = 0; !IsBarPressable; tries++)
        {
            if (tries == TriesForBar)
            {
                throw new HarnessException($"The navigation bar does not come back. Open: {string.Join(' ', game.Windows)}.");
            }

            Do(new Move("look for the bar", () => 1, hand.Tap));
            hand.Pause(random.Pick(0.5, 1, 6));
        }

        barLastSeen = StepsTaken;
    }

    /// <summary>
    /// Runs after the first launch and again after each restart. Windows that are already open
    /// raise no event for the new handler, so they are added to the tally first.
    /// </summary>
    private void WatchLaunch()
    {
        game.WatchCharges();
        tally.Windows.UnionWith(game.Windows);
        game.App.Windows.OpenWindowEvent += window =>
        {
            tally.Windows.Add(window);
            if (game.Windows.Count(open => open == window) > 1)
            {
                throw new HarnessException($"{window} is open twice.");
            }
        };
    }

    private string Draw()
    {
        game.Shot();
        return "";
    }

    private string Resize()
    {
        var size = random.Pick(Personas.Sizes);
        game.Runtime.Stage.Resize(size.Width, size.Height);
        return $"{size.Width}x{size.Height}";
    }

    private string JumpClock()
    {
        var span = TimeAway();
        if (random.OneIn(5))
        {
            game.World.TurnBack(span);
            return $"back by {span}";
        }

        game.Minimize(span);
        return $"on by {span}";
    }

    private string Restart()
    {
        var (away, crash) = (TimeAway(), random.OneIn(2));
        // Checking the saves first reports a bad save as such, before the comparison of holdings
        // could blame the restart for it.
        game.CheckSaves();
        var before = new Holdings(game);
        game.Restart(away, crash);
        before.RequireKeptIn(new Holdings(game));
        WatchLaunch();
        return $"{(crash ? "after a crash" : "in order")}, {away} later";
    }

    private string DropServer()
    {
        game.StopServer();
        return "";
    }

    private string StartServer()
    {
        game.World.StartServer();
        return "";
    }

    /// <summary>
    /// Draws an upper limit first and then whole seconds below it, so that short absences come up
    /// as well as long ones. A limit of 10 gives 0 to 9 seconds; the largest is 100 days.
    /// </summary>
    private TimeSpan TimeAway() => TimeSpan.FromSeconds(random.Next(random.Pick(10, 600, 3 * 3600, 2 * 86_400, 2 * 86_400, 100 * 86_400)));

    private sealed record Move(string Name, Func<double> Weight, Func<string> Make);
}
