using SkiaSharp;

namespace Unlatch.Engine.Drawing;

/// <summary>The look of a rounded rectangle. Lengths are in reference units.</summary>
public readonly record struct BoxStyle(Color Fill, float Radius = 0)
{
    /// <summary>The colour that the fill fades to at the bottom, or at the right when <see cref="Horizontal"/>.</summary>
    public Color? FillEnd { get; init; }

    public bool Horizontal { get; init; }

    public Color Stroke { get; init; }

    public float StrokeWidth { get; init; }

    /// <summary>A soft light from the middle, fading out at the edges.</summary>
    public Color Glow { get; init; }

    /// <summary>How far the glow reaches, where 1 is the edge; 0 counts as 1.</summary>
    public float GlowReach { get; init; }

    /// <summary>How far above the middle the glow lies, as a share of the height.</summary>
    public float GlowRise { get; init; }

    /// <summary>The opacity of a white highlight over the upper half.</summary>
    public float Gloss { get; init; }

    /// <summary>A band along the bottom edge.</summary>
    public Color Bar { get; init; }

    public float BarHeight { get; init; }

    internal bool IsOpaque => this is { Radius: 0, Fill.A: 1, FillEnd: null or { A: 1 } };

    internal bool IsPlain => Radius == 0 && FillEnd is null && StrokeWidth == 0 && Glow.A == 0 && Gloss == 0 && BarHeight == 0;

    internal void Draw(SKCanvas canvas, SKRect rect, float unit, float opacity, BoxShades shades)
    {
        var radius = Math.Min(Radius * unit, Math.Min(rect.Width, rect.Height) / 2);
        var paint = shades.Paint;
        (paint.IsStroke, paint.Shader) = (false, null);
        if (FillEnd is { } end)
        {
            Shade(shades.Linear(Fill.ToSkia(opacity), end.ToSkia(opacity), Horizontal), Stretch(rect), rect, radius);
        }
        else if (Fill.A > 0)
        {
            paint.Color = Fill.ToSkia(opacity);
            canvas.DrawRoundRect(rect, radius, radius, paint);
        }

        if (Glow.A > 0)
        {
            var reach = GlowReach == 0 ? 1 : GlowReach;
            var ellipse = SKMatrix.CreateScaleTranslation(rect.Width * reach / 2, rect.Height * reach / 2, rect.MidX, rect.MidY - (rect.Height * GlowRise));
            Shade(shades.Glow(Glow, opacity), ellipse, rect, radius);
        }

        if (Gloss > 0)
        {
            var inset = 5 * unit;
            var half = new SKRect(rect.Left + inset, rect.Top + inset, rect.Right - inset, rect.MidY);
            Shade(shades.Linear(Color.White.ToSkia(Gloss * opacity), Color.White.ToSkia(0), horizontal: false), Stretch(half), half, Math.Max(radius - inset, 0));
        }

        if (BarHeight > 0)
        {
            paint.Color = Bar.ToSkia(opacity);
            canvas.Save();
            canvas.ClipRect(new SKRect(rect.Left, rect.Bottom - (BarHeight * unit), rect.Right, rect.Bottom));
            canvas.DrawRoundRect(rect, radius, radius, paint);
            canvas.Restore();
        }

        if (StrokeWidth > 0)
        {
            var half = Math.Max(StrokeWidth * unit, 1) / 2;
            (paint.Color, paint.IsStroke, paint.StrokeWidth) = (Stroke.ToSkia(opacity), true, half * 2);
            canvas.DrawRoundRect(SKRect.Inflate(rect, -half, -half), Math.Max(radius - half, 0), Math.Max(radius - half, 0), paint);
        }

        // The gradient lies in its own unit space, so the box is drawn there: the rectangle and its corners are mapped into it.
        void Shade(SKShader shader, SKMatrix space, SKRect area, float corner)
        {
            if (area.Width <= 0 || area.Height <= 0)
            {
                return;
            }

            (paint.Color, paint.Shader) = (SKColors.White, shader);
            canvas.Save();
            canvas.Concat(in space);
            var mapped = new SKRect(
                (area.Left - space.TransX) / space.ScaleX,
                (area.Top - space.TransY) / space.ScaleY,
                (area.Right - space.TransX) / space.ScaleX,
                (area.Bottom - space.TransY) / space.ScaleY);
            canvas.DrawRoundRect(mapped, corner / space.ScaleX, corner / space.ScaleY, paint);
            canvas.Restore();
            paint.Shader = null;
        }
    }

    private static SKMatrix Stretch(SKRect area) => SKMatrix.CreateScaleTranslation(area.Width, area.Height, area.Left, area.Top);
}
