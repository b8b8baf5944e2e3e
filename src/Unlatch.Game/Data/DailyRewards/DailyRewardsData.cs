using Unlatch.Shared.Config;
using Unlatch.Shared.Files;

namespace Unlatch.Game.Data.DailyRewards;

/// <summary>The reward calendar, in day order, and when a day was last claimed.</summary>
public sealed class DailyRewardsData
{
    [AlwaysSaved]
    public string? LastClaimDate;

    [AlwaysSaved]
    public List<DailyReward> Rewards = [];
}

/// <summary>One day of the calendar.</summary>
public sealed class DailyReward
{
    public string Id = "";
    public int Day;
    public string Descr = "";
    public RewardState State;
    public List<Reward> Rewards = [];
}

/// <summary>One thing that a day grants.</summary>
public sealed class Reward
{
    public int SkinId;
    public RewardType Type;
    public int Value;
}

public enum RewardState
{
    Active = 0,
    Collected = 1,
    AvailableForClaim = 2,
    AvailableAfterTime = 3,
    AvailableAfterAds = 4,
}
