using SkiaSharp;

namespace Unlatch.Engine.Text;

public enum FontWeight
{
    SemiBold,
    Bold,
    ExtraBold,
}

/// <summary>One weight of the game's typeface, with the measurements of the characters met so far.</summary>
internal sealed class FontFace : IDisposable
{
    private const float MeasuringSize = 100;

    private readonly Dictionary<char, (ushort Id, float Advance)> glyphs = [];
    private readonly SKTypeface typeface;
    private readonly SKFont font;
    private readonly Runtime runtime;

    public FontFace(Runtime runtime, FontWeight weight)
    {
        this.runtime = runtime;
        var path = runtime.Content.PathOf($"fonts/OpenSans-{weight}.ttf");
        typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException("A font is missing.", path);
        font = new SKFont(typeface) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true, Edging = SKFontEdging.Antialias };
    }

    /// <summary>Shared by every text in this weight; building a run leaves it empty.</summary>
    public SKTextBlobBuilder Builder { get; } = new();

    public SKFont AtSize(float size)
    {
        font.Size = size;
        return font;
    }

    /// <summary>The character's glyph, and its advance at size 1.</summary>
    public (ushort Id, float Advance) Glyph(char character)
    {
        if (!glyphs.TryGetValue(character, out var glyph))
        {
            var id = char.IsSurrogate(character) ? default : font.GetGlyph(character);
            glyphs[character] = glyph = (id, AtSize(MeasuringSize).MeasureText([id]) / MeasuringSize);
        }

        return glyph;
    }

    public bool Has(char character) => Glyph(character).Id != 0;

    public void ReportIfMissing(char character)
    {
        if (!Has(character))
        {
            runtime.ReportProblem($"Missing glyph: U+{(int)character:X4}");
        }
    }

    public void Dispose()
    {
        Builder.Dispose();
        font.Dispose();
        typeface.Dispose();
    }
}
