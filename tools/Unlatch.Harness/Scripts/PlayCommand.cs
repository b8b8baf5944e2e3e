/*
 * Declares the options of the play verb, turns their parsed values into a GameSetup, and feeds
 * standard input to a ScriptPlayer on a game started from it. One default GameSetup supplies what
 * the user leaves out. The game lives only as long as its script, and its problems are reported at
 * the end.
 */
using System.CommandLine;
using System.Globalization;
using Unlatch.Desktop;

namespace Unlatch.Harness.Scripts;

/// <summary>The <c>play</c> verb.</summary>
internal static class PlayCommand
{
    public static Command Create()
    {
        var usual = new GameSetup();
        var seed = new Option<int>("--seed") { HelpName = "N", Description = "The seed of every random draw.", DefaultValueFactory = _ => usual.Seed };
        var now = LaunchOptions.Parsed("--now", "ISO_TIME", "The date at which the clock starts.", "a time such as 2027-01-13T12:00:00Z", ParseTime);
        var player = LaunchOptions.Parsed("--player", string.Join('|', PlayerSetup.Named.Keys),
            "Start as a player who is past the terms and the tutorial.", string.Join(", ", PlayerSetup.Named.Keys), PlayerSetup.Named.GetValueOrDefault);
        var options = new LaunchOptions();
        var command = new Command("play", ScriptPlayer.Help) { seed, now, player };
        options.AddTo(command);
        command.SetAction(parsed =>
        {
            var launch = options.Read(parsed);
            // Now and Size come back null when not given and fall back here, whereas the seed
            // option already has its own default. Naming a server also switches the game to real
            // time.
            Play(usual with
            {
                Player = parsed.GetValue(player),
                Seed = parsed.GetValue(seed),
                Now = parsed.GetValue(now) ?? usual.Now,
                DataDir = launch.DataDir,
                Server = launch.Server,
                RealTime = launch.Server is not null,
                Offline = launch.Offline,
                Language = launch.Language,
                Size = launch.Size ?? usual.Size,
            });
        });
        return command;
    }

    private static void Play(GameSetup setup)
    {
        using var game = TestGame.Start(setup);
        try
        {
            new ScriptPlayer(game, Console.Out).Run(Console.In);
        }
        finally
        {
            // Runs after a failed script too, and before the game is disposed, because the using
            // declaration encloses the try.
            foreach (var problem in game.Problems)
            {
                Console.Error.WriteLine("warning: " + problem);
            }
        }
    }

    /// <summary>
    /// A time without an offset counts as UTC, and one with an offset is converted:
    /// 2027-01-13T12:00:00+02:00 becomes 10:00 UTC. Null means that the text is no time.
    /// </summary>
    private static DateTimeOffset? ParseTime(string text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var time) ? time : null;
}
