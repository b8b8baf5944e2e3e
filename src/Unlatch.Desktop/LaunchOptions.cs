/*
 * Declares the command-line options, checks their values while the line is parsed, and gathers
 * them into a Launch. AddTo must put them on a command before it parses, and Read then takes the
 * values from the result. Parsed builds each option that takes text, turning a null from its parse
 * function into an error on the line. CommandLine.Run stops at such an error, so the game's action
 * only ever reads values that passed.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using SkiaSharp;

namespace Unlatch.Desktop;

/// <summary>How one run of the game was asked for. Null leaves the choice to the program.</summary>
public sealed record Launch(string? DataDir, Uri? Server, bool Offline, string? Language, SKSizeI? Size);

/// <summary>The command-line options that the game and the harness share.</summary>
public sealed class LaunchOptions
{
    private const int LargestSide = 8192;

    private static readonly string[] Languages = ["English", "Russian"];

    /// <summary>
    /// A blank folder is refused here, because Path.GetFullPath would throw on an empty one later.
    /// </summary>
    private readonly Option<string?> dataDir = Parsed("--data-dir", "DIR", "The folder for saves, settings and logs.", "a folder",
        text => string.IsNullOrWhiteSpace(text) ? null : text);

    private readonly Option<Uri?> server = Parsed("--server", "URL", "Play on a shared server instead of the one inside.", "an http or https address",
        text => Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null);

    private readonly Option<bool> offline = new("--offline") { Description = "Play with no server." };

    /// <summary>
    /// GameWindow also sets this as the window's minimum, so dragging and --size share one lower
    /// limit.
    /// </summary>
    public static SKSizeI SmallestSize => new(180, 320);

    /// <summary>
    /// Gives back the list's own spelling, so "russian" becomes "Russian" for the code that reads
    /// it.
    /// </summary>
    public Option<string?> Language { get; } = Parsed("--language", string.Join('|', Languages), "The language of the texts.", string.Join(" or ", Languages),
        text => Array.Find(Languages, language => language.Equals(text, StringComparison.OrdinalIgnoreCase)));

    public Option<SKSizeI?> Size { get; } = Parsed("--size", "WxH", "The size of the window.",
        $"a size from {SmallestSize.Width}x{SmallestSize.Height} to {LargestSide}x{LargestSide}", ParseSize);

    public void AddTo(Command command)
    {
        foreach (var option in new Option[] { dataDir, server, offline, Language, Size })
        {
            command.Options.Add(option);
        }

        command.Validators.Add(result =>
        {
            // A result can exist for an option nobody typed, hence the look at Implicit. What
            // counts is that --offline was typed, so "--offline false" beside --server is refused
            // too.
            if (result.GetResult(server) is not null && result.GetResult(offline) is { Implicit: false })
            {
                result.AddError("--server and --offline cannot be used together.");
            }
        });
    }

    public Launch Read(ParseResult parsed) =>
        new(parsed.GetValue(dataDir), parsed.GetValue(server), parsed.GetValue(offline), parsed.GetValue(Language), parsed.GetValue(Size));

    /// <summary>An option with one value, which <paramref name="parse"/> refuses by giving null.</summary>
    public static Option<T?> Parsed<T>(string name, string placeholder, string description, string expected, Func<string, T?> parse)
    {
        // T must be able to hold null, as string, Uri and SKSizeI? can. With a plain int, T? would
        // still be int, and no text could ever be refused.
        return new Option<T?>(name) { HelpName = placeholder, Description = description, CustomParser = Parse };

        T? Parse(ArgumentResult result)
        {
            var text = result.Tokens[0].Value;
            var value = parse(text);
            if (value is null)
            {
                result.AddError($"{name} takes {expected}, not '{text}'.");
            }

            return value;
        }
    }

    /// <summary>
    /// "540x960" gives 540 by 960. "540" and "1x2x3" have the wrong number of parts, "100x960" is
    /// too narrow, and a number too big for an int fails to parse, so each gives null.
    /// </summary>
    private static SKSizeI? ParseSize(string text) =>
        text.Split('x', 'X') is [var first, var second]
        && int.TryParse(first, CultureInfo.InvariantCulture, out var width) && width >= SmallestSize.Width && width <= LargestSide
        && int.TryParse(second, CultureInfo.InvariantCulture, out var height) && height >= SmallestSize.Height && height <= LargestSide
            ? new SKSizeI(width, height)
            : null;
}
