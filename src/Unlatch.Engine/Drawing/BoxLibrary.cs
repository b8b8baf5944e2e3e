using SkiaSharp;

namespace Unlatch.Engine.Drawing;

/// <summary>Boxes as finished pixels, by style, size in pixels, and pixels per reference unit.</summary>
internal sealed class BoxLibrary : IDisposable
{
    private const long Budget = 24 << 20;

    // Shading a whole backdrop takes two frames' time, so a large box is shared out between the processors.
    private const int BandPixels = 32_000;

    private readonly PictureCache<(BoxStyle Style, SKSizeI Size, float Unit)> pictures = new(Budget, key => () => Render(key.Style, key.Size, key.Unit));

    /// <summary>The graphics card that drawn boxes move to.</summary>
    public GRContext? Gpu
    {
        set => pictures.Gpu = value;
    }

    public bool Has(in BoxStyle style, SKSizeI size, float unit) => pictures.Has((style, size, unit));

    public SKImage? Picture(in BoxStyle style, SKSizeI size, float unit) => pictures.Get((style, size, unit));

    public void Preload(in BoxStyle style, SKSizeI size, float unit) => pictures.Preload((style, size, unit));

    public void Trim() => pictures.Trim();

    public void Dispose() => pictures.Dispose();

    private static SKImage Render(BoxStyle style, SKSizeI size, float unit)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, style.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        var pixels = bitmap.GetPixels();
        var bandHeight = Math.Max(BandPixels / size.Width, 1);
        Parallel.For(0, ((size.Height - 1) / bandHeight) + 1, band =>
        {
            using var surface = SKSurface.Create(info, pixels);
            using var shades = new BoxShades();
            surface.Canvas.ClipRect(SKRect.Create(0, band * bandHeight, size.Width, bandHeight));
            surface.Canvas.Clear();
            style.Draw(surface.Canvas, SKRect.Create(size), unit, 1, shades);
        });
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
