/*
 * Reads an SVG into solid parts with their marks, placed in picture pixels, and works out where a
 * pattern goes on the paint. Load starts it and turns bad input into a ContentException. The
 * constructor flattens nested groups into paths with matrices, measures the tilted solids to find
 * one fit, then adds the shapes in document order, which decides what covers what and which part a
 * mark belongs to. Last, it measures the painted parts with the tilt undone.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Unlatch.ContentBuilder.Pipeline;

namespace Unlatch.ContentBuilder.Skins;

/// <summary>A solid part in picture pixels. Light falls from <paramref name="Top"/> to <paramref name="Bottom"/>.</summary>
internal sealed record Part(Material Material, bool Round, SKPath Shape, SKPoint Top, SKPoint Bottom, List<Mark> Marks);

internal sealed record Mark(MarkKind Kind, SKPath Shape);

/// <summary>An item's SVG read into parts, back to front, then tilted and fitted to the picture.</summary>
internal sealed partial class Drawing
{
    /// <summary>
    /// Frame's initializer reads this, and static fields are set in textual order, so it must stay
    /// above Frame.
    /// </summary>
    public static readonly SKImageInfo Picture = new(480, 360, SKColorType.Rgba8888, SKAlphaType.Premul);

    // Picture pixels to one unit of a pattern: bold enough to read in a small cell.
    private const float PatternZoom = 1.25f;

    // Leaves room for the outline, and below it for the shadow.
    private static readonly SKRect Frame = new(12, 12, Picture.Width - 12, Picture.Height - 24);

    private readonly List<Part> _parts = [];

    private Drawing(XElement svg)
    {
        // Made a list because the shapes are walked twice, to measure and to add; a lazy sequence
        // would parse the paths again.
        var shapes = Flatten(svg, SKMatrix.Identity).ToList();
        var solids = shapes.Where(s => Enum.TryParse<Material>(s.Classes[0], ignoreCase: true, out _)).ToList();
        if (solids.Count == 0)
        {
            throw new FormatException("there is no solid part");
        }

        // Since y runs down, the minus makes a positive tilt lift the right-hand end.
        var tilt = SKMatrix.CreateRotationDegrees(-Number(svg, "data-tilt"));
        // Marks are left out of the measure, so one that overhangs does not shrink the item.
        var bounds = BoundsOf(solids.Select(s => Transformed(s.Path, s.Matrix.PostConcat(tilt))));
        // The tighter side decides: bounds of 200 by 60 in the frame of 456 by 324 give min(2.28,
        // 5.4) = 2.28, which data-fill then multiplies.
        var scale = Math.Min(Frame.Width / bounds.Width, Frame.Height / bounds.Height) * Number(svg, "data-fill", 1);
        // Tilt comes first, as the bounds were taken after it; the shift then brings their middle
        // to the frame's.
        var fit = tilt.PostConcat(SKMatrix.CreateScaleTranslation(scale, scale, Frame.MidX - bounds.MidX * scale, Frame.MidY - bounds.MidY * scale));

        foreach (var (classes, path, matrix) in shapes)
        {
            Add(classes, path, matrix.PostConcat(fit));
        }

        // Without paint the first part stands in, as the measures below need at least one path.
        var painted = _parts.Where(p => p.Material == Material.Paint).DefaultIfEmpty(_parts[0])
            .Select(p => Transformed(p.Shape, tilt.Invert())).ToList();
        var paintwork = BoundsOf(painted);
        PaintworkSize = new SKSize(paintwork.Width / PatternZoom, paintwork.Height / PatternZoom);
        // Scaled and moved in the untilted space where the anchor was measured, and tilted back
        // last.
        PaintworkToPicture = SKMatrix.CreateScaleTranslation(PatternZoom, PatternZoom, paintwork.MidX, SpineOf(painted)).PostConcat(tilt);
    }

    public IReadOnlyList<Part> Parts => _parts;

    /// <summary>The extent of the painted parts, along and across the item, in the units of a pattern.</summary>
    public SKSize PaintworkSize { get; }

    /// <summary>Places a pattern whose origin is the middle of the painted parts and whose x runs along the item.</summary>
    public SKMatrix PaintworkToPicture { get; }

    public static Drawing Load(string path)
    {
        try
        {
            return new Drawing(XElement.Load(path));
        }
        catch (Exception bad) when (bad is FormatException or XmlException or IOException)
        {
            throw new ContentException(path, bad.Message);
        }
    }

    private static IEnumerable<(string[] Classes, SKPath Path, SKMatrix Matrix)> Flatten(XElement element, SKMatrix outer)
    {
        // The element's own transform acts before those around it, as SVG nests them.
        var matrix = outer.PreConcat(TransformOf(element));
        return element.Name.LocalName switch
        {
            "path" => [(Text(element, "class").Split(' '), ShapeOf(element), matrix)],
            "svg" or "g" => element.Elements().SelectMany(child => Flatten(child, matrix)),
            "use" => Flatten(TargetOf(element), matrix),
            var other => throw new FormatException($"<{other}> is none of <path>, <g> and <use>"),
        };
    }

    /// <summary>
    /// Looking at earlier siblings alone keeps a use element from reaching itself or a group around
    /// it, so Flatten comes to an end.
    /// </summary>
    private static XElement TargetOf(XElement use) =>
        use.ElementsBeforeSelf().FirstOrDefault(other => "#" + Text(other, "id") == Text(use, "href"))
        ?? throw new FormatException($"nothing before {use} has that id");

    private void Add(string[] classes, SKPath path, SKMatrix toPicture)
    {
        var shape = Transformed(path, toPicture);
        if (Enum.TryParse<Material>(classes[0], ignoreCase: true, out var material))
        {
            // The box is taken before the transform, so the light follows the part's own top and
            // bottom when it is turned.
            var box = path.TightBounds;
            _parts.Add(new Part(material, classes.Contains("round"), shape, toPicture.MapPoint(box.MidX, box.Top), toPicture.MapPoint(box.MidX, box.Bottom), []));
        }
        else if (Enum.TryParse<MarkKind>(classes[0], ignoreCase: true, out var kind) && _parts.Count > 0)
        {
            _parts[^1].Marks.Add(new Mark(kind, shape));
        }
        else
        {
            throw new FormatException($"class \"{classes[0]}\" is neither a material nor a mark on one");
        }
    }

    private static SKPath ShapeOf(XElement element)
    {
        var path = SKPath.ParseSvgPathData(Text(element, "d"));
        if (path is null || path.IsEmpty)
        {
            throw new FormatException($"{element} is not a path that can be drawn");
        }

        path.FillType = SKPathFillType.EvenOdd;
        var width = Number(element, "stroke-width");
        if (width == 0)
        {
            return path;
        }

        using var pen = new SKPaint { IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        // Simplify merges overlaps in the stroke's outline, which the inverse even-odd fill in
        // Layers.DrawBevel would count as outside the shape.
        return pen.GetFillPath(path, resScale: 4).Simplify();
    }

    /// <summary>
    /// The last step acts first: "translate(10 0) scale(2 2)" takes x = 3 to 16. No transform
    /// leaves the identity.
    /// </summary>
    private static SKMatrix TransformOf(XElement element) => TransformStep().Matches(Text(element, "transform"))
        .Select(step => (step.Groups[1].Value, step.Groups[2].Value.Split(' ', ',').Select(Parse).ToArray()) switch
        {
            ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
            ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
            ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
            _ => throw new FormatException($"{step} is none of translate(x y), scale(x y) and rotate(degrees)"),
        })
        .Aggregate(SKMatrix.Identity, (all, step) => all.PreConcat(step));

    private static SKPath Transformed(SKPath path, SKMatrix matrix)
    {
        var result = new SKPath(path);
        result.Transform(matrix);
        return result;
    }

    // The height at which the long stretches of paint lie, so that a motif lands on the body and not on a grip.
    private static float SpineOf(List<SKPath> paths)
    {
        float sum = 0, weights = 0;
        foreach (var path in paths)
        {
            using var region = new SKRegion(path);
            using var runs = region.CreateRectIterator();
            while (runs.Next(out var run))
            {
                // Width counts twice: a run of 100 by 10 weighs 100000, an upright one of 20 by 50
                // with the same area 20000.
                var weight = run.Width * run.Width * run.Height;
                sum += (float)weight * run.MidY;
                weights += weight;
            }
        }

        return sum / weights;
    }

    /// <summary>
    /// Aggregate throws on an empty sequence; the constructor makes sure of at least one path in
    /// both calls.
    /// </summary>
    private static SKRect BoundsOf(IEnumerable<SKPath> paths) => paths.Select(p => p.TightBounds).Aggregate(SKRect.Union);

    private static string Text(XElement element, string name) => (string?)element.Attribute(name) ?? "";

    /// <summary>
    /// The cast reads numbers without regard to culture and throws FormatException on bad text,
    /// which Load reports with the file.
    /// </summary>
    private static float Number(XElement element, string name, float fallback = 0) => (float?)element.Attribute(name) ?? fallback;

    private static float Parse(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"(\w+)\(([^)]*)\)")]
    private static partial Regex TransformStep();
}
