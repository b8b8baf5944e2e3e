/*
 * Draws a fixed grid straight onto a Skia surface and times each frame, which gives a cost to
 * compare the engine's own frames with. Pictures, font and paints are prepared once in Measure, so
 * the local function Frame times only the drawing.
 */
using System.Diagnostics;
using SkiaSharp;
using Unlatch.Engine;

namespace Unlatch.Harness.Bench;

/// <summary>The baseline of a frame: 21 scrolling cells, each a shaded plate, a picture and two lines of text, in plain Skia.</summary>
internal static class BareGrid
{
    private const int Columns = 3;
    private const int Rows = 7;
    private const int Frames = 300;

    /// <summary>Milliseconds a frame. The engine only lends its pictures and its font.</summary>
    public static Samples Measure(Runtime runtime)
    {
        var size = runtime.Stage.Size;
        // A negative inflation shrinks the cell by 4 on each side. It stays at the origin, so one
        // rectangle and one gradient serve all cells.
        var cell = SKRect.Inflate(SKRect.Create(size.Width / Columns, size.Height / Rows), -4, -4);
        // Fetched ahead of the timing. A sheet with fewer than 21 sprites gives a shorter grid, as
        // the loop goes by the number of pictures.
        var pictures = runtime.Sprites.InSheet("skins").Take(Columns * Rows).Select(sprite => runtime.Sprites.Picture(sprite, runtime.Sprites.SizeOf(sprite))!).ToList();
        // This surface is in main memory, so the processor does the drawing and no graphics card
        // is involved.
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        using var typeface = SKTypeface.FromFile(runtime.Content.PathOf("fonts/OpenSans-Bold.ttf"));
        using var font = new SKFont(typeface, 15);
        using var shade = SKShader.CreateLinearGradient(default, new SKPoint(0, cell.Bottom), [SKColors.DarkSlateBlue, SKColors.MediumPurple], SKShaderTileMode.Clamp);
        using var plate = new SKPaint { Shader = shade, IsAntialias = true };
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // Select is lazy: a frame is drawn only when Samples goes through the sequence, which must
        // happen before the surface and paints are disposed.
        return new Samples(Enumerable.Range(0, Frames).Select(Frame));

        double Frame(int frame)
        {
            var started = Stopwatch.GetTimestamp();
            var canvas = surface.Canvas;
            canvas.Clear(SKColors.MidnightBlue);
            for (var i = 0; i < pictures.Count; i++)
            {
                // SetMatrix replaces the previous cell's offset instead of adding to it. Picture 7
                // lands in column 1 of row 2, and frame 10 shifts the grid up by 2 pixels, so the
                // scroll repeats every 8 frames.
                canvas.SetMatrix(SKMatrix.CreateTranslation(i % Columns * (size.Width / Columns), (i / Columns * (size.Height / Rows)) - (frame % 8)));
                canvas.DrawRoundRect(cell, 12, 12, plate);
                canvas.DrawImage(pictures[i], cell.AspectFit(pictures[i].Info.Size), new SKSamplingOptions(SKFilterMode.Linear));
                canvas.DrawText("$1234.56", cell.Left + 8, cell.Top + 20, SKTextAlign.Left, font, ink);
                canvas.DrawText("A name of a skin", cell.Left + 8, cell.Bottom - 10, SKTextAlign.Left, font, ink);
            }

            return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }
    }
}
