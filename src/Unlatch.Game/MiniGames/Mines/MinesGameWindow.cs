/*
 * Conducts a game of Mines from the stake to the payout. Play takes the stake and creates a round,
 * each Coin event adds to its pot, and a Mine or Cashout event ends it. A round that is not null
 * means that a game is running, and the events that need one are ignored otherwise. Ending a round
 * leaves an offer behind, from which GetX2 or GetRefund later takes its amount. Bet and mines
 * count are changed through the other two hubs and shown again by ShowSettings.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.MiniGames.Betting;
using Unlatch.Game.Services.Analytics;
using Unlatch.Game.Services.Feedback;
using Unlatch.Game.Services.Navigation;
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.MiniGames.Mines;

/// <summary>Turn cells over for coins, and cash the pot out before one of them is a mine.</summary>
public sealed class MinesGameWindow : Presenter
{
    /// <summary>
    /// Mine is used in two ways: alone it reports that a mine was turned over, and with a number,
    /// through BtnClickWithValue, it chooses how many mines to lay.
    /// </summary>
    public enum Buttons
    {
        Close,
        Coin,
        Mine,
        Play,
        Cashout,
        Bet,
        TryAgain,
        GetX2,
        GetRefund,
    }

    public enum Inputs
    {
        Bet,
    }

    protected override void InstallBindings() =>
        BindController<Controller>().BindEvent<BtnClick>().BindEvent<BtnClickWithValue>().BindEvent<InputChange>();

    public sealed class BtnClick : EventHub<BtnClick, Buttons>;

    public sealed class BtnClickWithValue : EventHub<BtnClickWithValue, Buttons, int>;

    public sealed class InputChange : EventHub<InputChange, Inputs, string>;

    public sealed class Controller(
        MinesGameWindowView view,
        IWindowHandler windowHandler,
        BettingUseCase betting,
        UserStatsUseCase stats,
        AnalyticsEventsUseCase analytics,
        InterruptionGate interruptions,
        ISoundManager sounds)
        : Controller<MinesGameWindowView>(view, windowHandler), BtnClick.ISubscribed, BtnClickWithValue.ISubscribed, InputChange.ISubscribed
    {
        /// <summary>
        /// Set again at each opening. A count without a button of its own would leave none of the
        /// count buttons selected.
        /// </summary>
        private const int FirstMinesCount = 5;

        private int minesCount;
        private double currentBet;
        private MinesRound? round;
        private AdvertOffer offer;

        /// <summary>
        /// The condition is a lambda, so it reads the round at the time it is asked and not once at
        /// the start.
        /// </summary>
        public override void Init() => interruptions.HoldWhile(() => round is not null && ConcreteView.IsShown);

        public override void Open(object? openData, bool animate)
        {
            (minesCount, round) = (FirstMinesCount, null);
            SetCurrentBet(Stake.MinBet);
            ConcreteView.ResetField(animate: true);
        }

        public void OnEvent(Buttons value)
        {
            switch (value)
            {
                case Buttons.Close:
                    WindowHandler.CloseWindowContext(WindowContext.MinesGame);
                    break;
                case Buttons.Play:
                    Play();
                    break;
                // Cells can still be turned after the end of a game. The round is null by then, so
                // those turns neither add to a pot nor lose again.
                case Buttons.Coin when round is not null:
                    round.AddCoin();
                    ConcreteView.SetCashOutView(round.WinCash);
                    break;
                case Buttons.Mine when round is not null:
                    Lose(round);
                    break;
                case Buttons.Cashout when round is not null:
                    CashOut(round);
                    break;
                case Buttons.TryAgain:
                    ConcreteView.ResetField(animate: true);
                    SetCurrentBet(Stake.MinBet);
                    break;
                case Buttons.GetX2:
                    // The amount was fixed by CashOut when the round ended, so a bet changed since
                    // does not alter it.
                    betting.PayForAdvert(Consts.AdsPlacements.MinesWin, offer.Extra, stats.AddMinesMoneyWon);
                    ConcreteView.ResetField(animate: true);
                    break;
                case Buttons.GetRefund:
                    betting.PayForAdvert(Consts.AdsPlacements.MinesLose, offer.Refund, stats.RemoveMinesMoneyLose);
                    ConcreteView.ResetField(animate: true);
                    break;
            }
        }

        public void OnEvent(Buttons value1, int value2)
        {
            if (value1 == Buttons.Bet)
            {
                // The hub carries a plain int, so the view casts the step to a number and it is
                // cast back here.
                SetCurrentBet(Stake.Apply((StakeStep)value2, currentBet, betting.Dollars));
            }
            else if (value1 == Buttons.Mine)
            {
                minesCount = value2;
                ShowSettings();
            }
        }

        /// <summary>
        /// Text that cannot be read gives null and keeps the current bet, which is still sent to
        /// the view again.
        /// </summary>
        public void OnEvent(Inputs value1, string value2) => SetCurrentBet(Stake.Read(value2) ?? currentBet);

        private void SetCurrentBet(double value)
        {
            // Rounded first and clamped last, so that rounding cannot carry the bet past its
            // limits.
            currentBet = Stake.Clamp(Stake.ToHundredths(value), betting.Dollars);
            ShowSettings();
        }

        private void ShowSettings()
        {
            // What a coin is worth depends on both the bet and the mines count, so a change of
            // either shows both again.
            ConcreteView.SetBetView(currentBet, MinesRound.CashPerCoin(currentBet, minesCount));
            ConcreteView.SetMinesCount(minesCount);
        }

        private void Play()
        {
            // A refused stake ends here, before anything has changed: there is no round and the
            // board stays as it was.
            if (!betting.TryTakeStake(currentBet))
            {
                return;
            }

            round = new MinesRound(currentBet, minesCount);
            // The reset must come before the deal, because it blocks the cells and wipes their
            // hidden types. It also puts away the result of the last game.
            ConcreteView.ResetField(animate: false);
            ConcreteView.InitializeField(minesCount, MinesRound.CashPerCoin(currentBet, minesCount));
            stats.AddMinesGamesPlayed();
            analytics.NotifyMinesGameStart(minesCount);
        }

        /// <summary>
        /// The round comes in as an argument, so its bet and pot can still be read after the field
        /// has been cleared.
        /// </summary>
        private void Lose(MinesRound lost)
        {
            (round, offer) = (null, betting.OfferFor(lost.Bet, lost.WinCash));
            ConcreteView.Lose(lost.Bet, offer.Refund);
            stats.AddMinesMoneyLose(lost.Bet);
            analytics.NotifyMinesGameFail(lost.MinesCount);
            sounds.Play(Consts.AudioClipsNames.MinesNegativeClick);
            betting.GrantExp(lost.Bet);
        }

        private void CashOut(MinesRound ended)
        {
            // Cleared before the payout, so that another Cashout event finds no round and cannot
            // pay the same pot again.
            round = null;
            if (ended.WinCash > 0)
            {
                offer = betting.OfferFor(ended.Bet, ended.WinCash);
                ConcreteView.Win(ended.WinCash, offer.Extra);
                betting.Pay(ended.WinCash);
                stats.AddMinesMoneyWon(ended.WinCash);
                analytics.NotifyMinesGameWin(ended.MinesCount);
                sounds.Play(Consts.AudioClipsNames.MinesCashOut);
                betting.GrantExp(ended.Bet);
                sounds.Play(Consts.AudioClipsNames.UiClick);
            }
            else
            {
                ConcreteView.ResetField(animate: true);
            }

            // The payout changes the balance, so the bet is clamped to it anew and shown.
            SetCurrentBet(currentBet);
        }
    }
}
