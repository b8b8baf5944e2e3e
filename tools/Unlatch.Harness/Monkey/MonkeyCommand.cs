/*
 * Splits the requested number of random steps into stretches of at most 2000 and gives each
 * stretch a new MonkeyPlayer with the next seed. The players share one Tally, which is printed at
 * the end and decides the exit code. An exception ends only the player that threw it: the fault is
 * counted and reported, and the loop goes on with the next seed.
 */
using System.CommandLine;

namespace Unlatch.Harness.Monkey;

/// <summary>The <c>monkey</c> verb.</summary>
internal static class MonkeyCommand
{
    // Each stretch stands alone, so a fault deep in a long run is repeated in seconds.
    private const int StepsPerPlayer = 2000;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { HelpName = "N", Description = $"The first player's seed. Every {StepsPerPlayer} steps a new player starts, with the next.", DefaultValueFactory = _ => 1 };
        var steps = new Option<int>("--steps") { HelpName = "N", Description = "How many things to do.", DefaultValueFactory = _ => StepsPerPlayer };
        var trace = new Option<bool>("--trace") { Description = "Print every step." };
        var shot = new Option<string>("--shot") { HelpName = "FILE", Description = "Where to put a picture of the screen at a fault." };
        var command = new Command("monkey", "Plays at random and checks the game's invariants.") { seed, steps, trace, shot };
        command.SetAction(parsed => Run(parsed.GetValue(seed), parsed.GetValue(steps), parsed.GetValue(trace) ? Console.Out : TextWriter.Null, parsed.GetValue(shot)));
        return command;
    }

    private static int Run(int firstSeed, int steps, TextWriter trace, string? shot)
    {
        var tally = new Tally();
        // With --seed 5 --steps 4500, seeds 5, 6 and 7 play 2000, 2000 and 500 steps. Zero or
        // fewer steps start no player.
        for (var (seed, left) = (firstSeed, steps); left > 0; seed++, left -= StepsPerPlayer)
        {
            var monkey = new MonkeyPlayer(seed, tally, trace) { FaultShot = shot };
            try
            {
                monkey.Play(Math.Min(left, StepsPerPlayer));
            }
            catch (Exception error)
            {
                tally.Faults++;
                // The printed count is at least 1, because a fault during the launch leaves
                // StepsTaken at 0, and --steps 0 would play nothing.
                Console.Error.WriteLine($"""
                    FAULT: {(error as HarnessException)?.Explanation ?? error.ToString()}
                    The last steps:
                      {string.Join(Environment.NewLine + "  ", monkey.LastSteps)}
                    To repeat it: monkey --seed {seed} --steps {Math.Max(monkey.StepsTaken, 1)} --trace

                    """);
            }
        }

        tally.Print(Console.Out);
        return tally.Faults == 0 ? 0 : 1;
    }
}
