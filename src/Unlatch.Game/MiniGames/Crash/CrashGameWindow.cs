using Unlatch.Game.Common;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.MiniGames.Betting;
using Unlatch.Game.Progression.DailyQuests;
using Unlatch.Game.Services.Analytics;
using Unlatch.Game.Services.Feedback;
using Unlatch.Game.Services.Navigation;
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.MiniGames.Crash;

/// <summary>Ride a rising multiplier and cash out before it crashes. A round flies on when the window is closed.</summary>
public sealed class CrashGameWindow : Presenter
{
    public enum Buttons
    {
        Back,
        Play,
        Cashout,
        Bet,
        Refund,
        GetX2,
    }

    public enum Inputs
    {
        Bet,
        Multiplier,
    }

    protected override void InstallBindings() =>
        BindController<Controller>().BindEvent<BtnClick>().BindEvent<BtnClickWithValue>().BindEvent<InputChange>();

    public sealed class BtnClick : EventHub<BtnClick, Buttons>;

    public sealed class BtnClickWithValue : EventHub<BtnClickWithValue, Buttons, int>;

    public sealed class InputChange : EventHub<InputChange, Inputs, string>;

    public sealed class Controller(
        CrashGameWindowView view,
        IWindowHandler windowHandler,
        MainMono mainMono,
        RandomSource randomSource,
        CrashRates rates,
        BettingUseCase betting,
        UserStatsUseCase stats,
        IDailyQuestsService dailyQuests,
        AnalyticsEventsUseCase analytics,
        InterruptionGate interruptions,
        ISoundManager sounds)
        : Controller<CrashGameWindowView>(view, windowHandler), BtnClick.ISubscribed, BtnClickWithValue.ISubscribed, InputChange.ISubscribed
    {
        private const float QuestMultiplier = 20;

        private readonly Random random = randomSource.Fork();
        private double bet;
        private double autoStopMultiplier;
        private CrashRound? flying;
        private AdvertOffer offer;

        public override void Init() => interruptions.HoldWhile(() => flying is not null);

        public override void Open(object? openData, bool animate)
        {
            bet = flying?.Bet ?? Stake.MinBet;
            ConcreteView.SetBetView(bet);
            SetAutoStopMultiplier(flying?.AutoStop ?? CrashRound.MinMultiplier);
        }

        public override void OnClose()
        {
            // The result of a round that ends unseen waits for the player; one that was seen does not.
            if (flying is null)
            {
                ConcreteView.CrashStartViewUpdate();
            }
        }

        public void OnEvent(Buttons value)
        {
            switch (value)
            {
                case Buttons.Back:
                    WindowHandler.CloseWindowContext(WindowContext.CrashGame);
                    break;
                case Buttons.Play when flying is null:
                    Play();
                    break;
                case Buttons.Cashout when flying is not null && flying.CashOut():
                    Pay(flying);
                    sounds.Play(Consts.AudioClipsNames.CrashCashOut);
                    betting.GrantExp(flying.Bet);
                    break;
                case Buttons.Refund:
                    betting.PayForAdvert(Consts.AdsPlacements.CrashLose, offer.Refund, stats.RemoveCrashMoneyLose);
                    ConcreteView.CrashStartViewUpdate();
                    break;
                case Buttons.GetX2:
                    betting.PayForAdvert(Consts.AdsPlacements.CrashWin, offer.Extra, stats.AddCrashMoneyWon);
                    ConcreteView.CrashStartViewUpdate();
                    break;
            }
        }

        public void OnEvent(Buttons value1, int value2) => SetCurrentBet(Stake.Apply((StakeStep)value2, bet, betting.Dollars));

        public void OnEvent(Inputs value1, string value2)
        {
            if (value1 == Inputs.Bet)
            {
                SetCurrentBet(Stake.Read(value2) ?? bet);
            }
            else
            {
                SetAutoStopMultiplier(Stake.Read(value2) ?? autoStopMultiplier);
            }
        }

        private void SetCurrentBet(double value)
        {
            bet = Stake.Clamp(value, betting.Dollars);
            ConcreteView.SetBetView(bet);
        }

        private void SetAutoStopMultiplier(double value)
        {
            autoStopMultiplier = Math.Clamp(value, CrashRound.MinMultiplier, CrashRound.MaxMultiplier);
            flying?.AutoStop = autoStopMultiplier;
            ConcreteView.SetMultiplierView(autoStopMultiplier);
        }

        private void Play()
        {
            analytics.NotifyCrashGameStart();
            if (betting.TryTakeStake(bet))
            {
                stats.AddCrashGamePlayed();
                StartCrash(rates.GetRandomCrushThreshold(random));
            }
        }

        private void StartCrash(double crashPoint)
        {
            flying = new CrashRound(bet, autoStopMultiplier, crashPoint);
            ConcreteView.ShowLaunch();
            mainMono.StartRoutine(Fly(flying));
        }

        private IEnumerable<Wait> Fly(CrashRound round)
        {
            while (!round.HasCrashed)
            {
                var autoStopped = round.Advance(mainMono.Runtime.Clock.DeltaTime);
                ConcreteView.ShowFlight(round);
                if (round.Multiplier >= QuestMultiplier)
                {
                    dailyQuests.ReportProgress(QuestType.CrashX20, 1, false);
                }

                if (autoStopped)
                {
                    Pay(round);
                }

                yield return Wait.NextFrame;
            }

            End(round);
        }

        private void Pay(CrashRound round)
        {
            betting.Pay(round.WinCash);
            stats.AddCrashMoneyWon(round.WinCash - round.Bet);
            ConcreteView.ShowCashOut(round);
        }

        private void End(CrashRound round)
        {
            (flying, offer) = (null, betting.OfferFor(round.Bet, round.WinCash));
            ReportEnd(round);
            ConcreteView.CrashDropViewUpdate(round, offer);
            if (round.CashedOutAt is null)
            {
                stats.AddCrashMoneyLose(round.Bet);
                betting.GrantExp(round.Bet);
                sounds.Play(Consts.AudioClipsNames.CrashLose);
            }
        }

        /// <summary>Reports how the auto-stop fared, whatever was cashed out by hand.</summary>
        private void ReportEnd(CrashRound round)
        {
            if (round.AutoStop == CrashRound.MinMultiplier || round.AutoStop > round.ShownMultiplier)
            {
                analytics.NotifyCrashGameFail();
            }
            else if (round.AutoStop < round.ShownMultiplier)
            {
                analytics.NotifyCrashGameWin();
            }
        }
    }
}
