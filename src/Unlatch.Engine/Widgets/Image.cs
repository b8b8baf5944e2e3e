using SkiaSharp;
using Unlatch.Engine.Drawing;
using Unlatch.Engine.Scene;

namespace Unlatch.Engine.Widgets;

/// <summary>How much of an image its fill amount leaves: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial,
}

/// <summary>A sprite, tinted by its colour and fitted into its rectangle. It asks for no size of its own.</summary>
public class Image : Graphic
{
    private (SKRect Rect, long Frame) seen = (default, long.MinValue);
    private bool resizing;

    public Image(Sprite sprite = default, Color? tint = null) => (Sprite, Color) = (sprite, tint ?? Color.White);

    public Image(string key, Color? tint = null)
        : this(new Sprite(key), tint)
    {
    }

    public Sprite Sprite { get; set => SetVisual(ref field, value); }

    public bool PreserveAspect { get; set => SetVisual(ref field, value); } = true;

    /// <summary>Above 0, the picture is nine-sliced with a border of that many of its pixels.</summary>
    public int Border { get; set => SetVisual(ref field, value); }

    /// <summary>Draws the picture's shape wholly in the image's colour.</summary>
    public bool Silhouette { get; set => SetVisual(ref field, value); }

    public FillMethod FillMethod { get; set => SetVisual(ref field, value); }

    public float FillAmount { get; set => SetVisual(ref field, value); } = 1;

    /// <summary>Starts decoding a sprite that this image, or one of its size, is about to show.</summary>
    public void Preload(Sprite sprite)
    {
        if (Runtime.Sprites.SizeOf(sprite) is { IsEmpty: false } own && FindInParents<Canvas>() is { } canvas)
        {
            Runtime.Sprites.Preload(sprite, Painter.Pixels(Fit(SKRect.Create(Width, Height), own), canvas.ScaleFactor));
        }
    }

    protected internal override void Prepare(Preloader preloader)
    {
        resizing = seen.Frame == Runtime.Clock.Frame - 1 && seen.Rect != preloader.Rect;
        seen = (preloader.Rect, Runtime.Clock.Frame);
        if (!resizing && Border == 0 && Runtime.Sprites.SizeOf(Sprite) is { IsEmpty: false } own)
        {
            preloader.Sprite(Sprite, Fit(preloader.Rect, own));
        }
    }

    protected internal override void Paint(Painter painter)
    {
        var own = Runtime.Sprites.SizeOf(Sprite);
        if (own.IsEmpty || FillAmount <= 0)
        {
            return;
        }

        var rect = Fit(painter.Rect, own);
        var saved = FillAmount < 1 ? ClipToFill(painter.Canvas, rect) : 0;
        PaintSprite(painter, rect, steady: !resizing);
        if (saved > 0)
        {
            painter.Canvas.RestoreToCount(saved);
        }
    }

    private protected virtual void PaintSprite(Painter painter, SKRect rect, bool steady)
    {
        if (Border > 0)
        {
            painter.DrawSliced(Sprite, rect, Border, Color);
        }
        else
        {
            painter.DrawSprite(Sprite, rect, Color, Silhouette, steady);
        }
    }

    private SKRect Fit(SKRect room, SKSizeI own) => PreserveAspect && Border == 0 ? room.AspectFit(own) : room;

    private int ClipToFill(SKCanvas canvas, SKRect rect)
    {
        var saved = canvas.Save();
        if (FillMethod == FillMethod.Radial)
        {
            using var wedge = new SKPathBuilder();
            wedge.MoveTo(rect.MidX, rect.MidY);
            wedge.ArcTo(SKRect.Inflate(rect, rect.Width, rect.Height), -90, 360 * FillAmount, forceMoveTo: false);
            using var path = wedge.Detach();
            canvas.ClipPath(path, antialias: true);
        }
        else
        {
            canvas.ClipRect(FillMethod == FillMethod.Horizontal
                ? rect with { Right = rect.Left + (rect.Width * FillAmount) }
                : rect with { Top = rect.Bottom - (rect.Height * FillAmount) });
        }

        return saved;
    }
}
