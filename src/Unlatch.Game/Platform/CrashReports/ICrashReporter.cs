namespace Unlatch.Game.Platform.CrashReports;

/// <summary>Keeps a report of every exception that the game did not handle.</summary>
public interface ICrashReporter
{
    /// <summary>Checks what the reporter needs, and mends it where it can.</summary>
    CrashReporterStatus CheckAndFixDependencies();

    void Start();
}

public enum CrashReporterStatus
{
    Available,
    StorageUnavailable,
}
