/*
 * Connects the spin screen's buttons to the spin, its payment and the pages around it. Init turns
 * the saved upgrades into a reward pool, hands that to the generator and subscribes to the
 * services; Open refreshes the view and starts three routines of one second each. A press reaches
 * OnEvent, and OnSpinClick has SpinUseCase take the energy and the bet before the view rolls the
 * strip that came back. The end of the roll and OnClose both go through EndSpin, which lifts the
 * UI block and has the prize paid.
 */
using Unlatch.Game.Cases.Upgrades;
using Unlatch.Game.Common;
using Unlatch.Game.Data.Configs;
using Unlatch.Game.Data.Energy;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Data.SpecialCase;
using Unlatch.Game.Progression.DailyQuests;
using Unlatch.Game.Services.Feedback;
using Unlatch.Game.Services.Navigation;
using Unlatch.Game.Services.Tutorial;
using Unlatch.Game.Shell.Tutorial;
using Unlatch.Game.UiFramework;
using Unlatch.Shared.Config;

namespace Unlatch.Game.Cases.Spin;

/// <summary>The first screen: one energy spins the special case for a prize, and QCoin buys bets and upgrades.</summary>
public sealed class SpinWindow : Presenter
{
    public enum Buttons
    {
        BurgerMenu,
        WelcomeBundle,
        DailyReward,
        ClickSpin,
        /// <summary>
        /// Works as a toggle: the UPGRADE button, the case and the tree's back button publish it,
        /// and it shows or hides the tree.
        /// </summary>
        UpgradeCase,
        TaskCenter,
        DailyQuests,
    }

    protected override void InstallBindings() => BindController<Controller>().BindEvent<BtnClick>();

    public sealed class BtnClick : EventHub<BtnClick, Buttons>;

    public sealed class Controller(
        SpinWindowView view,
        IWindowHandler windowHandler,
        SpinUseCase spin,
        SpinRewardGenerator generator,
        StripDealer dealer,
        UpgradeSetupService upgrades,
        UpgradeEffectProcessorService effects,
        BetConfig bets,
        IEnergyService energy,
        UserProfileUseCase userProfile,
        SpinShortcuts shortcuts,
        IDailyQuestsService dailyQuests,
        NavigationNotifierService navigation,
        NewTutorialUseCase tutorial,
        ISoundManager sounds,
        IVibrationManager vibration,
        MainMono mainMono) : Controller<SpinWindowView>(view, windowHandler), BtnClick.ISubscribed, IDisposable
    {
        private const float FirstBetDelay = 0.5f;

        /// <summary>
        /// True from Open until a spin has started; a refused click leaves it true. It holds back
        /// the report and the sparks of a bet on the first spin by FirstBetDelay.
        /// </summary>
        private bool spinFirstLaunch = true;
        private bool hasTree;
        private Routine? energyRoutine;
        private Routine? dayRoutine;
        private Routine? offerRoutine;

        public override void Init()
        {
            AddTutorialSteps();
            UpdateCaseSkeletonConfig(upgrades.CaseLevel);
            ConcreteView.BetsView.Init(bets.ConfigData, spin.CheckBet);

            // The pool has to come first, as the generator's strips, the energy maximum and the
            // length of the roll are all taken from it.
            var pool = effects.ApplySavedUpgrades();
            generator.GenerateRewards(pool);
            energy.SetNewMaxEnergy(pool.MaxEnergy);
            ConcreteView.UpdateSpinSpeed(pool.OpenSpeedModifier);

            ConcreteView.Ticked += OnTick;
            // The subscriptions from here on last until Dispose, not until OnClose, so an upgrade
            // or a key gained while the screen is closed still reaches the view.
            upgrades.OnUnlockableCaseLevelAdded += UpdateCaseSkeletonConfig;
            upgrades.OnEffectsApplied += OnEffectsApplied;
            energy.OnEnergyUpdateEvent += OnEnergyUpdate;
            dailyQuests.OnQuestCompletedNotClaimed += OnQuestCompleted;
            userProfile.OnAddNumberOfKeys += ConcreteView.UpdateNumberOfKeys;

            // The energy and the bet are gone by then, so the prize must not be.
            mainMono.OnQuit += spin.Finish;
        }

        public override void Open(object? openData, bool animate)
        {
            spinFirstLaunch = true;
            // Bets need a saved RebalanceLuck effect. One that is applied while the screen is open
            // turns them on through OnEffectsApplied.
            ConcreteView.BetsView.Active = userProfile.GetAllSavedUpgradeEffects().Exists(effect => effect.Type == EffectType.RebalanceLuck);
            ConcreteView.ShowIdle(dealer.Overview(effects.Pool.Rewards, SpinStripView.TilesInSight));
            ConcreteView.UpdateNumberOfKeys(userProfile.GetProfile().keys.count);
            ShowDailyReward();
            HideEndedWelcomeBundle();

            UpdateEnergyView();
            // The old routine is stopped first, or each further opening would add one more.
            energyRoutine?.Stop();
            energyRoutine = ConcreteView.Every(Wait.RealSeconds(1), UpdateEnergyView);

            // Midnight lights the badge also on a screen that stays open.
            dayRoutine?.Stop();
            dayRoutine = ConcreteView.Every(Wait.RealSeconds(1), () =>
            {
                // ShowDailyReward stores the date that HasDayTurned compares with, so the calendar
                // is asked once per date: the first check after midnight is true, and the next is
                // false again. It is also true once when the server's time becomes known only
                // after opening.
                if (shortcuts.HasDayTurned)
                {
                    ShowDailyReward();
                }
            });
            navigation.OnScreenReselected += OnReselected;

            // The offer may end while the screen is open, and a button that led nowhere would be left.
            offerRoutine?.Stop();
            offerRoutine = ConcreteView.Every(Wait.RealSeconds(1), HideEndedWelcomeBundle);
        }

        /// <summary>Closing ends the strip's roll, so a spin under way is paid here.</summary>
        public override void OnClose()
        {
            navigation.OnScreenReselected -= OnReselected;
            EndSpin();
        }

        public void Dispose()
        {
            upgrades.OnUnlockableCaseLevelAdded -= UpdateCaseSkeletonConfig;
            upgrades.OnEffectsApplied -= OnEffectsApplied;
            energy.OnEnergyUpdateEvent -= OnEnergyUpdate;
            dailyQuests.OnQuestCompletedNotClaimed -= OnQuestCompleted;
            userProfile.OnAddNumberOfKeys -= ConcreteView.UpdateNumberOfKeys;
            mainMono.OnQuit -= spin.Finish;
        }

        public void OnEvent(Buttons value)
        {
            // The cases that break play the click sound below, and those that return skip it; a
            // spin has its own. When CheckServerTime is false, the guarded case does not match and
            // the press ends in default, with no navigation and no sound from here.
            switch (value)
            {
                case Buttons.ClickSpin:
                    OnSpinClick();
                    return;
                case Buttons.DailyQuests when shortcuts.CheckServerTime():
                    navigation.RaiseDailyQuestsOpen();
                    return;
                case Buttons.DailyReward when shortcuts.CheckServerTime():
                    navigation.RaiseDailyRewardsOpen();
                    break;
                case Buttons.BurgerMenu:
                    ConcreteView.ChangeVisiblityBurgerMenu();
                    break;
                case Buttons.WelcomeBundle:
                    WindowHandler.OpenWindow(WindowType.WelcomeBundleWindow);
                    break;
                case Buttons.UpgradeCase:
                    ShowOrHideTree();
                    break;
                case Buttons.TaskCenter:
                    navigation.RaiseTaskCenterOpen();
                    break;
                default:
                    return;
            }

            sounds.Play(Consts.AudioClipsNames.UiClick);
        }

        // The tree is a page of its own, with dozens of views: it is built when it is first shown, not with the window.
        private void ShowOrHideTree()
        {
            if (!hasTree)
            {
                upgrades.CreateUpgrades(ConcreteView.CaseLevelsContainer);
                hasTree = true;
            }

            ConcreteView.ChangeVisiblityUpgrades();
        }

        private void AddTutorialSteps()
        {
            tutorial.AddStep(ConcreteView.SimulateSpinClick, TutorialStepType.ItsSpinModeClick, ConcreteView.SimulatedSpinTime);
            tutorial.AddStep(ConcreteView.SimulateSpinClick, TutorialStepType.ClickToSpin, ConcreteView.SimulatedSpinTime);
            tutorial.AddStep(ConcreteView.SimulateSpinClick, TutorialStepType.ClickToSpinMore, ConcreteView.SimulatedSpinTime);
            // Both upgrade steps publish the same toggle, so the first opens the tree and the
            // second closes it. They depend on running in that order.
            tutorial.AddStep(ConcreteView.SimulateUpgradeCaseClick, TutorialStepType.OpenUpgradeMenu);
            tutorial.AddStep(ConcreteView.SimulateUpgradeCaseClick, TutorialStepType.ReturnToSpinFromUpgrades);
            tutorial.AddStep(navigation.RaiseTaskCenterOpen, TutorialStepType.OpenQuestCenter);
        }

        private void OnSpinClick()
        {
            // Read once, so that the bet that is charged is also the one reported after the delay,
            // whatever is selected by then.
            var bet = ConcreteView.BetsView.SelectedBet;
            // Null means that nothing was taken: a spin is under way, the bet cannot be paid, or
            // there is less than one energy. TryStart has already told the player about a
            // shortage, so the click just ends.
            if (spin.TryStart(bet) is not { } strip)
            {
                return;
            }

            sounds.Play(Consts.AudioClipsNames.OpenSpin);
            // Raised only after a successful start, since EndSpin lowers it only while a prize is
            // owed.
            navigation.RaiseUIBlockStateChanged(true);
            ConcreteView.Spin(dealer.Deal(strip), strip.Amount, () =>
            {
                EndSpin();
                sounds.Play(Consts.AudioClipsNames.SpinOpenEnd);
            });

            if (bet is not null && spinFirstLaunch)
            {
                // The delay runs on mainMono and not on the view, so ShowBet can still come after
                // the window has closed.
                mainMono.After(FirstBetDelay, () => ShowBet(bet));
            }
            else if (bet is not null)
            {
                ShowBet(bet);
            }

            spinFirstLaunch = false;
        }

        private void ShowBet(Bet bet)
        {
            spin.ReportBet(bet);
            // Closing within the delay has already ended the spin. The bet was paid and is still
            // reported, but there is no roll left for the sparks.
            if (spin.IsSpinning)
            {
                ConcreteView.ShowBetSparks();
            }
        }

        private void EndSpin()
        {
            // IsSpinning must be read before Finish, which clears it. A second call, such as
            // closing after the roll has ended, then neither pays nor touches the UI block.
            if (spin.IsSpinning)
            {
                navigation.RaiseUIBlockStateChanged(false);
                spin.Finish();
            }
        }

        private void UpdateCaseSkeletonConfig(int level)
        {
            Log.Info("UpdateCaseSkeletonConfig");
            ConcreteView.UpdateCaseLevel(level);
        }

        private void OnTick()
        {
            vibration.LightFeedback();
            sounds.Play(Consts.AudioClipsNames.TickSpin);
        }

        private void OnEffectsApplied(FinalRewardPool pool)
        {
            if (pool.AppliedEffects.Contains(EffectType.ModifyEnergyMax))
            {
                energy.SetNewMaxEnergy(pool.MaxEnergy);
                UpdateEnergyView();
            }

            ConcreteView.UpdateSpinSpeed(pool.OpenSpeedModifier);
            // With |= the bets can be turned on here but not off: a pool without RebalanceLuck
            // leaves them as they were.
            ConcreteView.BetsView.Active |= pool.AppliedEffects.Contains(EffectType.RebalanceLuck);
        }

        // The Spin button, pressed on the tree, leads back to the case.
        private void OnReselected(WindowContext context)
        {
            if (context == WindowContext.Spin)
            {
                ConcreteView.ShowMainPage();
            }
        }

        private void OnQuestCompleted(DailyQuestInstance quest) => ConcreteView.StartQuestsBlinking();

        /// <summary>
        /// The event's two numbers are not enough for the gauge, which also shows the seconds to
        /// full energy, so all three are read again.
        /// </summary>
        private void OnEnergyUpdate(int current, int maximum) => UpdateEnergyView();

        private void ShowDailyReward() => ConcreteView.SetDailyRewardWaiting(shortcuts.IsDailyRewardWaiting());

        private void HideEndedWelcomeBundle()
        {
            if (!shortcuts.IsWelcomeBundleOnSale)
            {
                ConcreteView.HideWelcomeBundleButton();
            }
        }

        private void UpdateEnergyView() =>
            ConcreteView.UpdateEnergyDisplay(energy.GetCurrentEnergy(), energy.GetMaximumEnergy(), energy.GetSecondsToFullEnergyLeft());
    }
}
