/*
 * Shows text through a TextBlock that it parses, breaks and shapes only when needed. Measuring
 * breaks the text at the full font size, while Paint shapes it for the actual rectangle, shrinking
 * it if it must. Setters that affect layout go through Reshape, which discards the parsed symbols
 * and the shaping. Measuring and shaping share the one block, but drawing uses only its stored
 * runs, so a measurement between paints does no harm.
 */
using SkiaSharp;
using Unlatch.Engine.Drawing;
using Unlatch.Engine.Layouts;
using Unlatch.Engine.Text;

namespace Unlatch.Engine.Widgets;

/// <summary>
/// Text, with the tags <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;size=40&gt;</c> and <c>&lt;sprite name=qcoin&gt;</c>.
/// It shrinks to fit its rectangle, and ends in an ellipsis when even that is not enough.
/// </summary>
public class Label : Graphic
{
    private const float SmallestSize = 22;
    private const float ShrinkStep = 0.95f;

    private readonly TextBlock block = new();
    private bool parsed;
    /// <summary>
    /// Null forces the next Paint to shape again.
    /// </summary>
    private SKRect? shapedFor;

    public Label(string text = "", float size = 32, FontWeight weight = FontWeight.SemiBold, Color? color = null) =>
        (Text, FontSize, FontWeight, Color) = (text, size, weight, color ?? Color.White);

    public string Text { get; set => Reshape(ref field, value ?? ""); } = "";

    public float FontSize { get; set => Reshape(ref field, value); }

    public FontWeight FontWeight { get; set => Reshape(ref field, value); }

    public Align Align { get; set => Reshape(ref field, value); } = Align.Center;

    public Align VerticalAlign { get; set => Reshape(ref field, value); } = Align.Center;

    public bool Wraps { get; set => Reshape(ref field, value); }

    /// <summary>Off for what a player wrote: tags show as they stand, and cutting it short is no flaw.</summary>
    public bool ReadsTags { get; set => Reshape(ref field, value); } = true;

    public Color Shadow { get; set => SetVisual(ref field, value); }

    /// <summary>The text as it reads, without tags and sprites.</summary>
    public string PlainText => string.Concat(Parsed().Symbols.Select(symbol => symbol.Character).Where(character => character != '\0')).Trim();

    private protected override bool MayOverflow => false;

    /// <summary>
    /// Size 32 may shrink to 22 and size 60 to 27, while size 18 does not shrink, being below the
    /// smallest already.
    /// </summary>
    private float MinFontSize => Math.Min(FontSize, Math.Max(SmallestSize, FontSize * 0.45f));

    protected internal override void Paint(Painter painter)
    {
        if (shapedFor != painter.Rect)
        {
            Shape(painter.Rect);
        }

        if (Shadow.A > 0)
        {
            // Drawn first, to lie beneath the text, and lowered by 2 at size 32 or 4 at size 64.
            block.Draw(painter, Shadow.WithAlpha(Shadow.A * Color.A), down: Math.Max(2, FontSize / 16), plain: true);
        }

        block.Draw(painter, Color);
    }

    protected override float MeasureWidth() => Broken(FontSize, float.MaxValue).Width;

    protected override float MeasureHeight(float width) => Broken(FontSize, width).Height;

    private void Shape(SKRect box)
    {
        var size = FontSize;
        // Breaks the text anew at each size, so the block ends up broken at the size chosen. Size
        // 32 tries 30, 28, 26, 24 and 22; rounding down makes every step smaller.
        while ((!Broken(size, box.Width).Fits(box.Width, box.Height) || block.SplitWord) && size > MinFontSize)
        {
            size = Math.Max(MathF.Floor(size * ShrinkStep), MinFontSize);
        }

        if (ReadsTags && Text.Length > 0)
        {
            // Must come before the block is shaped, which drops lines that do not fit and would
            // hide the overflow.
            ReportFlaws(box);
        }

        block.Shape(size, box, (int)Align / 2f, (int)VerticalAlign / 2f);
        shapedFor = box;
    }

    private void ReportFlaws(SKRect box)
    {
        if (!block.Fits(box.Width, box.Height) || block.SplitWord)
        {
            Runtime.ReportProblem($"Text overflows its box: \"{Text}\" in {Name ?? Parent?.Name ?? "a label"}");
        }

        foreach (var symbol in block.Symbols)
        {
            if (symbol.Character is not ('\0' or '\n'))
            {
                block.Face.ReportIfMissing(symbol.Character);
            }
        }
    }

    private TextBlock Broken(float size, float width)
    {
        // Without wrapping only line breaks in the text end a line, so no word is split.
        Parsed().Break(size, Wraps ? width : float.MaxValue);
        return block;
    }

    private TextBlock Parsed()
    {
        if (!parsed)
        {
            parsed = true;
            block.Face = Runtime.Fonts[FontWeight];
            RichText.Parse(Text, ReadsTags, FontSize, Runtime.Stage.InlineSprite, block.Symbols);
        }

        return block;
    }

    /// <summary>
    /// Colours do not come through here: they are applied in Draw, so a recoloured label keeps its
    /// shaping.
    /// </summary>
    private void Reshape<T>(ref T storage, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(storage, value))
        {
            (storage, parsed, shapedFor) = (value, false, null);
            InvalidateLayout();
        }
    }
}
