using Unlatch.Shared.Catalogue;
using static System.FormattableString;

namespace Unlatch.Game.MiniGames.SkinUpgrade;

/// <summary>Which skins a bet can be played for, and at what chance.</summary>
public static class UpgradeRules
{
    private const float HighestChance = 75;
    private const int MostCandidates = 15;

    // Hardly a skin is dearer than this, so a bet that aims higher is offered the top of the catalogue instead.
    private const float HighestAim = 20_000;
    private static readonly (float Low, float High) TopBand = (2_000, 19_000);

    public static IReadOnlyList<float> Multipliers { get; } = [1.5f, 2, 3, 5, 10, 20];

    /// <summary>In percent.</summary>
    public static float Chance(float betPrice, float targetPrice) =>
        betPrice > 0 && targetPrice > 0 ? Math.Min(betPrice / targetPrice * 100, HighestChance) : 0;

    /// <summary>A random handful of the skins that are worth about the bet times the multiplier, and always more than the bet.</summary>
    public static SkinInfo[] SelectWinCandidates(IEnumerable<SkinInfo> catalogue, int betId, float betPrice, float multiplier, Random random)
    {
        var aim = betPrice * multiplier;
        var (low, high) = aim > HighestAim ? TopBand : (0.9f * aim, 1.1f * aim);
        SkinInfo[] band = [.. catalogue.Where(skin => skin.Id != betId && skin.Price > betPrice && skin.Price >= low && skin.Price <= high)];
        random.Shuffle(band);
        return [.. band.Take(MostCandidates)];
    }

    /// <summary>A gain or a loss, such as +$1.23K.</summary>
    public static string FormatPrice(float gain)
    {
        var (unit, suffix) = Math.Abs(gain) switch
        {
            >= 1_000_000 => (1_000_000, "M"),
            >= 1_000 => (1_000, "K"),
            _ => (1, ""),
        };
        return Invariant($"{(gain < 0 ? '-' : '+')}${Math.Abs(gain) / unit:0.##}{suffix}");
    }
}
