using Serilog;

namespace Unlatch.Engine;

/// <summary>Everything a <see cref="Runtime"/> takes from the outside world.</summary>
public sealed record RuntimeOptions(IHost Host, string ContentDirectory, string DataDirectory)
{
    /// <summary>The source of the device's date.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Makes every random draw repeatable; without it each run differs.</summary>
    public int? Seed { get; init; }

    public ILogger Logger { get; init; } = Serilog.Core.Logger.None;
}
