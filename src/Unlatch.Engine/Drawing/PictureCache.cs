using SkiaSharp;

namespace Unlatch.Engine.Drawing;

/// <summary>Finished pixels by key, within a budget: when it is spent, those drawn longest ago go.</summary>
internal sealed class PictureCache<TKey>(long budgetBytes) : IDisposable
    where TKey : notnull
{
    private readonly Dictionary<TKey, Entry> entries = [];
    private long bytes;
    private long uses;
    private long usesBeforeFrame;

    public SKImage? Find(in TKey key)
    {
        if (!entries.TryGetValue(key, out var entry))
        {
            return null;
        }

        entry.LastUse = ++uses;
        return entry.Image;
    }

    public SKImage Add(in TKey key, SKImage image)
    {
        entries.Add(key, new Entry(image) { LastUse = ++uses });
        bytes += image.Info.BytesSize64;
        return image;
    }

    /// <summary>Called between frames, so that no picture goes while it is being drawn.</summary>
    public void Trim()
    {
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

    private void ShrinkTo(long limit)
    {
        foreach (var (key, entry) in entries.OrderBy(pair => pair.Value.LastUse).TakeWhile(_ => bytes > limit))
        {
            bytes -= entry.Image.Info.BytesSize64;
            entry.Image.Dispose();
            entries.Remove(key);
        }
    }

    private sealed record Entry(SKImage Image)
    {
        public long LastUse { get; set; }
    }
}
