using System.Globalization;
using Unlatch.Game.Data.DailyRewards;
using Unlatch.Game.Data.Inventory;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Progression.Rewards;
using Unlatch.Game.Services.Analytics;
using Unlatch.Game.Services.Timers;
using Unlatch.Shared.Config;

namespace Unlatch.Game.Progression.DailyRewards;

/// <summary>The calendar's rules: one day free for each server day, and the next one early for an advert. Every time is the server's.</summary>
public sealed class DailyCalendar(
    IRewardGetter getter,
    IRewardSaver saver,
    UserProfileUseCase userProfile,
    IInventoryGateway inventory,
    AnalyticsEventsUseCase analytics,
    EngineAnalyticsEventUseCase typedAnalytics,
    Clock deviceClock)
{
    private const string DateFormat = "o";

    public IReadOnlyList<DailyReward> Days => getter.GetRewardGroups();

    public bool HasClaimableDay => Days.Any(day => day.State == RewardState.AvailableForClaim);

    /// <summary>Whether a day can be claimed at this time, once a new day has freed the one that waited for it.</summary>
    public bool HasClaimableDayAt(DateTime now)
    {
        TurnDay(now);
        return HasClaimableDay;
    }

    private DateTime LastClaim =>
        DateTime.TryParseExact(saver.GetLastClaimDate(), DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var date) ? date : DateTime.MinValue;

    /// <summary>At least 1, so that a countdown that ends a moment early starts again instead of turning the day.</summary>
    public static int SecondsToMidnight(DateTime now) => Math.Max((int)(now.Date.AddDays(1) - now).TotalSeconds, 1);

    public static bool IsGranted(Reward reward) =>
        reward.Type is RewardType.Cash or RewardType.QCoins or RewardType.Experience or RewardType.Skin or RewardType.BoosterDoubleXP;

    /// <summary>On a later date than the last claim's, frees the day that was waiting, or starts a finished calendar over.</summary>
    public void TurnDay(DateTime now)
    {
        if (LastClaim.Date >= now.Date)
        {
            return;
        }

        if (Days.All(day => day.State == RewardState.Collected))
        {
            saver.ResetToDefault(null);
        }
        else if (Days.FirstOrDefault(day => day.State is RewardState.AvailableAfterTime or RewardState.AvailableAfterAds) is { } waiting)
        {
            waiting.State = RewardState.AvailableForClaim;
            saver.Save();
        }
    }

    /// <summary>The day that was paid, or null when it was not one that could be claimed.</summary>
    public DailyReward? Claim(string rewardId, bool advertWatched, DateTime now)
    {
        // Midnight may have passed during the advert, which makes this the new day's free claim.
        TurnDay(now);
        var day = Days.FirstOrDefault(candidate => candidate.Id == rewardId);
        var afterAds = advertWatched && day?.State == RewardState.AvailableAfterAds;
        if (day is null || !(afterAds || day.State == RewardState.AvailableForClaim))
        {
            return null;
        }

        day.State = RewardState.Collected;
        day.Rewards.ForEach(Grant);
        saver.SetLastClaimDate(now.ToString(DateFormat, CultureInfo.InvariantCulture));
        if (Days.FirstOrDefault(candidate => candidate.Day == day.Day + 1) is { } next)
        {
            next.State = afterAds ? RewardState.AvailableAfterTime : RewardState.AvailableAfterAds;
            Log.Info($"Next reward for day {next.Day} is now available.");
        }

        saver.Save();
        Report(day.Day, afterAds);
        return day;
    }

    private void Grant(Reward reward)
    {
        switch (reward.Type)
        {
            case RewardType.Cash or RewardType.QCoins or RewardType.Experience:
                userProfile.AddPlainReward(reward.Type, reward.Value);
                break;
            case RewardType.Skin:
                inventory.AddItems([reward.SkinId]);
                break;
            case RewardType.BoosterDoubleXP:
                userProfile.AddBoosters(BonusType.DoubleXp, reward.Value);
                break;
        }
    }

    private void Report(int day, bool afterAds)
    {
        var date = deviceClock.UtcNow.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        typedAnalytics.RecordEvent(new DailyRewardClaimedEvent().WithBonusDay(day).WithDateTime(date).WithBonusDayType(afterAds));
        analytics.DailyRewardClaimed(day, afterAds);
    }
}
