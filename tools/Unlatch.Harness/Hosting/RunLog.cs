using System.Collections.Concurrent;
using System.Globalization;
using Serilog.Core;
using Serilog.Events;

namespace Unlatch.Harness.Hosting;

/// <summary>Keeps what a game logs, and fails its run on an error that nobody expected.</summary>
internal sealed class RunLog : ILogEventSink
{
    private readonly ConcurrentQueue<(string Line, Exception? Cause)> unjudged = new();

    public ConcurrentQueue<string> Lines { get; } = new();

    public ConcurrentQueue<string> Errors { get; } = new();

    /// <summary>An error that holds one of these texts does not fail the run.</summary>
    public List<string> Expected { get; } = [];

    public void Emit(LogEvent logEvent)
    {
        var line = logEvent.RenderMessage(CultureInfo.InvariantCulture);
        if (logEvent.Exception is { } cause)
        {
            line += $": {cause.GetType().Name}: {cause.Message}";
        }

        Lines.Enqueue(line);
        if (logEvent.Level >= LogEventLevel.Error)
        {
            Errors.Enqueue(line);
            unjudged.Enqueue((line, logEvent.Exception));
        }
    }

    public void ThrowIfUnexpected()
    {
        while (unjudged.TryDequeue(out var error))
        {
            if (!IsExpected(error.Line))
            {
                // The first error is the telling one; what followed from it would only hide it.
                unjudged.Clear();
                throw new HarnessException($"The game logged an error: {error.Line}", error.Cause);
            }
        }
    }

    private bool IsExpected(string line) => Expected.Exists(text => line.Contains(text, StringComparison.Ordinal));
}
