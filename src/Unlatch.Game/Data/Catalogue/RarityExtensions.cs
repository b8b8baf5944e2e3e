using Unlatch.Shared.Catalogue;

namespace Unlatch.Game.Data.Catalogue;

/// <summary>The colours of the rarities.</summary>
public static class RarityExtensions
{
    // In the order of the rarities. The names are those that the spin rewards' configuration uses.
    private static readonly (string Name, Color Color, Color Darker)[] Palette =
    [
        ("gray", Color.Rgb(0x616161), Color.Rgb(0x494E54)),
        ("blue", Color.Rgb(0x4099AC), Color.Rgb(0x24464E)),
        ("dark blue", Color.Rgb(0x404BAC), Color.Rgb(0x202359)),
        ("purple", Color.Rgb(0x6E35CA), Color.Rgb(0x3B2751)),
        ("pink", Color.Rgb(0xAC4091), Color.Rgb(0x511100) with { B = 0.21014492f }),
        ("red", Color.Rgb(0xD02B2B), Color.Rgb(0x511911)),
        ("yellow", Color.Rgb(0xEF8304), Color.Rgb(0x7E5A26)),
    ];

    public static Color ConvertToColor(this Rarity rarity) => Palette[IndexOf(rarity)].Color;

    public static Color ConvertToDarkerColor(this Rarity rarity) => Palette[IndexOf(rarity)].Darker;

    /// <summary>"#RRGGBB", for rich text.</summary>
    public static string ConvertToColorName(this Rarity rarity) => "#" + rarity.ConvertToColor().ToHex()[..6];

    public static Color ConvertToColor(string color) => ConvertToRarity(color).ConvertToColor();

    public static bool IsColorName(string color) => Palette.Any(entry => entry.Name.Equals(color, StringComparison.OrdinalIgnoreCase));

    /// <summary>The rarity whose colour has this name, in any letter case.</summary>
    public static Rarity ConvertToRarity(string color)
    {
        var index = Array.FindIndex(Palette, entry => entry.Name.Equals(color, StringComparison.OrdinalIgnoreCase));
        return index >= 0 ? (Rarity)index : throw new ArgumentException("Invalid rarity string", nameof(color));
    }

    private static int IndexOf(Rarity rarity) =>
        rarity is >= Rarity.Common and <= Rarity.Immortal ? (int)rarity : throw new ArgumentOutOfRangeException(nameof(rarity));
}
