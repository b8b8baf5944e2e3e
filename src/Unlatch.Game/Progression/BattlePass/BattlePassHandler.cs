/*
 * Runs the current battle-pass season: it finds the season by server time, adds points, unlocks
 * tiers and hands out rewards. Initialize must run first, as it picks the season and starts the
 * point sources, which then call AddBattlePassExp. Progress lives in the user's profile, and Save
 * writes it back through the gateway. PeekProgress reads without saving, so that looking at a new
 * season does not yet change the profile.
 */
using Unlatch.Game.Data.Configs;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Data.Server;
using Unlatch.Game.Progression.Rewards;
using Unlatch.Game.UiFramework;
using Unlatch.Shared.Config;
using static Unlatch.Shared.Config.BattlePassConfigData;

namespace Unlatch.Game.Progression.BattlePass;

/// <inheritdoc cref="IBattlePassHandler"/>
public sealed class BattlePassHandler(
    IBattlePassConfig config,
    IUserGateway userGateway,
    RewardsProvider rewards,
    ITimeProvider serverTime,
    BattlePassPointSources pointSources,
    IWindowHandler windows) : IBattlePassHandler, IInitializable
{
    private BattlePassSeason season = new();

    public event Action<int>? PointsReceivedEvent;

    public bool IsBattlePassActive { get; private set; }

    /// <summary>
    /// Whole division drops the remainder: 1000 points over 30 tiers gives 33 a tier.
    /// </summary>
    public int ExpPerTier => season.tiers.Count == 0 ? 0 : season.maxExperience / season.tiers.Count;

    public TimeSpan TimeLeft => serverTime.GetLastFetchedTime() is { } now && now < season.endDate ? season.endDate - now : TimeSpan.Zero;

    private UserProfile Profile => userGateway.GetUserProfile();

    // The profile is left alone here: a new season starts with points, and a profile with points skips the tutorial.
    public void Initialize()
    {
        // Without a server time no season starts. Both end dates count as inside, and the first
        // match in the list wins.
        if (serverTime.GetLastFetchedTime() is { } now
            && config.ConfigData.battlePasses.Find(candidate => candidate.startDate <= now && now <= candidate.endDate) is { } running)
        {
            (season, IsBattlePassActive) = (running, true);
            pointSources.Start(season, points => AddBattlePassExp(points, season.maxExperience, ExpPerTier));
        }

        windows.SetBattlePassWindowVisibility(IsBattlePassActive).Forget();
    }

    public BattlePassSeason GetBattlePassSeason() => season;

    public string GetSeasonId() => season.seasonId;

    /// <summary>
    /// For a new season this builds a fresh object on each call, starting with one tier's worth of
    /// points. Changes to it are lost unless that same object is saved.
    /// </summary>
    public BattlePassProgress PeekProgress() => !IsBattlePassActive || Profile.battlePassProgress.currentSeasonId == season.seasonId
        ? Profile.battlePassProgress
        : new BattlePassProgress { currentSeasonId = season.seasonId, currentExperience = ExpPerTier };

    public BattlePassProgress GetProgress()
    {
        var progress = PeekProgress();
        if (progress != Profile.battlePassProgress)
        {
            Save(progress);
        }

        return progress;
    }

    public void AddBattlePassExp(int expCount, int maxExp, int expPerTier)
    {
        var progress = PeekProgress();
        // At the cap nothing is saved and no event is raised.
        if (progress.currentExperience >= maxExp)
        {
            return;
        }

        // Added as long, because expCount can be as large as int.MaxValue. With 100 a tier and a
        // cap of 1000, 250 + 80 gives 330 points and tier 3.
        progress.currentExperience = (int)Math.Clamp((long)progress.currentExperience + expCount, expPerTier, maxExp);
        progress.unlockedTier = expPerTier == 0 ? 0 : progress.currentExperience / expPerTier;
        Save(progress);
        PointsReceivedEvent?.Invoke(expCount);
    }

    public bool ClaimReward(BattlePassTier tier, RewardType rewardType, bool isPremium)
    {
        if (!IsWaiting(tier, isPremium))
        {
            return false;
        }

        // Marked first, so that whichever save holds the reward also holds the claim.
        var progress = GetProgress();
        // GetProgress has already stored a new season's progress, so the claim lands on the object
        // that the profile holds.
        progress.claimedRewards.Add(RewardId(tier.tierNumber, isPremium));
        var reward = isPremium ? tier.premiumReward : tier.freeReward;
        rewards.GiveRewards(reward.additionalId, new Dictionary<RewardType, int> { [rewardType] = reward.rewardAmount });
        Save(progress);
        return true;
    }

    public bool IsRewardClaimed(int tierNumber, bool isPremium) => Profile.battlePassProgress.claimedRewards.Contains(RewardId(tierNumber, isPremium));

    public bool ContainsUnclaimedRewards() => season.tiers.Exists(tier => IsWaiting(tier, isPremium: false) || IsWaiting(tier, isPremium: true));

    private bool IsWaiting(BattlePassTier tier, bool isPremium) =>
        tier.tierNumber <= PeekProgress().unlockedTier && !IsRewardClaimed(tier.tierNumber, isPremium);

    /// <summary>
    /// For a season "S3", the premium reward of tier 12 is "S3_P_12". With the season in the id,
    /// claims kept from another season do not match.
    /// </summary>
    private string RewardId(int tierNumber, bool isPremium) => FormattableString.Invariant($"{season.seasonId}_{(isPremium ? 'P' : 'F')}_{tierNumber}");

    private void Save(BattlePassProgress progress)
    {
        Profile.battlePassProgress = progress;
        userGateway.OverrideProfile(Profile);
    }
}
