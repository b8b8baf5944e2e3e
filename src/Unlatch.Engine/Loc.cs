using System.Globalization;

namespace Unlatch.Engine;

/// <summary>Translates terms such as "Mines/TITLE" into the ambient engine's language.</summary>
public static class Loc
{
    /// <summary>The term's text. A missing term is reported as a problem and shown as it stands.</summary>
    public static string Get(string term)
    {
        if (Find(term) is { } text)
        {
            return text;
        }

        Runtime.Current.ReportProblem($"Missing term: {term}");
        return term;
    }

    public static string Format(string term, params ReadOnlySpan<object?> arguments) =>
        string.Format(CultureInfo.InvariantCulture, Get(term), arguments);

    /// <summary>The term's text, or null where a missing term is expected.</summary>
    public static string? Find(string term) => Runtime.Current.Localization.Find(term);
}
