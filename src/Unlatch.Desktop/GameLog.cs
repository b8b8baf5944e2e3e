/*
 * Builds the run's Serilog logger with two sinks, a rolling file under the data folder and
 * standard error for errors and worse.
 */
using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Unlatch.Desktop;

/// <summary>The log: everything in a few bounded files, and errors on the terminal too.</summary>
internal static class GameLog
{
    /// <summary>
    /// At 2 MiB the log rolls over to a new file, so five files hold about 10 MiB.
    /// </summary>
    private const long FileSizeLimit = 2 * 1024 * 1024;
    private const int FilesKept = 5;

    /// <summary>
    /// The caller owns the logger and must dispose it, which closes the file. No minimum level is
    /// set, so Serilog's default drops anything below Information.
    /// </summary>
    public static Logger Open(DataFolder folder) => new LoggerConfiguration()
        .WriteTo.File(
            Path.Combine(folder.FullName, "logs", "unlatch.log"),
            outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}{Exception}",
            formatProvider: CultureInfo.InvariantCulture,
            fileSizeLimitBytes: FileSizeLimit,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: FilesKept)
        .WriteTo.Console(
            LogEventLevel.Error,
            outputTemplate: "{Message:l}{NewLine}{Exception}",
            formatProvider: CultureInfo.InvariantCulture,
            standardErrorFromLevel: LogEventLevel.Error)
        .CreateLogger();
}
