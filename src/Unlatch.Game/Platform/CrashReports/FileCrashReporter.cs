/*
 * Turns exceptions from the runtime and from the whole process into text files. Start subscribes
 * to both sources and Dispose unsubscribes; CheckAndFixDependencies makes the folder that the
 * reports need. Report drops repeats under a lock, and Write saves the file and then deletes the
 * oldest beyond the limit. Disk errors end as a warning in the log.
 */
using System.Runtime.InteropServices;

namespace Unlatch.Game.Platform.CrashReports;

/// <summary>Writes a file for each distinct failure into the data folder, and keeps the newest few.</summary>
public sealed class FileCrashReporter(Runtime runtime) : ICrashReporter, IDisposable
{
    public const string FolderName = "crashes";
    /// <summary>
    /// Limits both the reports of one run and the files kept in the folder.
    /// </summary>
    public const int MaxReports = 20;

    private readonly string _folder = Path.Combine(runtime.DataDirectory, FolderName);

    // A fault in per-frame code repeats sixty times a second; one report of it is enough.
    private readonly HashSet<string> _reported = [];

    // A fatal exception may come from any thread.
    private readonly Lock _gate = new();

    /// <summary>
    /// Has to run before the first report, as Write does not make the folder. An existing folder
    /// counts as success.
    /// </summary>
    public CrashReporterStatus CheckAndFixDependencies() =>
        TryOnDisk(() => Directory.CreateDirectory(_folder)) ? CrashReporterStatus.Available : CrashReporterStatus.StorageUnavailable;

    public void Start()
    {
        runtime.Failed += Report;
        AppDomain.CurrentDomain.UnhandledException += ReportFatal;
    }

    public void Dispose()
    {
        runtime.Failed -= Report;
        AppDomain.CurrentDomain.UnhandledException -= ReportFatal;
    }

    /// <summary>
    /// Only disk and permission errors are turned into false; others pass through to the caller.
    /// </summary>
    private static bool TryOnDisk(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Crash reports cannot be written: {error.Message}");
            return false;
        }
    }

    private void ReportFatal(object sender, UnhandledExceptionEventArgs args)
    {
        if (args.ExceptionObject is Exception exception)
        {
            Report(exception);
        }
    }

    private void Report(Exception exception)
    {
        lock (_gate)
        {
            // The key is the type and the stack trace without the message, so one fault with
            // varying messages is reported once. It is added before the write, so a report that
            // fails to save is not tried again.
            if (_reported.Count < MaxReports && _reported.Add($"{exception.GetType()}{exception.StackTrace}"))
            {
                TryOnDisk(() => Write(exception));
            }
        }
    }

    private void Write(Exception exception)
    {
        var time = runtime.Clock.UtcNow;
        // The count already includes this failure, so the first file ends in 01, and two failures
        // within one second get different names.
        var name = FormattableString.Invariant($"crash-{time:yyyyMMdd-HHmmss}-{_reported.Count:00}.txt");
        File.WriteAllText(Path.Combine(_folder, name), FormattableString.Invariant($"""
            Unlatch {typeof(FileCrashReporter).Assembly.GetName().Version?.ToString(3)}
            {time:O}
            {RuntimeInformation.OSDescription}, {RuntimeInformation.FrameworkDescription}

            {exception}

            """));

        // The time in the name has a fixed width, so descending text order is newest first. With
        // 21 files, the first 20 are skipped and the oldest is deleted.
        foreach (var old in Directory.GetFiles(_folder, "crash-*.txt").OrderDescending(StringComparer.Ordinal).Skip(MaxReports))
        {
            File.Delete(old);
        }
    }
}
