using Unlatch.Game.Data.SpecialCase;
using Unlatch.Shared.Config;

namespace Unlatch.Game.Cases.Upgrades;

/// <summary>The changes that upgrades make to the spin's rewards. They are made in place, and add up.</summary>
public sealed class SpinRewardBuilder(IEnumerable<RewardItem> baseRewards, int maxEnergy)
{
    private const float LeastSpeedModifier = 0.1f;
    private const float MostSpeedModifier = 2;

    private readonly FinalRewardPool finalRewardPool = new() { Rewards = [.. baseRewards], MaxEnergy = maxEnergy, OpenSpeedModifier = 1 };

    public FinalRewardPool Build() => finalRewardPool;

    public RewardItem? FindRewardByType(SpinRewardType type) => finalRewardPool.Rewards.Find(reward => reward.Type == type);

    public SpinRewardBuilder ModifyProbability(SpinRewardType type, float modifier)
    {
        if (FindRewardByType(type) is { } reward)
        {
            reward.Probability = Math.Clamp(reward.Probability + modifier, 0, 1);
        }

        return this;
    }

    public SpinRewardBuilder ExtendRewardValues(SpinRewardType type, IEnumerable<RewardAmount> amounts)
    {
        FindRewardByType(type)?.Amounts.AddRange(amounts);
        return this;
    }

    /// <summary>An item that the reward has already keeps its place and takes the new weight.</summary>
    public SpinRewardBuilder ExtendRewardItems(SpinRewardType type, IReadOnlyDictionary<int, float> items)
    {
        var reward = FindRewardByType(type);
        foreach (var (id, weight) in items)
        {
            reward?.Items[id] = weight;
        }

        return this;
    }

    public SpinRewardBuilder ModifyEnergyMax(float energyToAdd)
    {
        finalRewardPool.MaxEnergy += (int)MathF.Round(energyToAdd);
        return this;
    }

    /// <summary>Makes the amounts that are rarer than the threshold more likely, the others less likely, or both.</summary>
    public SpinRewardBuilder ApplyRebalanceLuck(float threshold, float luckPercentage, LuckMode mode)
    {
        foreach (var option in finalRewardPool.Rewards.SelectMany(reward => reward.Amounts))
        {
            var change = (IsRare: option.Probability < threshold, mode) switch
            {
                (true, LuckMode.Both or LuckMode.AddOnly) => luckPercentage,
                (false, LuckMode.Both or LuckMode.SubtractOnly) => -luckPercentage,
                _ => 0,
            };
            option.Probability = Math.Clamp(option.Probability + (option.Probability * change), 0, 1);
        }

        return this;
    }

    /// <summary>Shortens the spin by a share of what it lasts now.</summary>
    public SpinRewardBuilder ModifyOpenSpeed(float modifier)
    {
        finalRewardPool.OpenSpeedModifier = Math.Clamp((1 - modifier) * finalRewardPool.OpenSpeedModifier, LeastSpeedModifier, MostSpeedModifier);
        return this;
    }
}
