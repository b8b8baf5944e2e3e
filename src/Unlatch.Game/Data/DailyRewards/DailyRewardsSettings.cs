namespace Unlatch.Game.Data.DailyRewards;

/// <summary>The authored calendar that every new week starts from.</summary>
public sealed record DailyRewardsSettings(DailyRewardsData DailyRewardsData);
