/*
 * Shrinks in two steps for each target row: the source rows under it are blended into one line of
 * float pixels, then that line is blended sideways into target pixels. Two Tent tables, one for
 * each axis, are worked out first and tell where each run of source pixels starts and what its
 * weights are. Pixels are addressed as whole uints at row times width, so both bitmaps must have
 * rows without padding at the end.
 */
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Unlatch.Engine.Drawing;

/// <summary>
/// Makes a picture smaller with a tent filter. Skia's own smooth way down, through mipmaps, takes ten times as long
/// on the processor: most of the time that a window needs to open.
/// </summary>
internal static class Shrinker
{
    /// <summary>Both bitmaps hold four premultiplied bytes a pixel.</summary>
    public static void Shrink(SKBitmap source, SKBitmap target)
    {
        var (sourceWidth, targetWidth) = (source.Width, target.Width);
        var from = MemoryMarshal.Cast<byte, uint>(source.GetPixelSpan());
        var to = MemoryMarshal.Cast<byte, uint>(target.GetPixelSpan());
        var (columns, rows) = (new Tent(sourceWidth, targetWidth), new Tent(source.Height, target.Height));
        var line = new float[sourceWidth * 4];
        var blended = MemoryMarshal.Cast<float, Vector128<float>>(line.AsSpan());
        for (var y = 0; y < rows.Length; y++)
        {
            // The line is reused, so the sums of the previous target row have to go first.
            blended.Clear();
            var rowWeights = rows.Weights(y, out var top);
            for (var tap = 0; tap < rowWeights.Length; tap++)
            {
                AddRow(from.Slice((top + tap) * sourceWidth, sourceWidth), rowWeights[tap], blended);
            }

            for (var x = 0; x < targetWidth; x++)
            {
                var weights = columns.Weights(x, out var left);
                // Pack cuts off the fraction, so the added half makes it round: 99.6 becomes 100.1
                // and is stored as 100.
                var sum = Vector128.Create(0.5f);
                for (var tap = 0; tap < weights.Length; tap++)
                {
                    sum += blended[left + tap] * weights[tap];
                }

                to[(y * targetWidth) + x] = Pack(sum);
            }
        }
    }

    private static void AddRow(ReadOnlySpan<uint> pixels, float weight, Span<Vector128<float>> sums)
    {
        for (var x = 0; x < pixels.Length; x++)
        {
            // A fully transparent premultiplied pixel is zero in all four bytes and would add
            // nothing.
            if (pixels[x] != 0)
            {
                var channels = Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalar(pixels[x]).AsByte()));
                sums[x] += Vector128.ConvertToSingle(channels.AsInt32()) * weight;
            }
        }
    }

    private static uint Pack(Vector128<float> channels)
    {
        // Weights of a run add up to one, so a channel plus its half stays below 256 and cannot
        // spill into the next byte.
        var whole = Vector128.ConvertToInt32Native(channels).AsUInt32();
        return whole[0] | (whole[1] << 8) | (whole[2] << 16) | (whole[3] << 24);
    }

    /// <summary>Along one axis, how much each of a run of source pixels counts towards a target pixel.</summary>
    private sealed class Tent
    {
        private readonly int taps;
        private readonly int[] starts;
        private readonly float[] weights;

        public Tent(int sourceLength, int targetLength)
        {
            var step = (float)sourceLength / targetLength;
            // At least one source pixel, so that an axis that does not shrink is interpolated
            // between neighbours.
            var radius = Math.Max(step, 1);
            taps = Math.Min((int)MathF.Ceiling(radius * 2), sourceLength);
            (starts, weights) = (new int[targetLength], new float[targetLength * taps]);
            for (var i = 0; i < targetLength; i++)
            {
                var centre = ((i + 0.5f) * step) - 0.5f;
                // At the edges a run is moved inside the source, not shortened, so that each has
                // the same number of taps.
                starts[i] = Math.Clamp((int)MathF.Floor(centre - radius) + 1, 0, sourceLength - taps);
                var own = weights.AsSpan(i * taps, taps);
                var total = 0f;
                for (var tap = 0; tap < taps; tap++)
                {
                    // From 8 to 4 pixels, target pixel 1 has centre 2.5, radius 2 and start 1; its
                    // weights 0.5, 1.5, 1.5, 0.5 become 0.125, 0.375, 0.375, 0.125 once divided by
                    // their total of 4.
                    total += own[tap] = Math.Max(radius - Math.Abs(starts[i] + tap - centre), 0);
                }

                foreach (ref var weight in own)
                {
                    weight /= total;
                }
            }
        }

        public int Length => starts.Length;

        public ReadOnlySpan<float> Weights(int index, out int start)
        {
            start = starts[index];
            return weights.AsSpan(index * taps, taps);
        }
    }
}
