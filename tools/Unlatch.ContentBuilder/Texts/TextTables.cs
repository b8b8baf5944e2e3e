/*
 * Reads each table of a folder into terms and stops at the first malformed row. The file name
 * without its extension becomes the first half of the key.
 */
using System.Text.RegularExpressions;
using Unlatch.ContentBuilder.Pipeline;

namespace Unlatch.ContentBuilder.Texts;

/// <summary>Reads <c>content/texts/&lt;Table&gt;.txt</c>, whose lines are <c>KEY | English | Russian</c>.</summary>
public static partial class TextTables
{
    public static List<Term> Read(string folder) =>
    [
        .. from file in Folder.Files(folder, "*.txt")
           from row in TableFile.Read(Path.Join(folder, file))
           select ToTerm(Path.ChangeExtension(file, null), row),
    ];

    private static Term ToTerm(string table, TableRow row)
    {
        if (row.Cells is not [{ Length: > 0 } key, { Length: > 0 } english, { Length: > 0 } russian])
        {
            throw row.Error("a term needs exactly its key, its English text and its Russian text");
        }

        // Compared as sets, so a translation may reorder or repeat arguments: "{0} of {1}" agrees
        // with "{1}: {0}, {0}".
        if (!Arguments(english).SetEquals(Arguments(russian)))
        {
            throw row.Error("the two languages use different format arguments");
        }

        // A row is a single line, so a line break is typed as a backslash and an n.
        return new Term($"{table}/{key}", english.Replace(@"\n", "\n"), russian.Replace(@"\n", "\n"), row);
    }

    private static HashSet<string> Arguments(string text) => [.. Argument().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// Takes only the digits after a brace, so "{0:N2}" counts as 0.
    /// </summary>
    [GeneratedRegex(@"(?<=\{)\d+")]
    private static partial Regex Argument();
}
