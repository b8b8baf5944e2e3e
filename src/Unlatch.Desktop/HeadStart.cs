using System.Diagnostics;
using Unlatch.Engine;
using Unlatch.Game.Composition;

namespace Unlatch.Desktop;

/// <summary>
/// Boots the game on another thread while the main one opens the window, which takes about as long.
/// Nothing else may touch the engine until <see cref="Finish"/>.
/// </summary>
internal sealed class HeadStart : IDisposable
{
    private static readonly TimeSpan FrameGap = TimeSpan.FromMilliseconds(1);

    private readonly ManualResetEventSlim over = new();
    private readonly Task frames;

    public HeadStart(Runtime runtime, GameApp game) => frames = Task.Factory.StartNew(() => Run(runtime, game), TaskCreationOptions.LongRunning);

    /// <summary>Takes the engine back between two frames, however far the boot has come.</summary>
    public void Finish()
    {
        if (!over.IsSet)
        {
            over.Set();
            frames.GetAwaiter().GetResult();
        }
    }

    public void Dispose()
    {
        Finish();
        over.Dispose();
    }

    private void Run(Runtime runtime, GameApp game)
    {
        game.Start();
        var clock = Stopwatch.StartNew();

        // The first screen makes its entrance only when there is a window to see it in.
        while (!game.HasMainScene && !over.Wait(FrameGap))
        {
            var seconds = clock.Elapsed.TotalSeconds;
            clock.Restart();
            runtime.Frame(seconds);
        }
    }
}
