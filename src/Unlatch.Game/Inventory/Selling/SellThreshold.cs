using System.Globalization;
using System.Text.RegularExpressions;

namespace Unlatch.Game.Inventory.Selling;

/// <summary>The price below which skins are sold in bulk.</summary>
public static partial class SellThreshold
{
    public const float Default = 1;

    /// <summary>
    /// Reads what the player typed; anything but a finite number is the default. A comma is a decimal separator
    /// unless it plainly groups thousands, so that "2,5" never sells everything under 25.
    /// </summary>
    public static float Parse(string text)
    {
        var plain = GroupedThousands().IsMatch(text) ? text.Replace(",", "", StringComparison.Ordinal) : text.Replace(',', '.');
        return float.TryParse(plain, NumberStyles.Float, CultureInfo.InvariantCulture, out var price) && float.IsFinite(price) ? price : Default;
    }

    [GeneratedRegex(@"^\s*[-+]?[1-9]\d{0,2}(,\d{3})+(\D|$)")]
    private static partial Regex GroupedThousands();
}
