namespace Unlatch.Shared.Draw;

/// <summary>The closer a skin's price lies to the case's price times its factor, above or below, the likelier it is.</summary>
public sealed class ProbabilityCalculator : IProbabilityCalculator
{
    /// <summary>Stands in for the price of a case that costs nothing.</summary>
    public const float FakePrice = 0.1f;

    public IReadOnlyDictionary<int, double> CalculateProbabilities(CaseData caseInfo)
    {
        var adjustedPrice = (caseInfo.Price > 0 ? caseInfo.Price : FakePrice) * caseInfo.ProbabilityOdd;
        var weights = caseInfo.Skins.Select(skin => KeyValuePair.Create(skin.Id, Weight(adjustedPrice, skin.Price)));
        return new OrderedDictionary<int, double>(weights.OrderBy(pair => pair.Value));
    }

    public static double Weight(double adjustedCasePrice, double skinPrice) =>
        1 / (Math.Max(adjustedCasePrice, skinPrice) / Math.Min(adjustedCasePrice, skinPrice));
}
