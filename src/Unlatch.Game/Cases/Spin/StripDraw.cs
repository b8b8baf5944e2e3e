using Unlatch.Shared.Config;
using static Unlatch.Game.Cases.Spin.SpinRewardGenerator;

namespace Unlatch.Game.Cases.Spin;

/// <summary>The odds of a spin. It touches only what it is given, so it can run on any thread.</summary>
public sealed class StripDraw(Random random)
{
    public const int NumberOfItems = 45;

    public RewardDetails GenerateRewardsForSpin(IEnumerable<RewardItem> table)
    {
        var tiles = GenerateFinalRewards(table);
        var winner = Pick(tiles, tile => tile.RewardProbability);
        var (amount, itemId) = CalculateRewardDetails(winner, boost: 0);
        return new RewardDetails(tiles, winner, amount, itemId);
    }

    /// <summary>Fills a strip in passes over the table. Each pass sets a bar, and admits every reward that reaches it.</summary>
    public List<RewardItem> GenerateFinalRewards(IEnumerable<RewardItem> table)
    {
        var rewards = table.Where(reward => reward.IsDrawable()).ToList();
        ArgumentOutOfRangeException.ThrowIfZero(rewards.Count);

        var total = Total(rewards, reward => reward.Probability);
        var tiles = new List<RewardItem>(NumberOfItems);
        while (tiles.Count < NumberOfItems)
        {
            var threshold = Threshold(total);
            foreach (var reward in rewards.Where(reward => reward.Probability >= threshold).Take(NumberOfItems - tiles.Count))
            {
                tiles.Add(TileOf(reward, tiles.Count + 1));
            }
        }

        return tiles;
    }

    /// <summary>The prize of a winning tile. A boost favours its largest amounts and its rarest items.</summary>
    public (int Amount, int ItemID) CalculateRewardDetails(RewardItem winner, float boost) => winner.Type switch
    {
        SpinRewardType.TryAgain => (RewardDetails.None, RewardDetails.None),
        var type when type.IsItem() => (RewardDetails.None, SelectRewardItemKey(winner.Items, boost)),
        _ => (SelectRewardAmount(winner.Amounts, boost), RewardDetails.None),
    };

    private static RewardItem TileOf(RewardItem reward, int number) => new()
    {
        ID = number,
        Type = reward.Type,
        Probability = reward.Probability,
        RewardProbability = reward.RewardProbability,
        Amounts = reward.Amounts,
        Items = reward.Items,
        Color = reward.Color,
    };

    // Not Sum, which adds in double precision: the total must be what the running sum in Pick arrives at.
    private static float Total<T>(IEnumerable<T> options, Func<T, float> weightOf) => options.Aggregate(0f, (sum, option) => sum + weightOf(option));

    private int SelectRewardAmount(List<RewardAmount> options, float boost)
    {
        var boostFactor = boost / options.Max(option => option.Amount);
        return Pick(options, option => option.Probability + (boostFactor * option.Amount)).Amount;
    }

    private int SelectRewardItemKey(Dictionary<int, float> items, float boost)
    {
        var minWeight = items.Values.Min();
        var boostFactor = boost / minWeight;
        return Pick(items, item => item.Value + (boostFactor * (minWeight / item.Value))).Key;
    }

    private T Pick<T>(IReadOnlyCollection<T> options, Func<T, float> weightOf)
    {
        var (threshold, sum) = (Threshold(Total(options, weightOf)), 0f);
        foreach (var option in options)
        {
            sum += weightOf(option);
            if (threshold <= sum)
            {
                return option;
            }
        }

        return options.First();
    }

    private float Threshold(float total) => (float)(random.NextDouble() * total);
}
