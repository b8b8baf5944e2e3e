using Unlatch.Shared.Draw;

namespace Unlatch.ContentBuilder.Catalogue;

/// <summary>What the draw pays on average, and the probability factor that makes it pay a given amount.</summary>
public static class CaseOdds
{
    public static double AverageReturn(CaseData draw)
    {
        var weights = new ProbabilityCalculator().CalculateProbabilities(draw);
        return draw.Skins.Sum(skin => weights[skin.Id] * skin.Price) / weights.Values.Sum();
    }

    /// <summary>The average never falls as the factor rises, so halving finds it, or the nearest that can be had.</summary>
    public static double FactorFor(CaseData draw, double average)
    {
        var (low, high) = (0.001, 100_000.0);
        while (high / low > 1.0001)
        {
            var middle = Math.Sqrt(low * high);
            (low, high) = AverageReturn(draw with { ProbabilityOdd = middle }) < average ? (middle, high) : (low, middle);
        }

        return Math.Round(high, 4);
    }
}
