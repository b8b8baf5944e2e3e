/*
 * Runs a game in which holding an area fills a piggy bank that pays out in dollars whenever it is
 * full. OnEvent receives both clicks and holds: Hold feeds frame time to the bank, Upgrade buys
 * the next level with coins, and Boost starts after an advert. The PiggyBank holds the level, the
 * fill and the boost for as long as the controller lives, while ClickerHandler stores only the
 * level. The bonus timer decides when the boost ends, and its events keep the bank and the view in
 * step.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Data.Configs;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Services.Adverts;
using Unlatch.Game.Services.Feedback;
using Unlatch.Game.Services.PopUps;
using Unlatch.Game.Services.Timers;
using Unlatch.Game.UiFramework;
using Unlatch.Shared.Config;

namespace Unlatch.Game.MiniGames.Clicker;

/// <summary>Hold to pour dollars into a piggy bank. QCoins buy a richer stream, and an advert multiplies it for a while.</summary>
public sealed class ClickerGameWindow : Presenter
{
    public enum Buttons
    {
        Back,
        Area,
        Upgrade,
        Boost,
    }

    /// <summary>
    /// Both hubs carry the same Buttons enum, so a single OnEvent serves them.
    /// </summary>
    protected override void InstallBindings() => BindController<Controller>().BindEvent<BtnClick>().BindEvent<BtnHold>();

    public sealed class BtnClick : EventHub<BtnClick, Buttons>;

    public sealed class BtnHold : EventHub<BtnHold, Buttons>;

    public sealed class Controller(
        ClickerGameWindowView view,
        IWindowHandler windowHandler,
        ClickerConfig config,
        ClickerHandler clickerHandler,
        UserProfileUseCase userProfile,
        MissingResourceUseCase missingResource,
        WatchAdUseCase adverts,
        IBonusTimer bonusTimer,
        MainMono mainMono,
        RandomSource random,
        ISoundManager sounds) : Controller<ClickerGameWindowView>(view, windowHandler), BtnClick.ISubscribed, BtnHold.ISubscribed, IDisposable
    {
        /// <summary>
        /// Starts at the configured level closest to the saved one, so a saved level that has no
        /// row still gives a usable bank.
        /// </summary>
        private readonly PiggyBank bank = new(Nearest(config, clickerHandler.Load()));

        /// <summary>
        /// Subscribed from here to Dispose and not just while the window is open, so a boost that
        /// runs out after closing still ends in the bank.
        /// </summary>
        public override void Init()
        {
            bonusTimer.TimerStarted += ShowBoostTime;
            bonusTimer.OnTimeUpdated += ShowBoostTime;
            bonusTimer.TimerEnd += EndBoost;
        }

        public override void Open(object? openData, bool animate) => ShowLevel();

        public void Dispose()
        {
            bonusTimer.TimerStarted -= ShowBoostTime;
            bonusTimer.OnTimeUpdated -= ShowBoostTime;
            bonusTimer.TimerEnd -= EndBoost;
        }

        public void OnEvent(Buttons value)
        {
            switch (value)
            {
                case Buttons.Back:
                    WindowHandler.CloseWindowContext(WindowContext.ClickerGame);
                    break;
                case Buttons.Area:
                    Hold();
                    break;
                case Buttons.Upgrade:
                    Upgrade();
                    break;
                // Has to stand before the plain Boost case, which would otherwise show an advert
                // while a boost is running.
                case Buttons.Boost when bonusTimer.IsBonusActive(BonusType.ClickerBoost):
                    Log.Info($"{BonusType.ClickerBoost} booster is already active.");
                    break;
                case Buttons.Boost:
                    // The boost starts in the callback and not on the click, so the advert comes
                    // first.
                    adverts.Watch(Consts.AdsPlacements.ClickerAD, StartBoost);
                    break;
            }
        }

        // The saved level is left alone: a later configuration may have it again.
        private static ClickerLevel Nearest(ClickerConfig config, int savedLevel) =>
            config.ConfigData.levelData.MinBy(row => Math.Abs((long)row.Level - savedLevel))!;

        private void Hold()
        {
            // A null tick means there is nothing to show or pay for this call.
            if (bank.Hold(mainMono.Runtime.Clock.DeltaTime, random.Value) is not { } tick)
            {
                return;
            }

            ConcreteView.ShowTick(tick);
            // Dollars reach the profile only here, a full bank at a time; what is in a bank that
            // is not yet full has not been paid.
            if (bank.IsFull)
            {
                var cash = bank.Empty();
                userProfile.AddDollars(cash);
                ConcreteView.ShowPayout(cash);
                sounds.Play(Consts.AudioClipsNames.ClickerProgressBar);
            }

            // Drawn after the payout, so the slider shows the bank as Empty left it.
            ConcreteView.UpdateSlider(bank);
        }

        private void Upgrade()
        {
            // Looks for the level numbered one higher, so level 3 asks for 4. If there is none, it
            // returns before any coins are checked or taken.
            if (!config.GetClickerLevel(bank.Level.Level + 1, out var next))
            {
                return;
            }

            if (!userProfile.HasEnoughCoins(bank.Level.UpgradeCost))
            {
                missingResource.OfferGift(MissingResourceType.Hard);
                return;
            }

            // The price belongs to the level being left, so it is taken before bank.Level changes;
            // afterwards the same expression would give the cost of the upgrade after this one.
            userProfile.RemoveCoins(bank.Level.UpgradeCost);
            bank.Level = next;
            // Saved right after the purchase, so the level is there for Load when a new controller
            // is built.
            clickerHandler.Save(next);
            ShowLevel();
            ConcreteView.Celebrate();
            sounds.Play(Consts.AudioClipsNames.ClickerUpgrade);
        }

        // The boost lasts as long as its timer, which also runs while an advert stops game time, so that the income
        // and the button never disagree on whether it is running.
        private void StartBoost()
        {
            bank.StartBoost();
            bonusTimer.RunTimer(BonusType.ClickerBoost);
            // Comes after the timer has started, because ShowLevel reads the time left from it.
            ShowLevel();
            ConcreteView.Celebrate();
        }

        /// <summary>
        /// Redraws all that depends on the level or the boost, so call it after a change to either.
        /// </summary>
        private void ShowLevel()
        {
            ConcreteView.UpdateUI(bank, config.IsMaxLevel(bank.Level.Level));
            ConcreteView.UpdateSlider(bank);
            ConcreteView.UpdateBoostTextUi(bank.Level, bonusTimer.GetBonusTimeLeft(BonusType.ClickerBoost));
        }

        /// <summary>
        /// The timer reports other bonuses too, and one of those running out must not end this
        /// boost.
        /// </summary>
        private void EndBoost(BonusType bonus)
        {
            if (bonus == BonusType.ClickerBoost)
            {
                bank.EndBoost();
                ShowLevel();
            }
        }

        /// <summary>
        /// Handles both the start and each update of the timer; only the boost text changes, so the
        /// rest is not redrawn.
        /// </summary>
        private void ShowBoostTime(BonusType bonus, int secondsLeft)
        {
            if (bonus == BonusType.ClickerBoost)
            {
                ConcreteView.UpdateBoostTextUi(bank.Level, secondsLeft);
            }
        }
    }
}
