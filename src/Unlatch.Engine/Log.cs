using System.Text.RegularExpressions;
using Serilog.Events;

namespace Unlatch.Engine;

/// <summary>The log of the ambient engine. Lines are plain text: colour tags are dropped.</summary>
public static partial class Log
{
    /// <summary>For lines too many or too long for the everyday log.</summary>
    public static void Debug(string text) => Write(LogEventLevel.Debug, text);

    public static void Info(string text) => Write(LogEventLevel.Information, text);

    public static void Warning(string text) => Write(LogEventLevel.Warning, text);

    public static void Error(string text) => Write(LogEventLevel.Error, text);

    public static void Exception(Exception exception) => Runtime.Current.Report(exception);

    private static void Write(LogEventLevel level, string text) =>
        Runtime.CurrentOrNull?.Logger.Write(level, "{Text:l}", ColorTag().Replace(text, ""));

    [GeneratedRegex("<color=#[0-9A-Fa-f]+>|</color>")]
    private static partial Regex ColorTag();
}
