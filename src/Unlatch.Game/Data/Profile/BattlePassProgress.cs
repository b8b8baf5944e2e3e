namespace Unlatch.Game.Data.Profile;

/// <summary>The battle pass's share of the profile: how far the player is in one season.</summary>
public sealed class BattlePassProgress
{
    public int currentExperience;
    public int unlockedTier = 1;
    public string? currentSeasonId;
    public List<string> claimedRewards = [];

    // Part of the format; nothing sets them.
    public long lastServerTimeUpdate;
    public long lastLocalTimeWhenUpdated;

    public BattlePassProgress()
    {
    }

    /// <summary>A copy of the other, or a fresh record when there is none.</summary>
    public BattlePassProgress(BattlePassProgress? other)
    {
        if (other is not null)
        {
            (currentExperience, unlockedTier, currentSeasonId) = (other.currentExperience, other.unlockedTier, other.currentSeasonId);
            (lastServerTimeUpdate, lastLocalTimeWhenUpdated) = (other.lastServerTimeUpdate, other.lastLocalTimeWhenUpdated);
            claimedRewards = [.. other.claimedRewards ?? []];
        }
    }
}
