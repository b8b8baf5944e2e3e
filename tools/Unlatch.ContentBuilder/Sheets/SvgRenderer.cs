/*
 * Turns SVG text into a raster picture. Render checks the raw text, has Parse build the vector
 * picture, then draws it on a surface of its size. Failures found here carry the origin, and
 * malformed XML its line too.
 */
using System.Xml;
using SkiaSharp;
using Svg.Skia;
using Unlatch.ContentBuilder.Pipeline;

namespace Unlatch.ContentBuilder.Sheets;

/// <summary>Draws an SVG at its own width and height, on a clear background.</summary>
public static class SvgRenderer
{
    public static SKImage RenderFile(string path) => Render(File.ReadAllText(path), path);

    /// <param name="origin">The file to blame when the drawing is bad.</param>
    public static SKImage Render(string svgText, string origin = "generated.svg")
    {
        // This searches the raw text, so a textPath element or a commented-out text element is
        // refused as well.
        if (svgText.Contains("<text", StringComparison.Ordinal))
        {
            throw new ContentException(origin, "draw letters as paths: <text> depends on the machine's fonts");
        }

        using var svg = new SKSvg();
        var picture = Parse(svg, svgText, origin);
        var size = picture.CullRect.Size;
        // Rounded up so that a fractional edge keeps its pixel: 10.2 by 8 gives 11 by 8.
        using var surface = SKSurface.Create(new SKImageInfo((int)Math.Ceiling(size.Width), (int)Math.Ceiling(size.Height)));
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    private static SKPicture Parse(SKSvg svg, string svgText, string origin)
    {
        try
        {
            // The pattern fails on null too, so no picture and an empty one end alike.
            return svg.FromSvg(svgText) is { CullRect: { Width: > 0, Height: > 0 } } picture
                ? picture
                : throw new ContentException(origin, "the drawing has no width or height");
        }
        catch (XmlException malformed)
        {
            throw new ContentException(origin, malformed.LineNumber, malformed.Message);
        }
    }
}
