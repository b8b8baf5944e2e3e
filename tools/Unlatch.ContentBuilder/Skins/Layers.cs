/*
 * Draws a drawing's parts into pictures: the shaded overlay with openings for paint, a mask for
 * one material, the worn edges and a flat placeholder. All go through Render and walk the parts
 * back to front, so later parts cover earlier ones. The overlay lays a silhouette first, then
 * DrawPart gives each part its rim, colour, light, bevels and marks in turn.
 */
using SkiaSharp;

namespace Unlatch.ContentBuilder.Skins;

/// <summary>Renders the pictures of a drawing that do not depend on the finish.</summary>
internal static class Layers
{
    private static readonly SKColor Ink = new(0xFF07080E);

    /// <summary>Shadow, outline, bare parts, light and panel lines, with windows through which the paint shows.</summary>
    public static SKImage Overlay(Drawing drawing) => Render(canvas =>
    {
        // Drawn on a layer, so that the whole silhouette casts one shadow on Restore and the parts
        // don't shade one another.
        using var shadow = new SKPaint { ImageFilter = SKImageFilter.CreateDropShadow(1, 9, 4, 4, SKColors.Black.WithAlpha(110)) };
        canvas.SaveLayer(shadow);
        DrawSilhouette(canvas, drawing, Ink, grow: 2.8f);
        canvas.Restore();

        foreach (var part in drawing.Parts)
        {
            DrawPart(canvas, part);
        }
    });

    /// <summary>Opaque where a part of the given material is uppermost.</summary>
    public static SKImage Mask(Drawing drawing, Material material) => Render(canvas =>
    {
        foreach (var part in drawing.Parts)
        {
            // The last part over a pixel decides: Src marks it, Clear wipes what a covered part
            // left.
            Fill(canvas, part.Shape, SKColors.White, part.Material == material ? SKBlendMode.Src : SKBlendMode.Clear);
        }
    });

    /// <summary>Most opaque along the edges of the parts, which rub first.</summary>
    public static SKImage Edges(Drawing drawing) => Render(canvas =>
    {
        using var blur = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(2.5f, 2.5f) };
        canvas.SaveLayer(blur);
        foreach (var part in drawing.Parts)
        {
            // Clearing the inside first drops the edges of the parts behind; the stroke then
            // reaches 4.5 pixels to either side.
            Fill(canvas, part.Shape, SKColors.White, SKBlendMode.Clear);
            Stroke(canvas, part.Shape, SKColors.White, 9);
        }

        canvas.Restore();
    });

    /// <summary>A flat grey shape that stands for the kind, and takes a tint well.</summary>
    public static SKImage Placeholder(Drawing drawing) => Render(canvas =>
    {
        var seam = new SKColor(0xFF566083);
        DrawSilhouette(canvas, drawing, seam, grow: 2);
        foreach (var part in drawing.Parts)
        {
            Fill(canvas, part.Shape, new SKColor(0xFF7C87A8));
            Stroke(canvas, part.Shape, seam, 1.5f);
        }
    });

    public static SKImage Render(Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(Drawing.Picture);
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    public static void DrawSilhouette(SKCanvas canvas, Drawing drawing, SKColor colour, float grow)
    {
        foreach (var part in drawing.Parts)
        {
            Fill(canvas, part.Shape, colour);
            // A stroke lies half inside the path, so twice the growth is needed: 2.8 outwards
            // takes a width of 5.6.
            Stroke(canvas, part.Shape, colour, grow * 2);
        }
    }

    private static void DrawPart(SKCanvas canvas, Part part)
    {
        // The fill that follows covers the inner half, which leaves a rim of 1.3 pixels outside
        // the part.
        Stroke(canvas, part.Shape, Ink.WithAlpha(225), 2.6f);
        var colour = ColourOf(part.Material);
        // Src replaces what lies beneath, so a transparent colour cuts an opening through the
        // silhouette and the parts behind. SrcOver would leave the ink there.
        Fill(canvas, part.Shape, colour, SKBlendMode.Src);

        canvas.Save();
        // Keeps light, bevels and marks inside the part; DrawTopLight paints the whole clip and
        // relies on it.
        canvas.ClipPath(part.Shape, antialias: true);
        DrawTopLight(canvas, part);
        // Moving the outside up by 3 leaves a dark rim along the bottom; the next call moves it
        // down by 1.7 for a light one along the top.
        DrawBevel(canvas, part.Shape, SKColors.Black.WithAlpha(105), new SKPoint(-0.8f, -3), softness: 1.6f);
        DrawBevel(canvas, part.Shape, SKColors.White.WithAlpha(part.Material == Material.Grip ? (byte)70 : (byte)135), new SKPoint(0.6f, 1.7f), softness: 0.6f);
        foreach (var mark in part.Marks)
        {
            DrawMark(canvas, mark);
        }

        canvas.Restore();
    }

    /// <summary>
    /// A material without a colour here, such as Paint, becomes an opening, so a new one needs an
    /// entry unless paint is to show through it.
    /// </summary>
    private static SKColor ColourOf(Material material) => material switch
    {
        Material.Metal => new SKColor(0xFF4C5363),
        Material.Steel => new SKColor(0xFFB4BECE),
        Material.Grip => new SKColor(0xFF2C2F39),
        Material.Brass => new SKColor(0xFFE0A93B),
        Material.Glass => new SKColor(0xFF4FD2FF),
        Material.Paper => new SKColor(0xFFF7F8FC),
        Material.Skin => new SKColor(0xFFD9A07A),
        _ => SKColors.Transparent,
    };

    private static void DrawTopLight(SKCanvas canvas, Part part)
    {
        static SKColor White(byte alpha) => SKColors.White.WithAlpha(alpha);
        static SKColor Black(byte alpha) => SKColors.Black.WithAlpha(alpha);

        // Two stops at the same place switch from white to black while both are clear, so the two
        // do not blend. On a round part 100 pixels high the light peaks at 26 and the dark grows
        // from 50 down.
        using var light = part.Round
            ? SKShader.CreateLinearGradient(part.Top, part.Bottom, [White(0), White(105), White(0), Black(0), Black(110)], [0, 0.26f, 0.5f, 0.5f, 1], SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(part.Top, part.Bottom, [White(30), White(0), Black(0), Black(52)], [0, 0.4f, 0.4f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = light };
        canvas.DrawPaint(paint);
    }

    // Everything outside the shape, shifted over it, leaves a rim along one side.
    private static void DrawBevel(SKCanvas canvas, SKPath shape, SKColor colour, SKPoint shift, float softness)
    {
        using var outside = new SKPath(shape) { FillType = SKPathFillType.InverseEvenOdd };
        outside.Transform(SKMatrix.CreateTranslation(shift.X, shift.Y));
        using var blur = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(softness, softness) };
        canvas.SaveLayer(blur);
        Fill(canvas, outside, colour);
        canvas.Restore();
    }

    private static void DrawMark(SKCanvas canvas, Mark mark)
    {
        switch (mark.Kind)
        {
            case MarkKind.Line:
                // The pale copy, shifted down and right, goes first so that the dark line stays on
                // top and looks cut in.
                canvas.Save();
                canvas.Translate(0.6f, 1.1f);
                Stroke(canvas, mark.Shape, SKColors.White.WithAlpha(50), 1.2f);
                canvas.Restore();
                Stroke(canvas, mark.Shape, Ink.WithAlpha(175), 1.5f);
                break;
            case MarkKind.Stitch:
                // Round caps add 0.6 at each end, so the dashes look 4.2 long with gaps of 2.8.
                Stroke(canvas, mark.Shape, SKColors.White.WithAlpha(150), 1.2f, SKPathEffect.CreateDash([3, 4], 0));
                break;
            case MarkKind.Hole:
                Stroke(canvas, mark.Shape, SKColors.White.WithAlpha(45), 1.6f);
                Fill(canvas, mark.Shape, Ink.WithAlpha(235));
                break;
            case MarkKind.Shade:
                Fill(canvas, mark.Shape, Ink.WithAlpha(85));
                break;
            case MarkKind.Light:
                Fill(canvas, mark.Shape, SKColors.White.WithAlpha(62));
                break;
        }
    }

    private static void Fill(SKCanvas canvas, SKPath shape, SKColor colour, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour, BlendMode = blend };
        canvas.DrawPath(shape, paint);
    }

    private static void Stroke(SKCanvas canvas, SKPath shape, SKColor colour, float width, SKPathEffect? dashes = null)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            Color = colour,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            PathEffect = dashes,
        };
        canvas.DrawPath(shape, paint);
    }
}
