using Unlatch.Game.Data.Server;
using Unlatch.Game.Progression.DailyRewards;
using Unlatch.Game.Progression.Offers;

namespace Unlatch.Game.Cases.Spin;

/// <summary>What the spin screen's shortcuts need to know of the features that they lead to.</summary>
public sealed class SpinShortcuts(WelcomeBundleOffer welcomeBundle, DailyCalendar calendar, ServerTimeUseCase serverTime)
{
    private DateTime? lookedOn;

    public bool IsWelcomeBundleOnSale => welcomeBundle.IsOnOffer;

    /// <summary>Whether a day of the calendar can be claimed. A new day frees the one that waited for it first.</summary>
    public bool IsDailyRewardWaiting()
    {
        if (!serverTime.IsKnown)
        {
            return false;
        }

        lookedOn = serverTime.Now.Date;
        return calendar.HasClaimableDayAt(serverTime.Now);
    }

    /// <summary>Whether the server's date is another than at the last look at the calendar.</summary>
    public bool HasDayTurned => serverTime.IsKnown && serverTime.Now.Date != lookedOn;

    public bool CheckServerTime() => serverTime.Require();
}
