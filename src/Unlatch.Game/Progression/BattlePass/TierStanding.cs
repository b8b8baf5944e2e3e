using Unlatch.Game.Data.Profile;

namespace Unlatch.Game.Progression.BattlePass;

/// <summary>Where a season's points put the player among its tiers.</summary>
public readonly record struct TierStanding(int Points, int UnlockedTier, int ExpPerTier, int TierCount)
{
    public TierStanding(BattlePassProgress progress, int expPerTier, int tierCount)
        : this(progress.currentExperience, progress.unlockedTier, expPerTier, tierCount)
    {
    }

    public bool IsComplete => UnlockedTier >= TierCount;

    public int NextTier => Math.Min(Math.Max(UnlockedTier + 1, 2), TierCount);

    public int PointsIntoTier => Points - (ExpPerTier * UnlockedTier);

    /// <summary>How much of the way from the tier before it to a tier has been covered, from 0 to 1.</summary>
    public float ShareOf(int tier) => tier <= UnlockedTier ? 1 : Math.Clamp((float)(Points - (ExpPerTier * (tier - 1))) / ExpPerTier, 0, 1);
}
