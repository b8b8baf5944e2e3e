/*
 * Turns a valid JSON message into a damaged one, either by changing one node of its tree or by
 * cutting up its text. Frame decides whether the payload or the whole frame is spoilt, Json picks
 * the kind of damage, and Text does the cutting. All choices come from the given Random, so the
 * same seed and calls give the same damage.
 */
using System.Text.Json.Nodes;
using Unlatch.Harness.Monkey;
using Unlatch.Tests.Game.Data.Server;

namespace Unlatch.Tests;

/// <summary>Spoils sound messages, from a seed: mostly one value at a time, since such a message gets furthest before it is noticed.</summary>
internal sealed class Mutator(Random random)
{
    /// <summary>
    /// Raw text rather than JSON values: some entries, such as NaN or a run of open brackets, would
    /// not parse. "null" is listed twice and so comes up twice as often.
    /// </summary>
    private static readonly string[] Values =
    [
        "null", "null", "true", "0", "1", "-1", "5", "21", "0.5", "2147483647", "-2147483648", "9223372036854775808", "1e308", "1e999", "NaN", "\"NaN\"", "\"-Infinity\"",
        "\"\"", "\" \"", "\"x\"", "\"\\u0000\"", "\"\\ud800\"", "\"<b>{0}\"", "\"' OR 1=1 --\"", "\"../../etc\"", "\"2027-01-13T12:00:00Z\"", $"\"{new string('x', 3000)}\"",
        "[]", "[null]", "[[]]", "[{}]", "[{},{},{},{},{}]", "{}", """{"id":null}""", """{"$type":"System.IO.FileInfo","$ref":"1"}""", "undefined", "new Date(1)", "/**/",
        new string('9', 400), new string('[', 500),
    ];

    private static readonly string[] Splinters = ["\"", "\\", "{", "}", "[", "]", ",", ":", "\0", "\r\n", " ", "%", "%00", "%2F", "/../", "-", "я", "😀"];

    /// <summary>A frame whose payload is spoilt, or now and then its envelope.</summary>
    public string Frame(string type, string data) => random.OneIn(5) ? Json(ScriptedServer.Frame(type, data)) : ScriptedServer.Frame(type, Json(data));

    public string Json(string json)
    {
        // Marks the spot in the tree and is swapped, quotes included, for raw text after writing,
        // since a node could not hold invalid JSON.
        const string hole = "@hole@";
        var root = JsonNode.Parse(json)!;
        var inner = Within(root).ToList();
        if (inner.Count == 0 || random.OneIn(5))
        {
            return random.OneIn(8) ? random.Pick(Values) : Text(json);
        }

        var node = random.Pick(inner);
        // A list item is removed, doubled or, in three cases of five, replaced. A property is
        // removed in one case and replaced in the other four.
        switch (node.Parent, random.Next(5))
        {
            case (JsonArray list, 0):
                list.Remove(node);
                break;
            case (JsonArray list, 1):
                list.Add(node.DeepClone());
                break;
            case (JsonObject record, 0):
                record.Remove(node.GetPropertyName());
                break;
            default:
                node.ReplaceWith(hole);
                break;
        }

        return root.ToJsonString().Replace($"\"{hole}\"", random.Pick(Values));
    }

    public string Text(string text)
    {
        var from = random.Next(text.Length);
        var to = Math.Min(text.Length, from + random.Next(1, 9));
        // With "abcdef", from 2 and to 4, the results are "ab", "abef", "abcdcdef", or "ab", a
        // splinter and then "cdef" or "ef".
        return random.Next(4) switch
        {
            0 => text[..from],
            1 => text[..from] + text[to..],
            2 => text[..to] + text[from..],
            _ => text[..from] + random.Pick(Splinters) + text[random.Pick(from, to)..],
        };
    }

    /// <summary>
    /// Yields parents before their children and leaves out the root. JSON nulls are plain null
    /// references here, so OfType drops them and they are not picked.
    /// </summary>
    private static IEnumerable<JsonNode> Within(JsonNode node) =>
        (node switch { JsonObject record => record.Select(field => field.Value), JsonArray list => list, _ => [] })
        .OfType<JsonNode>().SelectMany(child => Within(child).Prepend(child));
}
