using Unlatch.ContentBuilder.Pipeline;

namespace Unlatch.ContentBuilder.Texts;

/// <summary>A text in both languages, under its full key such as "Shop/TITLE", with the line it was written on.</summary>
public sealed record Term(string Key, string English, string Russian, string File, int Line)
{
    public Term(string key, string english, string russian, TableRow row)
        : this(key, english, russian, row.File, row.Line)
    {
    }

    public ContentException Error(string problem) => new(File, Line, $"{Key}: {problem}");
}
