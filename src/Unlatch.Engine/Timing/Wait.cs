namespace Unlatch.Engine.Timing;

/// <summary>What a routine waits for before its next step.</summary>
public readonly record struct Wait
{
    public static Wait NextFrame => default;

    internal double? Duration { get; private init; }

    internal bool IsRealTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    /// <summary>Seconds of game time.</summary>
    public static Wait Seconds(double seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(double seconds) => new() { Duration = seconds, IsRealTime = true };

    /// <summary>Until a condition holds, tested once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
