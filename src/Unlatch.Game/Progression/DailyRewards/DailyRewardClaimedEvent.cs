using Unlatch.Game.Common;
using Unlatch.Game.Services.Analytics;

namespace Unlatch.Game.Progression.DailyRewards;

/// <summary>Tells the analytics which day of the calendar was claimed, when, and whether for an advert.</summary>
public sealed class DailyRewardClaimedEvent() : BaseEngineAnalyticsEvent(Consts.AnalyticEvents.DailyRewardClaimed)
{
    public DailyRewardClaimedEvent WithBonusDay(int day) => With("bonusDay", day);

    public DailyRewardClaimedEvent WithDateTime(string date) => With("DailyRewardDateTime", date);

    public DailyRewardClaimedEvent WithBonusDayType(bool afterAds) => With("bonusDayType", afterAds);

    private DailyRewardClaimedEvent With<T>(string name, T value)
    {
        AddParameter(name, value);
        return this;
    }
}
