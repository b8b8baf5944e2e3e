using System.Numerics;
using SkiaSharp;
using Unlatch.Engine.Layouts;
using Unlatch.Engine.Scene;

namespace Unlatch.Engine.Drawing;

/// <summary>
/// Draws the tree, and is what a node paints itself with. Boxes and sprites are kept as finished pixels at their
/// size on screen, so that even without a graphics card a frame is mostly plain copying.
/// </summary>
public sealed class Painter : IDisposable
{
    // How far beyond its rectangle a node, or a cell of a layout with all its children, may paint.
    private const float Overhang = 120;
    private const int MostFilters = 256;

    private readonly Runtime runtime;
    private readonly Preloader preloader;
    private readonly BoxLibrary boxes;
    private readonly Dictionary<(SKColor, SKBlendMode), SKColorFilter> filters = [];
    private readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint picturePaint = new();
    private readonly SKRoundRect roundClip = new();
    private readonly BoxShades shades = new();
    private SKCanvas target = null!;
    private Matrix3x2 matrix;

    internal Painter(Runtime runtime)
    {
        this.runtime = runtime;
        boxes = new BoxLibrary(() => runtime.Clock.RealTime);
        preloader = new Preloader(runtime.Sprites, boxes);
    }

    /// <summary>The Skia canvas, set up so that the node's rectangle runs from (0, 0) at its top left, in its own units.</summary>
    public SKCanvas Canvas
    {
        get
        {
            SetMatrix(matrix);
            return target;
        }
    }

    /// <summary>The rectangle of the node being painted.</summary>
    public SKRect Rect { get; private set; }

    /// <summary>The opacity of the node with all its ancestors'.</summary>
    public float Opacity { get; private set; }

    /// <summary>Pixels per reference unit on the canvas being drawn.</summary>
    public float Unit { get; private set; }

    // Neither scaled nor turned: finished pixels can be copied straight to the screen.
    private bool IsUpright => matrix.M11 == Unit && matrix.M22 == Unit && matrix.M12 == 0 && matrix.M21 == 0;

    /// <summary>The shared paint, set to fill with a colour at the node's opacity.</summary>
    public SKPaint Fill(Color color)
    {
        shapePaint.Color = color.ToSkia(Opacity);
        shapePaint.IsStroke = false;
        return shapePaint;
    }

    /// <summary>The shared paint, set to draw round-ended lines.</summary>
    public SKPaint Stroke(Color color, float width)
    {
        Fill(color).IsStroke = true;
        shapePaint.StrokeWidth = width;
        return shapePaint;
    }

    /// <summary>Draws a box. One that is not <paramref name="steady"/> changes every frame and is not worth keeping.</summary>
    public void DrawBox(in BoxStyle style, SKRect rect, bool steady = true)
    {
        var size = Pixels(rect);
        if (size.Width <= 0 || size.Height <= 0)
        {
            return;
        }

        var picture = !style.IsPlain && (steady || boxes.Has(style, size, Unit)) ? boxes.Picture(style, size, Unit) : null;
        if (picture is not null)
        {
            DrawPicture(picture, rect, Color.White);
        }
        else if (style.IsPlain)
        {
            Canvas.DrawRect(Snap(rect, size), Fill(style.Fill));
        }
        else
        {
            style.Draw(Canvas, Snap(rect, size), 1, Opacity, shades);
        }
    }

    /// <summary>Draws a sprite over a rectangle, multiplied by a tint or, as a silhouette, wholly in that colour.</summary>
    public void DrawSprite(Sprite sprite, SKRect rect, Color tint, bool silhouette = false, bool steady = true)
    {
        var own = runtime.Sprites.SizeOf(sprite);
        var size = SizeToDecode(own, rect, matrix, Unit);
        if (!own.IsEmpty && runtime.Sprites.Picture(sprite, steady || runtime.Sprites.IsReady(sprite, size) ? size : own) is { } picture)
        {
            DrawPicture(picture, rect, tint, silhouette ? SKBlendMode.SrcIn : SKBlendMode.Modulate);
        }
    }

    /// <summary>Draws a sprite whose border, in its own pixels, keeps its size while the middle stretches.</summary>
    public void DrawSliced(Sprite sprite, SKRect rect, int border, Color tint)
    {
        var own = runtime.Sprites.SizeOf(sprite);
        if (runtime.Sprites.Picture(sprite, own) is { } picture)
        {
            var middle = new SKRectI(border, border, own.Width - border, own.Height - border);
            Canvas.DrawImageNinePatch(picture, middle, rect, SKFilterMode.Linear, Tinted(tint, SKBlendMode.Modulate));
        }
    }

    public void Dispose()
    {
        boxes.Dispose();
        shapePaint.Dispose();
        picturePaint.Dispose();
        roundClip.Dispose();
        shades.Dispose();
        ClearFilters();
    }

    internal static SKSizeI Pixels(SKRect rect, float unit) => new((int)MathF.Round(rect.Width * unit), (int)MathF.Round(rect.Height * unit));

    /// <summary>A sprite's size on screen, or its own while it is scaled well up.</summary>
    internal static SKSizeI SizeToDecode(SKSizeI own, SKRect rect, in Matrix3x2 matrix, float unit) =>
        Pixels(rect, unit) is var size && size.Width < own.Width && matrix.GetDeterminant() > unit * unit * 1.5f ? own : size;

    internal void DrawStage(SKCanvas canvas, Stage stage)
    {
        var lowest = LowestInSight(stage);
        for (var i = stage.Canvases.Count - 1; i >= lowest; i--)
        {
            preloader.Visit(stage.Canvases[i], stage.Column);
        }

        target = canvas;
        boxes.Gpu = runtime.Sprites.Gpu = canvas.Context as GRContext;
        var saved = target.Save();
        if (stage.Column.Width < stage.Size.Width)
        {
            DrawSurround(stage);
        }

        target.ResetMatrix();
        target.ClipRect(stage.Column);
        target.Clear(stage.Background.ToSkia());
        for (var i = lowest; i < stage.Canvases.Count; i++)
        {
            Unit = stage.Canvases[i].ScaleFactor;
            Draw(stage.Canvases[i], Matrix3x2.Identity, 1, stage.Column);
        }

        target.RestoreToCount(saved);
        boxes.Gpu = runtime.Sprites.Gpu = null;
        boxes.Trim();
        runtime.Sprites.Trim();
    }

    /// <summary>The topmost canvas that begins with a solid backdrop: those beneath it need not be drawn.</summary>
    private static int LowestInSight(Stage stage)
    {
        var column = SKRect.Inflate(stage.Column, -0.5f, -0.5f);
        for (var i = stage.Canvases.Count - 1; i > 0; i--)
        {
            for (Node? node = stage.Canvases[i]; node is { Active: true, Alpha: >= 1, Clips: false, Rotation: 0 }; node = node.Children.Count > 0 ? node.Children[0] : null)
            {
                if (node is Widgets.Box { Style.IsOpaque: true } && node.Bounds.Contains(column))
                {
                    return i;
                }
            }
        }

        return 0;
    }

    private void DrawSurround(Stage stage)
    {
        (matrix, Unit, Opacity) = (Matrix3x2.Identity, 1, 1);
        target.Save();
        target.ClipRect(stage.Column, SKClipOperation.Difference);
        DrawBox(stage.Surround, SKRect.Create(stage.Size));
        target.Restore();
    }

    private void Draw(Node node, in Matrix3x2 parentMatrix, float opacity, SKRect clip)
    {
        opacity *= node.Alpha;
        if (!node.Active || opacity < 1 / 255f)
        {
            return;
        }

        var world = node.LocalMatrix * parentMatrix;
        var bounds = Geometry.Bounds(world, node.ArrangedExtent);
        var near = SKRect.Inflate(bounds, Overhang * Unit, Overhang * Unit).IntersectsWith(clip);
        if (!near && (node.Clips || node.Parent is Layout))
        {
            return;
        }

        (matrix, Opacity, Rect) = (world, Math.Min(opacity, 1), SKRect.Create(node.ArrangedExtent.X, node.ArrangedExtent.Y));
        if (near)
        {
            PaintGuarded(node);
        }

        if (node.Clips)
        {
            target.Save();
            Clip(node.ClipRadius);
            clip.Intersect(bounds);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Draw(node.Children[i], world, opacity, clip);
        }

        if (node.Clips)
        {
            target.Restore();
        }
    }

    private void PaintGuarded(Node node)
    {
        try
        {
            node.Paint(this);
        }
        catch (Exception exception)
        {
            node.Alpha = 0;
            runtime.Report(exception);
        }
    }

    private void Clip(float radius)
    {
        if (radius > 0)
        {
            roundClip.SetRect(Rect, radius, radius);
            Canvas.ClipRoundRect(roundClip, antialias: true);
        }
        else
        {
            Canvas.ClipRect(Rect);
        }
    }

    private void DrawPicture(SKImage picture, SKRect rect, Color tint, SKBlendMode mode = SKBlendMode.Modulate)
    {
        var paint = Tinted(tint, mode);
        var size = Pixels(rect);
        if (IsUpright && picture.Width == size.Width && picture.Height == size.Height)
        {
            var corner = Vector2.Round(Vector2.Transform(new Vector2(rect.Left, rect.Top), matrix));
            target.ResetMatrix();
            target.DrawImage(picture, corner.X, corner.Y, SKSamplingOptions.Default, paint);
        }
        else
        {
            var shrunk = picture.Width > size.Width * 2 * MathF.Sqrt(Math.Abs(matrix.GetDeterminant())) / Unit;
            Canvas.DrawImage(picture, rect, new SKSamplingOptions(SKFilterMode.Linear, shrunk ? SKMipmapMode.Nearest : SKMipmapMode.None), paint);
        }
    }

    private SKPaint Tinted(Color tint, SKBlendMode mode)
    {
        var color = tint.WithAlpha(1).ToSkia();
        picturePaint.Color = Color.White.ToSkia(tint.A * Opacity);
        picturePaint.ColorFilter = color == SKColors.White && mode == SKBlendMode.Modulate ? null : Filter(color, mode);
        return picturePaint;
    }

    private SKColorFilter Filter(SKColor color, SKBlendMode mode)
    {
        if (!filters.TryGetValue((color, mode), out var filter))
        {
            if (filters.Count == MostFilters)
            {
                ClearFilters();
            }

            filters[(color, mode)] = filter = SKColorFilter.CreateBlendMode(color, mode);
        }

        return filter;
    }

    private void ClearFilters()
    {
        foreach (var filter in filters.Values)
        {
            filter.Dispose();
        }

        filters.Clear();
    }

    private SKSizeI Pixels(SKRect rect) => Pixels(rect, Unit);

    /// <summary>The rectangle that its finished pixels would cover, so that a box does not shift when it is first kept.</summary>
    private SKRect Snap(SKRect rect, SKSizeI size)
    {
        if (!IsUpright)
        {
            return rect;
        }

        var corner = Vector2.Transform(new Vector2(rect.Left, rect.Top), matrix);
        var shift = (Vector2.Round(corner) - corner) / Unit;
        return SKRect.Create(rect.Left + shift.X, rect.Top + shift.Y, size.Width / Unit, size.Height / Unit);
    }

    private void SetMatrix(in Matrix3x2 m) => target.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
}
