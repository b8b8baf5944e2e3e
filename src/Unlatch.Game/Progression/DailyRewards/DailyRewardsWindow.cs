/*
 * Runs the calendar window by sending each change through Refresh, which turns the day, redraws
 * the cards and sets the countdown. A card's press arrives in HandleClaim, goes through an advert
 * if one is needed, and ends in Claim, where DailyCalendar decides whether to pay. The countdown
 * runs only while no day can be claimed, and its end calls Refresh again.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Data.Server;
using Unlatch.Game.Progression.Rewards;
using Unlatch.Game.Services.Adverts;
using Unlatch.Game.Services.Timers;
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Progression.DailyRewards;

/// <summary>The calendar of login rewards. From its first opening on it keeps count to midnight, also while it is closed.</summary>
public sealed class DailyRewardsWindow : Presenter
{
    public enum Buttons
    {
        Close,
        Open,
    }

    protected override void InstallBindings() => BindController<Controller>().BindEvent<BtnClick>();

    public sealed class BtnClick : EventHub<BtnClick, Buttons>;

    public sealed class Controller(
        DailyRewardsWindowView view,
        IWindowHandler windowHandler,
        DailyCalendar calendar,
        ServerTimeUseCase serverTime,
        WatchAdUseCase adverts,
        RewardShower shower,
        MainMono mainMono) : Controller<DailyRewardsWindowView>(view, windowHandler), BtnClick.ISubscribed, IDisposable
    {
        private readonly TimerService countdown = new(mainMono);

        public override void Init()
        {
            countdown.OnTimeUpdated += ConcreteView.ShowCountdown;
            countdown.OnTimerFinished += Refresh;
            ConcreteView.OnRewardClaimed += HandleClaim;
        }

        public override void Open(object? openData, bool animate)
        {
            // Refresh works from the server's time, so the window closes at once when that cannot
            // be had.
            if (serverTime.Require())
            {
                Refresh();
            }
            else
            {
                Close();
            }
        }

        public void OnEvent(Buttons value)
        {
            if (value == Buttons.Close)
            {
                Close();
            }
            else
            {
                // Any value but Close opens the window that this controller itself belongs to.
                WindowHandler.OpenWindow(Type);
            }
        }

        public void Dispose() => countdown.Dispose();

        private void Refresh()
        {
            // Comes first, since it may free a day, and both the cards and the choice below depend
            // on the states it leaves.
            calendar.TurnDay(serverTime.Now);
            ConcreteView.Show(calendar.Days, isWaiting: calendar.HasClaimableDay);
            // Stopped in either case: a claimable day needs no countdown, and otherwise a fresh
            // one is measured from the present time. At 23:59:30 that is 30 seconds.
            countdown.StopTimer();
            if (!calendar.HasClaimableDay)
            {
                countdown.StartTimer(DailyCalendar.SecondsToMidnight(serverTime.Now));
            }
        }

        private void HandleClaim(string rewardId, bool needAds)
        {
            if (needAds)
            {
                // The claim waits in the callback, so the calendar judges it by the time and the
                // day's state after the advert, not at the press.
                adverts.Watch(Consts.AdsPlacements.DailyRewards, () => Claim(rewardId, advertWatched: true));
            }
            else
            {
                Claim(rewardId, advertWatched: false);
            }
        }

        private void Claim(string rewardId, bool advertWatched)
        {
            var day = calendar.Claim(rewardId, advertWatched, serverTime.Now);
            // Runs even when the claim was refused, so that the cards show the true states. It
            // must precede Stamp, because redrawing a card resets the scale and alpha from which
            // the stamp's animation starts.
            Refresh();
            if (day is not null && ConcreteView.CardOf(day.Day) is { } card)
            {
                card.Stamp();
                shower.Throw(day.Rewards.Where(DailyCalendar.IsGranted).Select(reward => reward.Type), card);
            }
        }
    }
}
