using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Unlatch.Engine.Drawing;

/// <summary>
/// One box being shaded in bands, by whichever threads take them: the worker that began it, helpers it calls in, and
/// the game's thread when it comes to wait for the box.
/// </summary>
internal sealed class BandedBox(BoxStyle style, SKSizeI size, float unit)
{
    // Shading a whole backdrop takes two frames' time, so a large box is shared out between the processors.
    private const int BandPixels = 32_000;

    private readonly SKImageInfo info = new(size.Width, size.Height, SKImageInfo.PlatformColorType, style.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
    private readonly int bandHeight = Math.Max(BandPixels / size.Width, 1);
    private readonly object gate = new();
    private SKBitmap? bitmap;
    private ExceptionDispatchInfo? failure;
    private int taken;
    private int done;

    public bool IsDone => Volatile.Read(ref done) == Bands;

    private int Bands => ((size.Height - 1) / bandHeight) + 1;

    /// <summary>Shades bands until none is left to take.</summary>
    public void Help()
    {
        SKBitmap target;
        lock (gate)
        {
            target = bitmap ??= new SKBitmap(info);
        }

        for (var band = Interlocked.Increment(ref taken) - 1; band < Bands; band = Interlocked.Increment(ref taken) - 1)
        {
            try
            {
                using var surface = SKSurface.Create(info, target.GetPixels());
                using var shades = new BoxShades();
                surface.Canvas.ClipRect(SKRect.Create(0, band * bandHeight, size.Width, bandHeight));
                surface.Canvas.Clear();
                style.Draw(surface.Canvas, SKRect.Create(size), unit, 1, shades);
            }
            catch (Exception error)
            {
                Interlocked.CompareExchange(ref failure, ExceptionDispatchInfo.Capture(error), null);
            }

            if (Interlocked.Increment(ref done) == Bands)
            {
                lock (gate)
                {
                    Monitor.PulseAll(gate);
                }
            }
        }
    }

    /// <summary>Calls in helpers, shades what they leave, and waits for the rest.</summary>
    public SKImage Finish()
    {
        for (var helper = 1; helper < Math.Min(Bands, Environment.ProcessorCount); helper++)
        {
            ThreadPool.UnsafeQueueUserWorkItem(static box => box.Help(), this, preferLocal: false);
        }

        Help();
        lock (gate)
        {
            while (!IsDone)
            {
                Monitor.Wait(gate);
            }
        }

        failure?.Throw();
        var finished = bitmap!;
        finished.SetImmutable();
        using (finished)
        {
            return SKImage.FromBitmap(finished);
        }
    }
}
