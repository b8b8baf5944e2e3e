using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using Unlatch.Engine.Scene;

namespace Unlatch.Harness.Targets;

/// <summary>
/// Where to point: <c>X,Y</c> in pixels, or steps parted by slashes, each somewhere inside the one before.
/// A step is a node's name or a label's text in double quotes, with <c>[n]</c> for the n-th visible match.
/// </summary>
internal sealed partial class Target
{
    private readonly List<(string Word, int? Index)> steps = [];

    public Target(string text)
    {
        if (text.Split(',') is [var first, var second]
            && float.TryParse(first, CultureInfo.InvariantCulture, out var x) && float.TryParse(second, CultureInfo.InvariantCulture, out var y))
        {
            Point = new Vector2(x, y);
            return;
        }

        var matches = Step().Matches(text);
        if (matches.Count == 0 || matches.Sum(match => match.Length) != text.Length)
        {
            throw new HarnessException($"{text} is not a target: write Window/name, Window/name[n], \"text\" or X,Y.");
        }

        steps.AddRange(matches.Select(match =>
            (match.Groups["word"].Value, match.Groups["index"] is { Success: true } index ? int.Parse(index.Value, CultureInfo.InvariantCulture) : (int?)null)));
    }

    /// <summary>The pixel, for a target that is one.</summary>
    public Vector2? Point { get; }

    public List<Sighting> FindAll(Stage stage)
    {
        var screen = Sighting.All(stage);
        if (Point is { } point)
        {
            var hit = stage.HitTest(point);
            return screen.FindAll(seen => seen.Node == hit);
        }

        List<Sighting>? found = null;
        foreach (var (word, index) in steps)
        {
            var outer = found;
            found = screen.FindAll(seen => Matches(seen, word) && outer?.Exists(other => other.Node != seen.Node && seen.IsWithin(other.Node)) != false);
            found = index is { } n ? [.. found.Skip(n).Take(1)] : found;
        }

        return found!;
    }

    /// <summary>The first match that nothing covers, or else the first.</summary>
    public Sighting? Find(Stage stage)
    {
        var found = FindAll(stage);
        return found.Find(seen => seen.Cover is null) ?? found.FirstOrDefault();
    }

    private static bool Matches(Sighting seen, string word) => word[0] == '"' ? seen.Reads(word[1..^1]) : seen.Node.Name == word;

    [GeneratedRegex("""\G(?<word>"[^"]*"|[^/"\[\]]+)(?:\[(?<index>[0-9]{1,6})\])?(?:/|$)""")]
    private static partial Regex Step();
}
