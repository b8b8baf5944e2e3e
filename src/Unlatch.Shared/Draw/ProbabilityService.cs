/*
 * Picks skins by weight: the weights are computed and summed once, then each pick scales a random
 * number to that sum and walks the running total.
 */
namespace Unlatch.Shared.Draw;

/// <summary>The skin draw: one number from <paramref name="random"/> for each pick.</summary>
public sealed class ProbabilityService(Random random) : IProbabilityService
{
    public int[] GetMultipleSkinIdsFromCase(CaseData caseData, int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        var weights = ProbabilityCalculator.SortedWeights(caseData);
        var sum = 0.0;
        foreach (var (_, weight) in weights)
        {
            sum += weight;
        }

        var ids = new int[count];
        for (var i = 0; i < count; i++)
        {
            ids[i] = SkinAt(weights, sum * random.NextDouble());
        }

        return ids;
    }

    /// <summary>
    /// With weights 0.2, 0.3 and 0.5, a threshold of 0.4 passes 0.2 and stops at 0.5, the second
    /// skin.
    /// </summary>
    private static int SkinAt(KeyValuePair<int, double>[] weights, double threshold)
    {
        var total = 0.0;
        foreach (var (id, weight) in weights)
        {
            total += weight;
            if (total >= threshold)
            {
                return id;
            }
        }

        // Reached when the case is empty, as there is no weight to walk.
        return 0;
    }
}
