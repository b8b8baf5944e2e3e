using System.Globalization;

namespace Unlatch.Game.MiniGames.Betting;

/// <summary>The quick buttons beside the stake field.</summary>
public enum StakeStep
{
    Clear,
    Half,
    Twice,
    Max,
}

/// <summary>What a stake may be, and how the player's input changes it.</summary>
public static class Stake
{
    public const double MinBet = 0.1;
    public const double MaxBet = 5_000_000;

    /// <summary>No more than the player has, but never under the smallest stake.</summary>
    public static double Clamp(double stake, double dollars) => Math.Clamp(Math.Min(stake, dollars), MinBet, MaxBet);

    public static double Apply(StakeStep step, double stake, double dollars) => step switch
    {
        StakeStep.Half => stake / 2,
        StakeStep.Twice => stake * 2,
        StakeStep.Max => dollars,
        _ => 0,
    };

    /// <summary>A typed number with a point or a comma; null for anything else, "NaN" and "Infinity" included.</summary>
    public static double? Read(string text) =>
        float.TryParse(text.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : null;

    /// <summary>Halves go to the even hundredth.</summary>
    public static double ToHundredths(double value) => Math.Round(value * 100) / 100;

    public static string Format(double value) => value.ToString("0.00", CultureInfo.InvariantCulture);
}
