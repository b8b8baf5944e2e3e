using SkiaSharp;

namespace Unlatch.ContentBuilder.CaseArt;

/// <summary>The tones that a case is painted in, all derived from its one colour.</summary>
public static class CasePalette
{
    private static readonly SKColor Night = new(0x0E, 0x0C, 0x2A);
    private static readonly string[] Gold = ["#FFEFA8", "#FFC23C", "#C9700C"];
    private static readonly string[] Steel = ["#FFFFFF", "#C5CFE4", "#707C9E"];

    /// <summary>Each tone under the name that the drawings use for it.</summary>
    public static Dictionary<string, string> For(SKColor colour)
    {
        colour.ToHsv(out var hue, out var saturation, out _);
        var glow = SKColor.FromHsv(hue, Math.Min(saturation * 1.1f, 85), 100);

        // Gold fittings would vanish on a yellow or orange case.
        var trim = hue is > 22 and < 62 ? Steel : Gold;
        return new()
        {
            ["lit"] = Hex(Mix(Mix(colour, glow, 0.6f), SKColors.White, 0.42f)),
            ["main"] = Hex(colour),
            ["shade"] = Hex(Mix(colour, Night, 0.48f)),
            ["deep"] = Hex(Mix(colour, Night, 0.84f)),
            ["glow"] = Hex(glow),
            ["trimLit"] = trim[0],
            ["trim"] = trim[1],
            ["trimShade"] = trim[2],
        };
    }

    private static SKColor Mix(SKColor from, SKColor to, float share)
    {
        byte Channel(byte a, byte b) => (byte)float.Lerp(a, b, share);

        return new SKColor(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue));
    }

    private static string Hex(SKColor colour) => $"#{colour.Red:X2}{colour.Green:X2}{colour.Blue:X2}";
}
