using SkiaSharp;

namespace Unlatch.Engine.Drawing;

/// <summary>Finished pixels by key, within a budget: when it is spent, those drawn longest ago go.</summary>
/// <param name="budgetBytes">How much to keep.</param>
/// <param name="recipeOf">Called on the game's thread; the recipe that it returns may run on any.</param>
/// <param name="clock">The engine's real time, in seconds.</param>
internal sealed class PictureCache<TKey>(long budgetBytes, Func<TKey, Func<SKImage?>> recipeOf, Func<double> clock) : IDisposable
    where TKey : notnull
{
    private const int MostPreloads = 96;

    // A picture out of sight this long is likely to stay so: a closed window, a finished spin.
    private const double LongUnseen = 20;

    private readonly Dictionary<TKey, Entry> entries = [];
    private readonly Dictionary<TKey, Lazy<SKImage?>> preloads = [];
    private long bytes;
    private long uses;
    private long usesBeforeFrame;
    private double lastSweep;

    /// <summary>
    /// The graphics card being drawn with, if any. A picture drawn there moves into its memory and leaves the
    /// processor's: otherwise the card would keep a copy of its own beside every picture kept here.
    /// </summary>
    public GRContext? Gpu { get; set; }

    public bool Has(in TKey key) => entries.ContainsKey(key);

    /// <summary>The picture, made now if need be. One that a worker has begun is waited for, so nothing ever pops in.</summary>
    public SKImage? Get(in TKey key)
    {
        if (!entries.TryGetValue(key, out var entry))
        {
            var image = preloads.Remove(key, out var preload) ? preload.Value : recipeOf(key)();
            if (image is null)
            {
                return null;
            }

            entries.Add(key, entry = new Entry(image));
            bytes += image.Info.BytesSize64;
        }

        entry.LastUse = ++uses;
        entry.SeenAt = clock();
        if (Gpu is { } gpu && !entry.OnGpu)
        {
            entry.MoveTo(gpu);
        }

        return entry.Image;
    }

    /// <summary>Has a worker make the picture, unless it is there or on its way.</summary>
    public void Preload(in TKey key)
    {
        if (entries.TryGetValue(key, out var entry))
        {
            entry.LastUse = ++uses;
            entry.SeenAt = clock();
        }
        else if (preloads.Count < MostPreloads && !preloads.ContainsKey(key))
        {
            preloads[key] = Ahead.Start(recipeOf(key));
        }
    }

    /// <summary>Called between frames, so that no picture goes while it is being drawn.</summary>
    public void Trim()
    {
        if (clock() is var now && now - lastSweep >= 1)
        {
            lastSweep = now;
            DropUnseen(now);
        }

        foreach (var (key, preload) in preloads)
        {
            if (preload.IsValueCreated)
            {
                Get(key);
            }
        }

        // On a very large screen one frame can overrun the budget. Its pictures stay, or every frame would make them anew.
        var inSight = bytes > budgetBytes ? BytesUsedSince(usesBeforeFrame) : 0;
        usesBeforeFrame = uses;
        if (bytes > Math.Max(budgetBytes, inSight + (budgetBytes / 2)))
        {
            ShrinkTo(Math.Max(budgetBytes * 3 / 4, inSight + (budgetBytes / 4)));
        }
    }

    public void Dispose() => ShrinkTo(0);

    private long BytesUsedSince(long use)
    {
        var total = 0L;
        foreach (var entry in entries.Values)
        {
            total += entry.LastUse > use ? entry.Image.Info.BytesSize64 : 0;
        }

        return total;
    }

    private void DropUnseen(double now)
    {
        foreach (var (key, entry) in entries)
        {
            if (now - entry.SeenAt > LongUnseen)
            {
                bytes -= entry.Image.Info.BytesSize64;
                entry.Image.Dispose();
                entries.Remove(key);
            }
        }
    }

    private void ShrinkTo(long limit)
    {
        foreach (var (key, entry) in entries.OrderBy(pair => pair.Value.LastUse).TakeWhile(_ => bytes > limit))
        {
            bytes -= entry.Image.Info.BytesSize64;
            entry.Image.Dispose();
            entries.Remove(key);
        }
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image { get; private set; } = image;

        public long LastUse { get; set; }

        public double SeenAt { get; set; }

        public bool OnGpu { get; private set; }

        public void MoveTo(GRContext gpu)
        {
            // Left out of the card's own budget, which is for what it makes itself: these are counted here.
            OnGpu = true;
            if (Image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is { } texture)
            {
                Image.Dispose();
                Image = texture;
            }
        }
    }
}
