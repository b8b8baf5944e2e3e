/*
 * Keeps colour channels as floats that nothing here clamps until they leave as bytes. Text comes
 * in through TryParse, which shares Rgb with literals, and Lighter and Darker are both blends made
 * by Lerp. ToHex and ToSkia go out through Channel, which limits and rounds.
 */
using System.Globalization;
using SkiaSharp;

namespace Unlatch.Engine.Drawing;

/// <summary>A colour with channels from 0 to 1. The default is fully transparent.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    /// <summary>From a literal such as 0xFFB830.</summary>
    public static Color Rgb(uint rgb) => new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f);

    /// <summary>From "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Parse(string hex) => TryParse(hex, out var color) ? color : throw new FormatException($"Not a colour: {hex}");

    public static bool TryParse(ReadOnlySpan<char> hex, out Color color)
    {
        hex = hex.TrimStart('#');
        var valid = uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits);
        // Eight digits carry alpha in the lowest byte: FFB83080 gives Rgb(0xFFB830) with alpha 128
        // / 255. On failure the colour is still set, so only the result tells.
        color = hex.Length == 8 ? Rgb(bits >> 8).WithAlpha((byte)bits / 255f) : Rgb(bits);
        return valid && hex.Length is 6 or 8;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's alpha, so the blend leaves transparency alone.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>Eight upper-case digits: red, green, blue, alpha.</summary>
    public string ToHex() => $"{Channel(R):X2}{Channel(G):X2}{Channel(B):X2}{Channel(A):X2}";

    public SKColor ToSkia(float opacity = 1) => new(Channel(R), Channel(G), Channel(B), Channel(A * opacity));

    /// <summary>
    /// Clamping first keeps the cast in range; 0.5 becomes 127.5, then 128.
    /// </summary>
    private static byte Channel(float value) => (byte)MathF.Round(Math.Clamp(value, 0, 1) * 255);
}
