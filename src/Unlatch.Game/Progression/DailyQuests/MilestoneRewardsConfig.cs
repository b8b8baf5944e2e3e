using Unlatch.Shared.Config;

namespace Unlatch.Game.Progression.DailyQuests;

/// <summary>The chests that the day's quest points open, in order.</summary>
public sealed class MilestoneRewardsConfig(IReadOnlyList<MilestoneRewardConfig> milestoneConfigs)
{
    public IReadOnlyList<MilestoneRewardConfig> All => milestoneConfigs;

    public MilestoneRewardConfig? GetByMilestone(int value) => All.FirstOrDefault(chest => chest.MilestoneValue == value);
}

/// <summary>One chest, which opens at <paramref name="MilestoneValue"/> points out of 100.</summary>
public sealed record MilestoneRewardConfig(int MilestoneValue, IReadOnlyList<RewardEntry> Rewards);

/// <summary>One thing in a chest. An amount of 0 stands for the chests' one skin.</summary>
public sealed record RewardEntry(RewardType Type, int Amount, Sprite Icon)
{
    private const string ChestSkinId = "4602";

    /// <summary>The name under which the entry is granted.</summary>
    public string? PurchaseName => Amount == 0 ? ChestSkinId : null;
}
