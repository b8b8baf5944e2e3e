/*
 * Reads a script line by line, splits each line into words, and matches the words against list
 * patterns that pick the call on the game. The pattern fixes the number of arguments, so a line
 * that is too short or too long falls through to the error at the end. What windows and tree
 * report goes to the given writer, while notes go to standard error.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Unlatch.Harness.Scripts;

/// <summary>Plays a game from lines of commands.</summary>
public sealed partial class ScriptPlayer(TestGame game, TextWriter output)
{
    public const string Help = """
        Boots the game and runs the commands on standard input:
          tap TARGET | hold TARGET SECONDS | drag TARGET DX DY | wheel TARGET NOTCHES
          type TEXT | wait SECONDS | until TARGET | windows | tree | shot FILE
        A target is WindowType/name, WindowType/name[n], a label's "text", or X,Y in pixels.
        Pixels count from the top left; positive notches scroll down. Lines starting with # are skipped.
        """;

    /// <summary>Runs every line, and stops at the first that fails.</summary>
    public void Run(TextReader script)
    {
        // Only the end of the input gives null, so an empty line does not stop the script. Blank
        // and comment lines are counted as well, which keeps the number in an error equal to the
        // line's place in the script.
        for (var number = 1; script.ReadLine()?.Trim() is { } line; number++)
        {
            try
            {
                Run(line);
            }
            catch (Exception error) when (error is HarnessException or IOException or UnauthorizedAccessException)
            {
                // The cast gives null for a file error, so only its message is kept, while a
                // HarnessException also hands on its own cause.
                throw new HarnessException($"Line {number}, {line}: {error.Message}", (error as HarnessException)?.InnerException);
            }
        }
    }

    /// <summary>
    /// The invariant culture makes the dot the decimal sign on every machine. The finite check is
    /// needed because TryParse also accepts NaN and Infinity.
    /// </summary>
    private static float Number(string text) => float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
        ? number
        : throw new HarnessException($"'{text}' is not a number.");

    // A quoted text is one word, also behind a window's name and before an index.
    [GeneratedRegex("""(?:"[^"]*"|\S)+""")]
    private static partial Regex Word();

    private void Run(string line)
    {
        // Quotes stay part of their word, so tap "Open case" gives two words, and the second still
        // shows that it is a label's text.
        switch (Word().Matches(line).Select(word => word.Value).ToArray())
        {
            case [] or [['#', ..], ..]:
                break;
            case ["tap", var target]:
                game.Tap(target);
                // A covered target does not fail the line. The note is written and the script goes
                // on.
                if (game.CoveredBy is { } cover)
                {
                    Console.Error.WriteLine($"note: {target} was covered by {cover}");
                }

                break;
            case ["hold", var target, var seconds]:
                game.Hold(target, Number(seconds));
                break;
            case ["drag", var target, var right, var down]:
                game.Drag(target, Number(right), Number(down));
                break;
            case ["wheel", var target, var notches]:
                game.Wheel(target, Number(notches));
                break;
            case ["type", ..]:
                // Cut from the line rather than joined from the words, so quotes and repeated
                // spaces inside the text survive.
                game.Type(line["type".Length..].TrimStart());
                break;
            case ["wait", var seconds]:
                game.Wait(Number(seconds));
                break;
            case ["until", var target]:
                game.Until(target);
                break;
            case ["windows"]:
                output.WriteLine("windows: " + string.Join(' ', game.Windows));
                break;
            case ["tree"]:
                output.Write(game.Tree());
                break;
            // At least one word must follow, but more may, so a file name can hold spaces without
            // quotes.
            case ["shot", _, ..]:
                game.Shot(line["shot".Length..].TrimStart());
                break;
            default:
                throw new HarnessException("No such command, or the wrong number of arguments.");
        }
    }
}
