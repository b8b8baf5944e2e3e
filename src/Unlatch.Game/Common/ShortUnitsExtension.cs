using static System.FormattableString;

namespace Unlatch.Game.Common;

/// <summary>The number format of every price and balance: 1.23K, 2.50M, unless the player has turned it off.</summary>
public static class ShortUnitsExtension
{
    public const int Thousand = 1_000;
    public const int Million = 1_000_000;
    public const int Billion = 1_000_000_000;

    public static string ConvertToCustomStr(this double value, bool ignoreSettings = false) => value switch
    {
        > Billion when Shortens(ignoreSettings) => Invariant($"{value / Billion:0.00}B"),
        > Million when Shortens(ignoreSettings) => Invariant($"{value / Million:0.00}M"),
        > Thousand when Shortens(ignoreSettings) => Invariant($"{value / Thousand:0.00}K"),
        _ => Invariant($"{value:0.00}"),
    };

    // Not widened to a double, which would show digits that the float never held.
    public static string ConvertToCustomStr(this float value, bool ignoreSettings = false) => value switch
    {
        > Billion when Shortens(ignoreSettings) => Invariant($"{value / Billion:0.00}B"),
        > Million when Shortens(ignoreSettings) => Invariant($"{value / Million:0.00}M"),
        > Thousand when Shortens(ignoreSettings) => Invariant($"{value / Thousand:0.00}K"),
        _ => Invariant($"{value:0.00}"),
    };

    public static string ConvertToCustomStr(this int value, bool ignoreSettings = false) => value switch
    {
        >= Billion when Shortens(ignoreSettings) => Invariant($"{value / Billion}B"),
        >= Million when Shortens(ignoreSettings) => Invariant($"{value / Million}M"),
        >= Thousand when Shortens(ignoreSettings) => Invariant($"{value / Thousand}K"),
        _ => Invariant($"{value}"),
    };

    private static bool Shortens(bool ignoreSettings) => ignoreSettings || PlayerPrefsExt.GetBool(Consts.PlayerPrefs.ShortUnits, true);
}
