using SkiaSharp;

namespace Unlatch.Engine.Drawing;

/// <summary>Boxes as finished pixels, by style, size in pixels, and pixels per reference unit.</summary>
internal sealed class BoxLibrary : IDisposable
{
    private const long Budget = 24 << 20;

    // Those begun and not yet shown, so that the game's thread can help with one that it has to wait for.
    private readonly Dictionary<(BoxStyle Style, SKSizeI Size, float Unit), BandedBox> underWay = [];
    private readonly PictureCache<(BoxStyle Style, SKSizeI Size, float Unit)> pictures;

    public BoxLibrary(Func<double> clock) => pictures = new(Budget, Begin, clock);

    /// <summary>The graphics card that drawn boxes move to.</summary>
    public GRContext? Gpu
    {
        set => pictures.Gpu = value;
    }

    public bool Has(in BoxStyle style, SKSizeI size, float unit) => pictures.Has((style, size, unit));

    public SKImage? Picture(in BoxStyle style, SKSizeI size, float unit)
    {
        if (underWay.Remove((style, size, unit), out var box))
        {
            box.Help();
        }

        return pictures.Get((style, size, unit));
    }

    public void Preload(in BoxStyle style, SKSizeI size, float unit) => pictures.Preload((style, size, unit));

    public void Trim()
    {
        pictures.Trim();
        foreach (var (key, box) in underWay)
        {
            if (box.IsDone)
            {
                underWay.Remove(key);
            }
        }
    }

    public void Dispose() => pictures.Dispose();

    private Func<SKImage?> Begin((BoxStyle Style, SKSizeI Size, float Unit) key)
    {
        var box = new BandedBox(key.Style, key.Size, key.Unit);
        underWay[key] = box;
        return box.Finish;
    }
}
