using System.Globalization;

namespace Unlatch.Game.Common;

/// <summary>
/// The number format of every price and balance: 1.23K, 2.50M, unless the player has turned it off. Each is formatted
/// straight into its string, without boxing the number, as counters show a new amount every frame.
/// </summary>
public static class ShortUnitsExtension
{
    public const int Thousand = 1_000;
    public const int Million = 1_000_000;
    public const int Billion = 1_000_000_000;

    public static string ConvertToCustomStr(this double value, bool ignoreSettings = false) => value switch
    {
        > Billion when Shortens(ignoreSettings) => string.Create(CultureInfo.InvariantCulture, $"{value / Billion:0.00}B"),
        > Million when Shortens(ignoreSettings) => string.Create(CultureInfo.InvariantCulture, $"{value / Million:0.00}M"),
        > Thousand when Shortens(ignoreSettings) => string.Create(CultureInfo.InvariantCulture, $"{value / Thousand:0.00}K"),
        _ => string.Create(CultureInfo.InvariantCulture, $"{value:0.00}"),
    };

    // Not widened to a double, which would show digits that the float never held.
    public static string ConvertToCustomStr(this float value, bool ignoreSettings = false) => value switch
    {
        > Billion when Shortens(ignoreSettings) => string.Create(CultureInfo.InvariantCulture, $"{value / Billion:0.00}B"),
        > Million when Shortens(ignoreSettings) => string.Create(CultureInfo.InvariantCulture, $"{value / Million:0.00}M"),
        > Thousand when Shortens(ignoreSettings) => string.Create(CultureInfo.InvariantCulture, $"{value / Thousand:0.00}K"),
        _ => string.Create(CultureInfo.InvariantCulture, $"{value:0.00}"),
    };

    public static string ConvertToCustomStr(this int value, bool ignoreSettings = false) => value switch
    {
        >= Billion when Shortens(ignoreSettings) => string.Create(CultureInfo.InvariantCulture, $"{value / Billion}B"),
        >= Million when Shortens(ignoreSettings) => string.Create(CultureInfo.InvariantCulture, $"{value / Million}M"),
        >= Thousand when Shortens(ignoreSettings) => string.Create(CultureInfo.InvariantCulture, $"{value / Thousand}K"),
        _ => string.Create(CultureInfo.InvariantCulture, $"{value}"),
    };

    private static bool Shortens(bool ignoreSettings) => ignoreSettings || ShortUnitsSetting.IsOn;
}
