/*
 * Paints an image in layers from back to front: glow, shadow, outline, picture, then a band of
 * shine. Each effect is skipped while its alpha, speed or location leaves it off. A routine
 * repaints the node while it shakes, and the offset itself is worked out from game time at each
 * paint.
 */
using SkiaSharp;
using Unlatch.Engine.Drawing;
using Unlatch.Engine.Timing;

namespace Unlatch.Engine.Widgets;

/// <summary>An image with an outline, a band of shine, a shadow, a shake and a glow, each off until set.</summary>
public class EffectImage(Sprite sprite = default) : Image(sprite)
{
    private const float OutlineWidth = 5;
    private const int OutlineCopies = 6;
    private const float ShadowDrop = 10;
    private const float ShakeDistance = 3;
    private const float ShineWidth = 0.16f;

    /// <summary>
    /// Kept between paints, together with the colour it was made for.
    /// </summary>
    private (Color Color, SKPaint Paint)? band;
    private Routine? shaking;

    public Color OutlineColor { get; set => SetVisual(ref field, value); } = Color.White;

    public float OutlineAlpha { get; set => SetVisual(ref field, value); }

    public Color ShineColor { get; set => SetVisual(ref field, value); } = Color.White;

    /// <summary>Where the band is on its way across, out of sight at 0 and at 1.</summary>
    public float ShineLocation { get; set => SetVisual(ref field, value); }

    public float ShadowAlpha { get; set => SetVisual(ref field, value); }

    public Color GlowColor { get; set => SetVisual(ref field, value); }

    public float ShakeSpeed
    {
        get;
        set
        {
            SetVisual(ref field, value);
            OnEnable();
        }
    }

    protected override void OnEnable()
    {
        // Also runs whenever ShakeSpeed is set, so the old routine must stop first or repaints
        // would pile up.
        shaking?.Stop();
        shaking = ShakeSpeed > 0 && IsShown ? Every(Wait.NextFrame, Repaint) : null;
    }

    private protected override void PaintSprite(Painter painter, SKRect rect, bool steady)
    {
        if (GlowColor.A > 0)
        {
            painter.DrawBox(new BoxStyle { Glow = GlowColor }, rect, steady);
        }

        // Traces a figure of eight, up to 3 units each way, as sin times cos peaks at 0.5. The
        // glow is already drawn and stays still, while the shadow and outline move with the
        // picture.
        var (sin, cos) = Math.SinCos(Runtime.Clock.Time * ShakeSpeed * 2);
        rect.Offset(ShakeSpeed > 0 ? new SKPoint((float)(sin * cos) * ShakeDistance * 2, (float)cos * ShakeDistance) : default);
        if (ShadowAlpha > 0)
        {
            Copy(painter, rect, 0, ShadowDrop, Color.Black.WithAlpha(ShadowAlpha * 0.6f * Color.A), steady);
        }

        for (var i = 0; i < OutlineCopies && OutlineAlpha > 0; i++)
        {
            // Copies lie 60 degrees apart on a circle of radius 5, the first at (5, 0) and the
            // second near (2.5, 4.3). The picture then covers their middle and leaves a rim.
            var (y, x) = MathF.SinCos(MathF.Tau * i / OutlineCopies);
            Copy(painter, rect, x * OutlineWidth, y * OutlineWidth, OutlineColor.WithAlpha(OutlineAlpha * Color.A), steady);
        }

        if (ShineLocation is <= 0 or >= 1)
        {
            base.PaintSprite(painter, rect, steady);
            return;
        }

        // In a layer of its own, the band lands only on the picture's pixels.
        var saved = painter.Canvas.SaveLayer(rect, null);
        base.PaintSprite(painter, rect, steady);
        var canvas = painter.Canvas;
        // For a picture 200 wide, the band's centre travels from 60 left of it to 60 right of it.
        // The scale turns the square from -1 to 1 into a band 64 wide, as ShineWidth is half its
        // share.
        canvas.Translate(float.Lerp(rect.Left - (rect.Width * 0.3f), rect.Right + (rect.Width * 0.3f), ShineLocation), rect.MidY);
        canvas.Skew(-0.4f, 0);
        canvas.Scale(rect.Width * ShineWidth, rect.Height / 2);
        canvas.DrawRect(-1, -1, 2, 2, Band());
        canvas.RestoreToCount(saved);
    }

    private void Copy(Painter painter, SKRect rect, float x, float y, Color color, bool steady)
    {
        rect.Offset(x, y);
        painter.DrawSprite(Sprite, rect, color, silhouette: true, steady);
    }

    private SKPaint Band()
    {
        // The gradient runs from -1 to 1 like the square it fills, so the paint suits every
        // picture size and is rebuilt only for a new colour.
        if (band?.Color != ShineColor)
        {
            band?.Paint.Dispose();
            SKColor[] colors = [ShineColor.ToSkia(0), ShineColor.Lighter(0.7f).ToSkia(0.85f), ShineColor.ToSkia(0)];
            using var shader = SKShader.CreateLinearGradient(new SKPoint(-1, 0), new SKPoint(1, 0), colors, SKShaderTileMode.Clamp);
            band = (ShineColor, new SKPaint { Shader = shader, BlendMode = SKBlendMode.SrcATop });
        }

        return band!.Value.Paint;
    }
}
