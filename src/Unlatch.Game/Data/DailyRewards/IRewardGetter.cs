namespace Unlatch.Game.Data.DailyRewards;

/// <summary>Reads the player's reward calendar.</summary>
public interface IRewardGetter
{
    /// <summary>The live days: the same objects on every call until the calendar starts over.</summary>
    IReadOnlyList<DailyReward> GetRewardGroups();

    IReadOnlyList<Reward> GetAllRewards();
}
