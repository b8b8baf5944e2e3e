using SkiaSharp;
using Unlatch.Engine;
using Unlatch.Harness.Hosting;

namespace Unlatch.Harness;

/// <summary>The device that a game is started on, and who is playing.</summary>
public sealed record GameSetup
{
    /// <summary>A Wednesday at noon, so that no day, week or month ends by accident.</summary>
    public static DateTimeOffset UsualDate { get; } = new(2027, 1, 13, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Null plays whatever the data folder holds: in an empty one, a first launch.</summary>
    public PlayerSetup? Player { get; init; } = new();

    /// <summary>Null gives a temporary folder, deleted with the game.</summary>
    public string? DataDir { get; init; }

    public int Seed { get; init; } = 1;

    public DateTimeOffset Now { get; init; } = UsualDate;

    /// <summary>The language as chosen on the command line.</summary>
    public string? Language { get; init; }

    /// <summary>The language that the device reports.</summary>
    public string SystemLanguage { get; init; } = "English";

    public SKSizeI Size { get; init; } = new(540, 960);

    public bool Offline { get; init; }

    /// <summary>An outside server to use instead of the embedded one.</summary>
    public Uri? Server { get; init; }

    /// <summary>Holds the clock to the pace of a real one, as a server that keeps its own time needs.</summary>
    public bool RealTime { get; init; }

    /// <summary>Another game's clock and server to share. That game must be the last to be disposed.</summary>
    public World? World { get; init; }

    /// <summary>Runs each frame of so many seconds. Replace it to draw or time the frames.</summary>
    public Action<Runtime, double> RunFrame { get; init; } = (runtime, seconds) => runtime.Frame(seconds);

    /// <summary>Logged errors that hold one of these texts do not fail the run.</summary>
    public IReadOnlyList<string> ExpectedErrors { get; init; } = [];
}
