/*
 * Loads the palettes and compiles the shaders once, in the constructor, then hands out shaders
 * with their uniforms filled in. A pattern's source is the common text, its own file and an entry
 * point that calls its paint function; wear gets no added entry point. Pattern looks its effect up
 * by file name without extension and throws on an unknown one, so callers need HasPattern for
 * names they have not checked.
 */
using SkiaSharp;
using Unlatch.ContentBuilder.Pipeline;

namespace Unlatch.ContentBuilder.Skins;

/// <summary>The palettes, and the shaders of the pattern families and of wear.</summary>
internal sealed class Finishes
{
    /// <summary>
    /// With the origin in the middle, p / size + 0.5 runs from 0 to 1 along the paintwork: x = 0
    /// gives 0.5, half the width gives 1.
    /// </summary>
    private const string PatternEntryPoint = "\nhalf4 main(float2 p) { return half4(saturate(paint(p, p / size + 0.5)), 1); }";

    private readonly Dictionary<string, SKRuntimeEffect> _patterns;
    private readonly SKRuntimeEffect _wear;

    public Finishes(string folder)
    {
        var common = File.ReadAllText(Path.Join(folder, "common.sksl"));
        _wear = Compile(common, Path.Join(folder, "wear.sksl"));
        _patterns = Directory.GetFiles(Path.Join(folder, "patterns"), "*.sksl")
            .ToDictionary(file => Path.GetFileNameWithoutExtension(file), file => Compile(common, file, PatternEntryPoint));

        foreach (var row in TableFile.Read(Path.Join(folder, "palettes.txt")))
        {
            if (!Palettes.TryAdd(row[0], new Palette(Colour(row, 1), Colour(row, 2), Colour(row, 3), Colour(row, 4))))
            {
                throw row.Error("the name is taken");
            }
        }
    }

    public Dictionary<string, Palette> Palettes { get; } = [];

    public bool HasPattern(string name) => _patterns.ContainsKey(name);

    /// <param name="seed">Shifts the noise, so that a finish falls differently on each kind that wears it.</param>
    public SKShader Pattern(string name, Palette palette, Drawing drawing, int seed)
    {
        var effect = _patterns[name];
        // The seed becomes a shift in two directions: 50 gives (50 % 23 * 7, 50 / 23 * 5) = (28,
        // 10), with whole division.
        using var uniforms = new SKRuntimeEffectUniforms(effect)
        {
            ["deep"] = Rgb(palette.Deep),
            ["base"] = Rgb(palette.Base),
            ["bright"] = Rgb(palette.Bright),
            ["accent"] = Rgb(palette.Accent),
            ["size"] = drawing.PaintworkSize,
            ["seed"] = new SKPoint(seed % 23 * 7, seed / 23 * 5),
        };
        using var children = new SKRuntimeEffectChildren(effect);
        return effect.ToShader(uniforms, children, drawing.PaintworkToPicture);
    }

    public SKShader Wear(SKImage edges)
    {
        using var edgeShader = edges.ToShader();
        // The seed is fixed here, so wear varies with the edges alone.
        using var uniforms = new SKRuntimeEffectUniforms(_wear) { ["seed"] = SKPoint.Empty };
        using var children = new SKRuntimeEffectChildren(_wear) { ["edges"] = edgeShader };
        return _wear.ToShader(uniforms, children);
    }

    /// <summary>
    /// Line numbers in the compiler's errors count from the start of the common text.
    /// </summary>
    private static SKRuntimeEffect Compile(string common, string file, string entryPoint = "") =>
        SKRuntimeEffect.CreateShader(common + File.ReadAllText(file) + entryPoint, out var errors)
        ?? throw new ContentException(file, errors);

    private static SKColor Colour(TableRow row, int column) =>
        SKColor.TryParse(row[column], out var colour) ? colour : throw row.Error($"'{row[column]}' is no colour");

    private static float[] Rgb(SKColorF colour) => [colour.Red, colour.Green, colour.Blue];
}
