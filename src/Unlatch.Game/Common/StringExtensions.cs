namespace Unlatch.Game.Common;

/// <summary>Small operations on text.</summary>
public static class StringExtensions
{
    /// <summary>Reads a member's name, in any case, or its number. Anything else gives the value 0.</summary>
    public static T ConvertToEnum<T>(this string? value)
        where T : struct, Enum =>
        Enum.TryParse<T>(value, ignoreCase: true, out var member) && Enum.IsDefined(member) ? member : default;

    /// <summary>Wraps the text in a rich-text colour tag.</summary>
    public static string WithColor(this string self, Color color) => $"<color=#{color.ToHex()}>{self}</color>";

    /// <summary>The text from the first <paramref name="stopAt"/> on, or nothing when there is none.</summary>
    public static string GetLastUntilOrEmpty(this string? text, string stopAt) =>
        !string.IsNullOrWhiteSpace(text) && text.IndexOf(stopAt, StringComparison.Ordinal) is >= 0 and var start ? text[start..] : "";
}
