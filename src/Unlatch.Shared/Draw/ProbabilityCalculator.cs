namespace Unlatch.Shared.Draw;

/// <summary>The closer a skin's price lies to the case's price times its factor, above or below, the likelier it is.</summary>
public sealed class ProbabilityCalculator : IProbabilityCalculator
{
    /// <summary>Stands in for the price of a case that costs nothing.</summary>
    public const float FakePrice = 0.1f;

    public IReadOnlyDictionary<int, double> CalculateProbabilities(CaseData caseInfo) => new OrderedDictionary<int, double>(SortedWeights(caseInfo));

    /// <summary>Each skin's weight, the least likely first; skins of equal weight keep the case's order.</summary>
    public static KeyValuePair<int, double>[] SortedWeights(CaseData caseInfo)
    {
        var adjustedPrice = (caseInfo.Price > 0 ? caseInfo.Price : FakePrice) * caseInfo.ProbabilityOdd;
        var skins = caseInfo.Skins;

        // Sorted by weight and then by place, which orders equals as a stable sort would, without a sorter's buffers.
        var order = new (double Weight, int Place)[skins.Length];
        for (var i = 0; i < skins.Length; i++)
        {
            order[i] = (Weight(adjustedPrice, skins[i].Price), i);
        }

        Array.Sort(order);
        RefuseRepeats(skins);
        var weights = new KeyValuePair<int, double>[skins.Length];
        for (var i = 0; i < order.Length; i++)
        {
            weights[i] = KeyValuePair.Create(skins[order[i].Place].Id, order[i].Weight);
        }

        return weights;
    }

    public static double Weight(double adjustedCasePrice, double skinPrice) =>
        1 / (Math.Max(adjustedCasePrice, skinPrice) / Math.Min(adjustedCasePrice, skinPrice));

    // A skin listed twice would be twice as likely as its price says.
    private static void RefuseRepeats(SkinData[] skins)
    {
        var ids = new int[skins.Length];
        for (var i = 0; i < skins.Length; i++)
        {
            ids[i] = skins[i].Id;
        }

        Array.Sort(ids);
        for (var i = 1; i < ids.Length; i++)
        {
            if (ids[i] == ids[i - 1])
            {
                throw new ArgumentException($"The skin {ids[i]} is in the case more than once.", nameof(skins));
            }
        }
    }
}
