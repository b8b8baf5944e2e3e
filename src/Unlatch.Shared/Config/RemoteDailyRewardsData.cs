namespace Unlatch.Shared.Config;

/// <summary>The calendar of daily rewards.</summary>
public sealed class RemoteDailyRewardsData
{
    public List<DailyRewardConfig> DailyRewards = [];
}

public sealed class DailyRewardConfig
{
    public int Day;
    public List<RewardConfig> Rewards = [];
}

public sealed class RewardConfig
{
    /// <summary>-1 where the reward is no skin.</summary>
    public int SkinId;
    public RewardType Type;
    public int Value;
}
