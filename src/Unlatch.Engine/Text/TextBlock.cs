/*
 * Lays a list of symbols out as text in three steps that must run in this order. Break cuts the
 * symbols into measured lines, Shape turns those lines into positioned glyph blobs and sprite
 * rectangles for a box, and Draw paints only what Shape stored. Fits judges the last Break, so a
 * caller can try several sizes before it shapes. Lines hold index ranges into Symbols, so a change
 * to that list calls for a new Break.
 */
using SkiaSharp;
using Unlatch.Engine.Drawing;

namespace Unlatch.Engine.Text;

/// <summary>A parsed text: breaks it into lines, and keeps the glyph runs that draw it.</summary>
internal sealed class TextBlock
{
    public const float LineHeight = 1.24f;

    private const float CapHeight = 0.714f;
    private const float SpriteSide = 1.12f;
    private const float Slack = 0.5f;

    private readonly List<Line> lines = [];
    private readonly List<(SKTextBlob Glyphs, Color? Color)> runs = [];
    private readonly List<(Symbol Symbol, SKRect Rect)> sprites = [];

    /// <summary>
    /// A symbol whose Character is '\0' is an inline sprite, which takes up a square instead of a
    /// glyph.
    /// </summary>
    public List<Symbol> Symbols { get; } = [];

    public FontFace Face { get; set; } = null!;

    public float Width { get; private set; }

    public float Height { get; private set; }

    /// <summary>Whether the last <see cref="Break"/> had to cut a word in two.</summary>
    public bool SplitWord { get; private set; }

    /// <summary>Breaks the text into lines no wider than a width, at spaces where it can.</summary>
    public void Break(float size, float width)
    {
        lines.Clear();
        (Width, Height, SplitWord) = (0, 0, false);
        // The run is the width since start. A space at or before start is left over from an
        // earlier line or leads this one, and cannot end it.
        var (start, space, run) = (0, -1, 0f);
        for (var i = 0; i < Symbols.Count; i++)
        {
            var character = Symbols[i].Character;
            space = character == ' ' ? i : space;
            run += character == '\n' ? 0 : Advance(Symbols[i], size);
            // A space may hang over the edge, and a line takes at least one symbol however narrow
            // the width, so the loop gets on.
            if (character == '\n' || (run > width + Slack && character != ' ' && i > start))
            {
                // With advances of 10 and a width of 40, "ab cd" overflows at index 4: the line
                // ends at the space, index 2, and the next starts at 3. With no such space it ends
                // before the overflowing symbol, skip is 0 and a word counts as split.
                var end = character == '\n' ? i : space > start ? space : i;
                var skip = Symbols[end].Character is ' ' or '\n' ? 1 : 0;
                SplitWord |= skip == 0;
                AddLine(start, end, size);
                (start, run) = (end + skip, 0);
                // Symbols after the space are measured again, now as part of the next line.
                i = start - 1;
            }
        }

        // Runs for empty text too, so Fits has a first line to read.
        AddLine(start, Symbols.Count, size);
    }

    /// <summary>A single line may stand in a box as low as its letters.</summary>
    public bool Fits(float width, float height) =>
        Width <= width + Slack && (lines.Count == 1 ? Height / LineHeight : Height - (lines[0].Size * (LineHeight - 1))) <= height + Slack;

    /// <summary>Places the glyphs in a box, ending in an ellipsis where they do not fit.</summary>
    public void Shape(float size, SKRect box, float alignX, float alignY)
    {
        runs.ForEach(run => run.Glyphs.Dispose());
        runs.Clear();
        sprites.Clear();
        var cut = false;
        // Drops lines from the bottom until the height fits, but keeps the first. The lines
        // themselves change, so shaping for a taller box needs a new Break.
        while (lines.Count > 1 && !Fits(float.MaxValue, box.Height))
        {
            Height -= lines[^1].Size * LineHeight;
            lines.RemoveAt(lines.Count - 1);
            cut = true;
        }

        var builder = Face.Builder;
        var top = box.Top + ((box.Height - Height) * alignY);
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            // Centres capitals in the line: at size 100 the line is 124 high and the baseline 97.7
            // down, so capitals reach from 26.3 to 97.7.
            var baseline = top + (line.Size * (LineHeight + CapHeight) / 2);
            var ellipsis = line.Width > box.Width + Slack || (cut && i == lines.Count - 1) ? Face.Glyph('…').Advance * size : 0;
            // Makes room for the ellipsis by taking symbols off the end; in a very narrow box it
            // may stand alone.
            while (ellipsis > 0 && line.End > line.Start && line.Width + ellipsis > box.Width)
            {
                line = line with { End = line.End - 1, Width = line.Width - Advance(Symbols[line.End - 1], size) };
            }

            var left = box.Left + ((box.Width - line.Width - ellipsis) * alignX);
            ShapeLine(builder, line, size, left, baseline);
            if (ellipsis > 0)
            {
                builder.AddRun([Face.Glyph('…').Id], Face.AtSize(size), new SKPoint(left + line.Width, baseline));
                runs.Add((builder.Build()!, null));
            }

            top += line.Size * LineHeight;
        }
    }

    public void Draw(Painter painter, Color color, float down = 0, bool plain = false)
    {
        foreach (var (glyphs, own) in runs)
        {
            painter.Canvas.DrawText(glyphs, 0, down, painter.Fill(plain ? color : Blend(own, color)));
        }

        for (var i = 0; i < sprites.Count && !plain; i++)
        {
            // Line icons are white, to be coloured like the text around them.
            var (symbol, rect) = sprites[i];
            var isIcon = symbol.Sprite.Key?.StartsWith("icons/", StringComparison.Ordinal) == true;
            painter.DrawSprite(symbol.Sprite, rect, isIcon ? Blend(symbol.Color, color) : Color.White.WithAlpha(color.A));
        }
    }

    /// <summary>
    /// A colour of its own still fades with the label: alpha 0.5 in a label at 0.5 gives 0.25.
    /// </summary>
    private static Color Blend(Color? own, Color label) => own is { } color ? color.WithAlpha(color.A * label.A) : label;

    private void ShapeLine(SKTextBlobBuilder builder, Line line, float size, float x, float baseline)
    {
        for (var start = line.Start; start < line.End;)
        {
            var first = Symbols[start];
            var end = start + 1;
            if (first.Character == '\0')
            {
                var side = size * first.Size * SpriteSide;
                sprites.Add((first, SKRect.Create(x, baseline - (((size * first.Size * CapHeight) + side) / 2), side, side)));
                x += side;
            }
            else
            {
                // Neighbours of one colour and size share a blob, since Draw gives each blob a
                // single fill.
                while (end < line.End && Symbols[end] is { Character: not '\0' } next && next.Color == first.Color && next.Size == first.Size)
                {
                    end++;
                }

                var run = builder.AllocateRawHorizontalRun(Face.AtSize(size * first.Size), end - start, baseline);
                for (var i = start; i < end; i++)
                {
                    run.Glyphs[i - start] = Face.Glyph(Symbols[i].Character).Id;
                    run.Positions[i - start] = x;
                    x += Advance(Symbols[i], size);
                }

                runs.Add((builder.Build()!, first.Color));
            }

            start = end;
        }
    }

    private float Advance(Symbol symbol, float size) =>
        size * symbol.Size * (symbol.Character == '\0' ? SpriteSide : Face.Glyph(symbol.Character).Advance);

    private void AddLine(int start, int end, float size)
    {
        // An empty line is as tall as the base size; one with symbols goes by its tallest, so
        // small text makes a lower line.
        var (width, tallest) = (0f, end > start ? 0 : size);
        for (var i = start; i < end; i++)
        {
            width += Advance(Symbols[i], size);
            tallest = Math.Max(tallest, size * Symbols[i].Size);
        }

        lines.Add(new Line(start, end, width, tallest));
        Width = Math.Max(Width, width);
        Height += tallest * LineHeight;
    }

    private readonly record struct Line(int Start, int End, float Width, float Size);
}
