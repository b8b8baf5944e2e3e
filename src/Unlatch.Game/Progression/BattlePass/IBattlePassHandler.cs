using Unlatch.Game.Data.Profile;
using Unlatch.Shared.Config;
using static Unlatch.Shared.Config.BattlePassConfigData;

namespace Unlatch.Game.Progression.BattlePass;

/// <summary>The season that was running when the game started, the points earned in it, and its rewards.</summary>
public interface IBattlePassHandler
{
    /// <summary>Carries the points of one gain.</summary>
    event Action<int>? PointsReceivedEvent;

    bool IsBattlePassActive { get; }

    int ExpPerTier { get; }

    /// <summary>From now until the season ends, by the server's clock; never negative.</summary>
    TimeSpan TimeLeft { get; }

    /// <summary>An empty season when none is running.</summary>
    BattlePassSeason GetBattlePassSeason();

    string GetSeasonId();

    /// <summary>The saved progress, which is first started afresh if it belongs to another season.</summary>
    BattlePassProgress GetProgress();

    /// <summary>What <see cref="GetProgress"/> would give, without changing the profile.</summary>
    BattlePassProgress PeekProgress();

    void AddBattlePassExp(int expCount, int maxExp, int expPerTier);

    /// <summary>False, with nothing granted, for a reward that is locked or was claimed before.</summary>
    bool ClaimReward(BattlePassTier tier, RewardType rewardType, bool isPremium);

    bool IsRewardClaimed(int tierNumber, bool isPremium);

    bool ContainsUnclaimedRewards();
}
