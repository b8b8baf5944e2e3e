using SkiaSharp;

namespace Unlatch.Engine.Drawing;

/// <summary>Finished pixels by key, within a budget: when it is spent, those drawn longest ago go.</summary>
internal sealed class PictureCache<TKey>(long budgetBytes) : IDisposable
    where TKey : notnull
{
    private readonly Dictionary<TKey, Entry> entries = [];
    private long bytes;
    private long uses;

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
        if (bytes > budgetBytes)
        {
            ShrinkTo(budgetBytes * 3 / 4);
        }
    }

    public void Dispose() => ShrinkTo(0);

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
