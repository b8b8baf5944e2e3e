/*
 * Runs the battle pass as a window that is folded and unfolded instead of opened and closed. The
 * controller gets button presses through BtnClick, reads the season and progress from the pass
 * handler, and has the view draw them. Expand fills the rows afresh and listens for their claims;
 * Collapse slides the panel away and brings the badge up to date. The hidden flag decides which of
 * the two may act, and a change of the screen beneath folds the panel too.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Services.Analytics;
using Unlatch.Game.Services.Feedback;
using Unlatch.Game.UiFramework;
using static Unlatch.Shared.Config.BattlePassConfigData;

namespace Unlatch.Game.Progression.BattlePass;

/// <summary>The season's tiers. The window stays open all season: folded it is a badge, unfolded a panel between the bars.</summary>
public sealed class BattlePassWindow : Presenter
{
    public enum Buttons
    {
        Close = 0,
        Open = 1,
        Info = 3,
    }

    protected override void InstallBindings() => BindController<Controller>().BindEvent<BtnClick>();

    public sealed class BtnClick : EventHub<BtnClick, Buttons>;

    public sealed class Controller(
        BattlePassWindowView view,
        IWindowHandler windowHandler,
        IBattlePassHandler pass,
        ISoundManager sounds,
        AnalyticsEventsUseCase analytics) : Controller<BattlePassWindowView>(view, windowHandler), BtnClick.ISubscribed, IDisposable
    {
        /// <summary>
        /// Lets Expand and Collapse be called in either state: a call that would change nothing
        /// returns before any slide or sound.
        /// </summary>
        private bool hidden = true;
        private WindowType? screenBeneath;

        /// <summary>
        /// Peeks, so that drawing the badge never changes the profile.
        /// </summary>
        private TierStanding Standing => new(pass.PeekProgress(), pass.ExpPerTier, pass.GetBattlePassSeason().tiers.Count);

        public override void Init()
        {
            pass.PointsReceivedEvent += OnPointsReceived;
            WindowHandler.OpenWindowEvent += FollowScreen;
            WindowHandler.CloseWindowEvent += FollowScreen;
            RefreshBadge();
        }

        public void OnEvent(Buttons value)
        {
            switch (value)
            {
                case Buttons.Close:
                    Collapse();
                    break;
                case Buttons.Open:
                    Expand();
                    break;
                case Buttons.Info:
                    ConcreteView.ToggleInfo();
                    break;
                default:
                    throw new ArgumentOutOfRangeException(nameof(value), value, null);
            }
        }

        /// <summary>The navigation bar calls this too, to fold the panel while the window stays open.</summary>
        public override void OnClose() => Collapse();

        public void Dispose()
        {
            pass.PointsReceivedEvent -= OnPointsReceived;
            WindowHandler.OpenWindowEvent -= FollowScreen;
            WindowHandler.CloseWindowEvent -= FollowScreen;
        }

        private void Expand()
        {
            if (!hidden)
            {
                return;
            }

            hidden = false;
            var season = pass.GetBattlePassSeason();
            // Unlike the badge, this uses GetProgress, which starts the saved progress afresh if
            // it belongs to another season. Unfolding can therefore change the profile.
            var standing = new TierStanding(pass.GetProgress(), pass.ExpPerTier, season.tiers.Count);
            foreach (var row in ConcreteView.SetSeason(season, standing, pass.IsRewardClaimed))
            {
                // The rows are pooled and drop their subscribers when pushed back, so subscribing
                // at each unfolding does not make one press claim twice.
                row.OnClaimEvent += Claim;
            }

            // Must follow SetSeason, since the view picks its scroll position from the rows made
            // there.
            ConcreteView.Show(() => pass.TimeLeft);
            sounds.Play(Consts.AudioClipsNames.BattlePassOpen);
        }

        private void Collapse()
        {
            if (hidden)
            {
                return;
            }

            hidden = true;
            ConcreteView.Hide();
            // Claims made while the panel was unfolded reach the badge here.
            RefreshBadge();
            sounds.Play(Consts.AudioClipsNames.BattlePassClose);
        }

        private void Claim(BattlePassTier tier, BattlePassRewardCard card, bool isPremium)
        {
            // The handler decides whether the claim counts. On false nothing was granted, so the
            // card stays as it is and there is no sound, flight or analytics event.
            if (pass.ClaimReward(tier, card.Reward.Type, isPremium))
            {
                sounds.Play(Consts.AudioClipsNames.BattlePassClaim);
                card.MarkClaimed();
                ConcreteView.PlayFlyEffect(card);
                analytics.NotifyBattlePassClaimEvent(pass.GetSeasonId(), isFree: !isPremium, tier.tierNumber);
            }
        }

        private void OnPointsReceived(int points)
        {
            if (hidden)
            {
                ConcreteView.ShowPoints(points);
                RefreshBadge();
            }
        }

        private void RefreshBadge() => ConcreteView.SetBadge(Standing, haveActiveRewards: pass.ContainsUnclaimedRewards());

        // The top bar can open a screen too, and the panel must not hide it.
        private void FollowScreen(WindowType changed)
        {
            // Opening and closing events both lead here, but only a new top screen counts. A
            // window that opens and closes without changing it leaves the panel unfolded.
            if (WindowHandler.TopScreen != screenBeneath)
            {
                screenBeneath = WindowHandler.TopScreen;
                ConcreteView.FitBadgeTo(screenBeneath);
                Collapse();
            }
        }
    }
}
