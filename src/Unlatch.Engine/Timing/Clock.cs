namespace Unlatch.Engine.Timing;

/// <summary>The only source of time: game time, real time and the device's date.</summary>
public sealed class Clock(TimeProvider device)
{
    // After a stall or a pause, game time takes one ordinary step instead of leaping.
    private const double LongestStep = 1.0 / 3;

    public long Frame { get; private set; }

    /// <summary>Seconds of game time since the start.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds of real time since the start, paused time included.</summary>
    public double RealTime { get; private set; }

    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>How fast game time runs; 0 freezes it while real time goes on.</summary>
    public float TimeScale { get; set; } = 1;

    public DateTime UtcNow => device.GetUtcNow().UtcDateTime;

    public DateTime Now => DateTime.SpecifyKind(device.GetLocalNow().DateTime, DateTimeKind.Local);

    public long UnixSeconds => device.GetUtcNow().ToUnixTimeSeconds();

    internal void Advance(double seconds)
    {
        var step = Math.Min(seconds, LongestStep);
        Frame++;
        RealTime += seconds;
        Time += step * TimeScale;
        UnscaledDeltaTime = (float)step;
        DeltaTime = (float)(step * TimeScale);
    }
}
