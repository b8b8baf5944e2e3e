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

    internal void Draw(SKCanvas canvas, SKRect rect, float unit, float opacity)
    {
        var radius = Math.Min(Radius * unit, Math.Min(rect.Width, rect.Height) / 2);
        using var paint = new SKPaint { IsAntialias = true, IsDither = true };
        if (FillEnd is { } end)
        {
            var to = Horizontal ? new SKPoint(rect.Right, rect.Top) : new SKPoint(rect.Left, rect.Bottom);
            Shade(SKShader.CreateLinearGradient(rect.Location, to, [Fill.ToSkia(opacity), end.ToSkia(opacity)], SKShaderTileMode.Clamp), rect, radius);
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
            SKColor[] falloff = [Glow.ToSkia(opacity), Glow.ToSkia(opacity * 0.72f), Glow.ToSkia(opacity * 0.32f), Glow.ToSkia(opacity * 0.08f), Glow.ToSkia(0)];
            Shade(SKShader.CreateRadialGradient(SKPoint.Empty, 1, falloff, null, SKShaderTileMode.Clamp, ellipse), rect, radius);
        }

        if (Gloss > 0)
        {
            var inset = 5 * unit;
            var half = new SKRect(rect.Left + inset, rect.Top + inset, rect.Right - inset, rect.MidY);
            SKColor[] fade = [Color.White.ToSkia(Gloss * opacity), Color.White.ToSkia(0)];
            Shade(SKShader.CreateLinearGradient(half.Location, new SKPoint(half.Left, half.Bottom), fade, SKShaderTileMode.Clamp), half, Math.Max(radius - inset, 0));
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

        void Shade(SKShader shader, SKRect area, float corner)
        {
            using (shader)
            {
                (paint.Color, paint.Shader) = (SKColors.White, shader);
                canvas.DrawRoundRect(area, corner, corner, paint);
                paint.Shader = null;
            }
        }
    }
}
