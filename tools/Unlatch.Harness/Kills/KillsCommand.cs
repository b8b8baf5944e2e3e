/*
 * Builds the command line of the kill drill: the outer verb runs KillDrill and prints its summary,
 * while a hidden subcommand runs Trader in the child processes that the drill starts.
 */
using System.CommandLine;

namespace Unlatch.Harness.Kills;

/// <summary>The <c>kills</c> verb, and the hidden one that its victims run.</summary>
internal static class KillsCommand
{
    public static Command Create()
    {
        var count = new Option<int>("--count") { HelpName = "N", Description = "How many games to kill.", DefaultValueFactory = _ => 200 };
        var folder = new Argument<string>("folder");
        // KillDrill starts its victims with "kills", this verb and the folder, so the nesting and
        // the argument must match that order.
        var victim = new Command(Trader.Verb) { folder };
        victim.Hidden = true;
        victim.SetAction(parsed => Trader.TradeForever(parsed.GetRequiredValue(folder)));

        var command = new Command("kills", "Kills a game that is saving, at random moments, and checks what each restart loads.") { count, victim };
        command.SetAction(parsed => Console.WriteLine(KillDrill.Run(parsed.GetValue(count))));
        return command;
    }
}
