using System.Diagnostics;
using SkiaSharp;
using Unlatch.Engine;

namespace Unlatch.Harness.Bench;

/// <summary>What one frame cost: milliseconds of update and layout, milliseconds of drawing, and bytes allocated.</summary>
internal readonly record struct FrameCost(double Update, double Draw, long Bytes)
{
    public double Whole => Update + Draw;
}

/// <summary>A game whose frames are drawn in software whenever they change, as a window would, and timed.</summary>
internal sealed class FrameMeter : IDisposable
{
    private readonly SKSurface surface;
    private readonly List<FrameCost> frames = [];

    public FrameMeter(PlayerSetup player)
    {
        var setup = new GameSetup { Player = player, RunFrame = Run };
        surface = SKSurface.Create(new SKImageInfo(setup.Size.Width, setup.Size.Height));
        Game = TestGame.Start(setup);
    }

    public TestGame Game { get; }

    /// <summary>Every frame since the launch.</summary>
    public IReadOnlyList<FrameCost> Frames => frames;

    public List<FrameCost> During(Action<TestGame> play)
    {
        var first = frames.Count;
        play(Game);
        return frames[first..];
    }

    public void Dispose()
    {
        Game.Dispose();
        surface.Dispose();
    }

    private void Run(Runtime runtime, double seconds)
    {
        var (bytes, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        runtime.Frame(seconds);
        var update = Stopwatch.GetElapsedTime(started);
        var draw = TimeSpan.Zero;
        if (runtime.Stage.NeedsDraw)
        {
            runtime.Stage.Draw(surface.Canvas);
            draw = Stopwatch.GetElapsedTime(started) - update;
        }

        frames.Add(new FrameCost(update.TotalMilliseconds, draw.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes));
    }
}
