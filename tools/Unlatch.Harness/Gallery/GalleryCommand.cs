/*
 * Finds the scenes by reflection, plays each on a thread of its own against one shared Album, and
 * turns what the album gathered into the exit code. Faults come from scenes that throw, from
 * problems their games report, and from windows without a picture. One fault is enough for exit
 * code 1.
 */
using System.CommandLine;
using Unlatch.Desktop;
using Unlatch.Game.UiFramework;

namespace Unlatch.Harness.Gallery;

/// <summary>The <c>gallery</c> verb.</summary>
internal static class GalleryCommand
{
    public static Command Create()
    {
        var options = new LaunchOptions();
        var output = new Option<string>("--out") { HelpName = "DIR", Description = "The folder for the pictures.", Required = true };
        var only = new Option<string[]>("--only") { HelpName = "NAME", Description = "Only the scenes whose names start so.", AllowMultipleArgumentsPerToken = true };
        var command = new Command("gallery", "Draws every window and all the art. Fails on a missing window, term, sprite or glyph, or on text that overflows.")
        {
            output, only, options.Language, options.Size,
        };
        command.SetAction(parsed =>
        {
            var usual = new GameSetup();
            var setup = usual with { Language = parsed.GetValue(options.Language), Size = parsed.GetValue(options.Size) ?? usual.Size };
            return Draw(new Album(parsed.GetRequiredValue(output), setup), parsed.GetValue(only) ?? []);
        });
        return command;
    }

    private static int Draw(Album album, string[] only)
    {
        // Threads of their own: a scene blocks while the pool serves its sockets.
        using var turns = new SemaphoreSlim(Environment.ProcessorCount);
        // Every scene gets its thread at once, but Play waits for a turn: with 8 processors and 20
        // scenes, 8 play and 12 wait.
        Task.WaitAll(FindScenes(only).Select(scene => Task.Factory.StartNew(() => Play(scene, album, turns), TaskCreationOptions.LongRunning)));

        Console.WriteLine($"{album.Names.Count} pictures: {string.Join(' ', album.Names.Order())}");
        var faults = album.Faults.ToList();
        // Only a picture named exactly like the window counts. "BattlePass" covers that window and
        // "BattlePass-info" does not, so each window needs one Shot without a state.
        var unseen = Enum.GetNames<WindowType>().Except([nameof(WindowType.Undefined), nameof(WindowType.ItemWon), .. album.Names]).ToList();
        // A run narrowed by --only is bound to miss windows, so this check is for full runs.
        if (only.Length == 0 && unseen.Count > 0)
        {
            faults.Add($"No scene shows: {string.Join(' ', unseen)}");
        }

        faults.ForEach(Console.Error.WriteLine);
        return faults.Count == 0 ? 0 : 1;
    }

    private static void Play(Scene scene, Album album, SemaphoreSlim turns)
    {
        turns.Wait();
        try
        {
            scene.Run(album);
        }
        catch (Exception error)
        {
            // Recorded instead of rethrown, so the other scenes play on and their faults are
            // reported too.
            album.Complain(scene, (error as HarnessException)?.Explanation ?? error.ToString());
        }
        finally
        {
            turns.Release();
        }
    }

    private static List<Scene> FindScenes(string[] only)
    {
        var scenes = typeof(Scene).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Scene)) && !type.IsAbstract)
            .Select(type => (Scene)Activator.CreateInstance(type)!)
            .ToList();
        // A name that matches nothing stops the run before any scene plays; otherwise a typing
        // error would look like a success without pictures.
        if (Array.Find(only, name => !scenes.Exists(scene => Matches(scene, name))) is { } unknown)
        {
            throw new HarnessException($"No scene is named {unknown}. There are: {string.Join(' ', scenes.Select(scene => scene.Name).Order())}.");
        }

        return scenes.FindAll(scene => only.Length == 0 || only.Any(name => Matches(scene, name)));
    }

    /// <summary>
    /// Matches a prefix in any case, so "battle" picks both BattlePass and Battles.
    /// </summary>
    private static bool Matches(Scene scene, string name) => scene.Name.StartsWith(name, StringComparison.OrdinalIgnoreCase);
}
