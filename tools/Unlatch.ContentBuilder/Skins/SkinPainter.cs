using SkiaSharp;
using Unlatch.Shared.Catalogue;

namespace Unlatch.ContentBuilder.Skins;

/// <summary>Paints finishes on one drawing. What all of them share, which is most of the work, is rendered once.</summary>
internal sealed class SkinPainter : IDisposable
{
    /// <summary>For each wear, how exposed a spot must be to have lost its paint, and how far the rest has dulled.</summary>
    private static readonly Dictionary<Quality, (float Bare, float Dull)> Wears = new()
    {
        [Quality.FactoryNew] = (1, 0),
        [Quality.MinimalWear] = (0.71f, 0.03f),
        [Quality.FieldTested] = (0.63f, 0.1f),
        [Quality.WellWorn] = (0.57f, 0.2f),
        [Quality.BattleScared] = (0.51f, 0.32f),
    };

    private readonly Drawing _drawing;
    private readonly Finishes _finishes;
    private readonly SKImage _overlay;
    private readonly SKImage _trim;
    private readonly SKImage _accent;
    private readonly SKRegion _painted = new();
    private readonly Dictionary<Quality, SKImage> _damage;

    public SkinPainter(Drawing drawing, Finishes finishes)
    {
        _drawing = drawing;
        _finishes = finishes;
        _overlay = Layers.Overlay(drawing);
        _trim = Layers.Mask(drawing, Material.Trim);
        _accent = Layers.Mask(drawing, Material.Accent);

        // Shaders are slow, so they run only on the pixels that can show. The outline hides the region's hard edge.
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = 2, StrokeJoin = SKStrokeJoin.Round };
        foreach (var part in drawing.Parts.Where(p => p.Material is Material.Paint or Material.Trim or Material.Accent))
        {
            _painted.Op(part.Shape, SKRegionOperation.Union);
            _painted.Op(pen.GetFillPath(part.Shape), SKRegionOperation.Union);
        }

        using var edges = Layers.Edges(drawing);
        using var wear = finishes.Wear(edges);
        using var exposure = Layers.Render(canvas => FillPaintwork(canvas, wear));
        _damage = Wears.ToDictionary(w => w.Key, w => Damage(exposure, w.Value.Bare, w.Value.Dull));
    }

    /// <summary>The finish alone, to be passed to <see cref="Finish"/> once for each wear.</summary>
    public SKImage Coat(string pattern, string paletteName, int seed) => Layers.Render(canvas =>
    {
        var palette = _finishes.Palettes[paletteName];
        using var shader = _finishes.Pattern(pattern, palette, _drawing, seed);
        FillPaintwork(canvas, shader);
        DrawTinted(canvas, _trim, palette.Trim.WithAlpha(215));
        DrawTinted(canvas, _accent, palette.Bright);
    });

    public SKImage Finish(SKImage coat, Quality quality) => Layers.Render(canvas =>
    {
        canvas.DrawImage(coat, 0, 0, SKSamplingOptions.Default);
        canvas.DrawImage(_damage[quality], 0, 0, SKSamplingOptions.Default);
        canvas.DrawImage(_overlay, 0, 0, SKSamplingOptions.Default);
    });

    public void Dispose()
    {
        _painted.Dispose();
        foreach (var image in _damage.Values.Concat([_overlay, _trim, _accent]))
        {
            image.Dispose();
        }
    }

    // Grime over everything, then primer around each chip, then bare steel in its middle.
    private SKImage Damage(SKImage exposure, float bare, float dull) => Layers.Render(canvas =>
    {
        canvas.ClipRegion(_painted);
        canvas.DrawColor(new SKColor(0x45, 0x42, 0x40, (byte)(dull * 255)), SKBlendMode.SrcOver);
        DrawAbove(canvas, exposure, bare - 0.03f, new SKColorF(0.2f, 0.2f, 0.23f));
        DrawAbove(canvas, exposure, bare + 0.02f, new SKColorF(0.53f, 0.54f, 0.58f));
    });

    private static void DrawAbove(SKCanvas canvas, SKImage exposure, float threshold, SKColorF colour)
    {
        const float Sharpness = 24;
        using var filter = SKColorFilter.CreateColorMatrix(
        [
            0, 0, 0, 0, colour.Red,
            0, 0, 0, 0, colour.Green,
            0, 0, 0, 0, colour.Blue,
            0, 0, 0, Sharpness, -threshold * Sharpness,
        ]);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.DrawImage(exposure, 0, 0, SKSamplingOptions.Default, paint);
    }

    private static void DrawTinted(SKCanvas canvas, SKImage mask, SKColor colour)
    {
        using var filter = SKColorFilter.CreateBlendMode(colour, SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.DrawImage(mask, 0, 0, SKSamplingOptions.Default, paint);
    }

    private void FillPaintwork(SKCanvas canvas, SKShader shader)
    {
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRegion(_painted, paint);
    }
}
