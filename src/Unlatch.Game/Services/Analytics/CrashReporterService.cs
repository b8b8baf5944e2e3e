using Unlatch.Game.Platform.CrashReports;

namespace Unlatch.Game.Services.Analytics;

/// <summary>Starts the crash reporter with the main scene. The game goes on without one that cannot start.</summary>
public sealed class CrashReporterService(ICrashReporter reporter) : IInitializable
{
    public void Initialize()
    {
        var status = reporter.CheckAndFixDependencies();
        if (status != CrashReporterStatus.Available)
        {
            Log.Error($"Could not resolve the crash reporter's dependencies: {status}");
            return;
        }

        Log.Info("Crash reporter started");
        reporter.Start();
    }
}
