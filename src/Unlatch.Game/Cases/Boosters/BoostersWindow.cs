/*
 * Connects the booster drawer to the profile, the bonus timers and the case openings. Presses
 * arrive in Controller.OnEvent as Buttons values; using a booster spends it from the profile and
 * starts its timer. The display is not updated there but by events of the timers and the profile,
 * which lead to Refresh and so to the view. Init subscribes to these events and Dispose
 * unsubscribes, so the two must stay in step.
 */
using Unlatch.Game.Data.Cases;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Progression.DailyQuests;
using Unlatch.Game.Progression.Shop;
using Unlatch.Game.Services.Analytics;
using Unlatch.Game.Services.Feedback;
using Unlatch.Game.Services.Navigation;
using Unlatch.Game.Services.Timers;
using Unlatch.Game.UiFramework;
using static Unlatch.Game.Common.Consts;

namespace Unlatch.Game.Cases.Boosters;

/// <summary>The drawer at the side of a case, from which the player starts the timed boosters.</summary>
public sealed class BoostersWindow : Presenter
{
    public enum Buttons
    {
        UseBoosters,
        BoostersDetailedClickOutside,
        UseSpeedBooster,
        UseLuckyBooster,
        UseDoubleXPBooster,
        GetMoreBoosters,
        BundleClickOutside,
        BundleClickClose,
        BundleMainOffer,
        BundleSpeedBoostWithAD,
        BundleSpeedBoost,
        BundleLuckyBoostWithAD,
        BundleLuckyBoost,
        BundleClickNoThanks,
    }

    protected override void InstallBindings() => BindController<Controller>().BindEvent<BtnClick>();

    public sealed class BtnClick : EventHub<BtnClick, Buttons>;

    public sealed class Controller(
        BoostersWindowView view,
        IWindowHandler windowHandler,
        UserProfileUseCase profile,
        IBonusTimer bonuses,
        ProductsBuilder products,
        OpenCaseUseCase openings,
        NavigationNotifierService navigation,
        AnalyticsEventsUseCase analytics,
        ISoundManager sounds,
        IDailyQuestsService quests) : Controller<BoostersWindowView>(view, windowHandler), BtnClick.ISubscribed, IDisposable
    {
        /// <summary>
        /// The kinds that RefreshAll redraws. A new kind also needs a case in CountOf, or it counts
        /// as having none left.
        /// </summary>
        private static readonly BonusType[] Kinds = [BonusType.LuckyBoost, BonusType.SpeedBoost, BonusType.DoubleXp];

        public override void Init()
        {
            // Set once here; later refreshes touch only the boosters and not the bundle.
            ConcreteView.SetBundle(products.BoosterBundle);
            bonuses.TimerStarted += OnBonusStarted;
            bonuses.OnTimeUpdated += Refresh;
            profile.OnProfileChange += RefreshAll;
            openings.OnCaseOpenStartEvent += OnOpeningStart;
            openings.OnCaseOpenEndEvent += OnOpeningEnd;
        }

        /// <summary>
        /// Redraws everything on opening from the current profile and timers, and does not use the
        /// data passed in.
        /// </summary>
        public override void Open(object? openData, bool animate) => RefreshAll(profile.GetProfile());

        public void OnEvent(Buttons value)
        {
            switch (value)
            {
                case Buttons.UseBoosters:
                    ConcreteView.HideUseBoostersButton();
                    sounds.Play(AudioClipsNames.BoostersOpen);
                    break;
                case Buttons.BoostersDetailedClickOutside:
                    ConcreteView.HideDetailedInfoButton();
                    sounds.Play(AudioClipsNames.BoostersClose);
                    break;
                case Buttons.UseSpeedBooster:
                    UseBooster(BonusType.SpeedBoost);
                    break;
                case Buttons.UseLuckyBooster:
                    UseBooster(BonusType.LuckyBoost);
                    break;
                case Buttons.UseDoubleXPBooster:
                    UseBooster(BonusType.DoubleXp);
                    break;
                // All three ways to turn the bundle down end alike, and without a sound.
                case Buttons.BundleClickOutside or Buttons.BundleClickClose or Buttons.BundleClickNoThanks:
                    ConcreteView.HideBundle();
                    break;

                // Through the navigation bar, which could not dismiss a shop that it had not opened.
                case Buttons.GetMoreBoosters or Buttons.BundleMainOffer:
                    // The drawer is put away first, so that it is not left open when the shop is
                    // asked for.
                    ConcreteView.HideDetailedInfoButton();
                    // The entry under WindowType.Shop is the opening data meant for that window,
                    // here the request to begin at the boosters.
                    navigation.RaiseShopOpen(new() { [WindowType.Shop] = ShopWindow.OpenOnBoosters });
                    break;
            }
        }

        /// <summary>
        /// Mirrors Init line by line. A handler left subscribed would keep this controller
        /// reachable from the services and go on calling its view.
        /// </summary>
        public void Dispose()
        {
            bonuses.TimerStarted -= OnBonusStarted;
            bonuses.OnTimeUpdated -= Refresh;
            profile.OnProfileChange -= RefreshAll;
            openings.OnCaseOpenStartEvent -= OnOpeningStart;
            openings.OnCaseOpenEndEvent -= OnOpeningEnd;
        }

        /// <summary>
        /// Spends one booster and starts its timer, unless the same kind is already running or none
        /// is left.
        /// </summary>
        private void UseBooster(BonusType type)
        {
            // Reported before the checks, so presses that lead to nothing are counted as well.
            analytics.NotifyUseBooster(type);
            // Checked before the count, so a second press during a run costs no booster.
            if (bonuses.IsBonusActive(type))
            {
                Log.Info($"{type} booster is already active.");
            }
            else if (CountOf(type) <= 0)
            {
                Log.Info($"No {type} boosters left.");
            }
            else
            {
                // Spending comes before the timer, because OnBonusStarted reads the count from the
                // profile when it redraws the row.
                profile.UseBooster(type);
                bonuses.RunTimer(type);
                sounds.Play(AudioClipsNames.BoostActivation);
                // Reached only when a booster was really spent, so refused presses do not advance
                // the quest.
                quests.ReportProgress(QuestType.UseBoosters, 1);
            }
        }

        /// <summary>
        /// Reads the profile afresh on each call. A kind without a case gives 0, which UseBooster
        /// treats as none left.
        /// </summary>
        private int CountOf(BonusType type) => type switch
        {
            BonusType.SpeedBoost => profile.GetProfile().boosters.speedBoosterCount,
            BonusType.LuckyBoost => profile.GetProfile().boosters.luckyBoosterCount,
            BonusType.DoubleXp => profile.GetProfile().boosters.doubleXPBoosterCount,
            _ => 0,
        };

        // The timer itself switches double experience off again.
        private void OnBonusStarted(BonusType type, int seconds)
        {
            Refresh(type, seconds);
            // Double experience is the one kind that needs a switch turned on besides its timer.
            if (type == BonusType.DoubleXp)
            {
                bonuses.SetActiveBoosterDoubleXp(true);
            }
        }

        /// <summary>
        /// Serves both as the handler for each timer update and as the step that RefreshAll
        /// repeats; the count is looked up here because the timer events carry only the time.
        /// </summary>
        private void Refresh(BonusType type, int timeLeft) => ConcreteView.RefreshBoosterInfo(type, CountOf(type), timeLeft);

        /// <summary>
        /// The profile passed in only fits the event's signature; counts come from CountOf and
        /// times from the timers.
        /// </summary>
        private void RefreshAll(UserProfile changed) => Array.ForEach(Kinds, type => Refresh(type, bonuses.GetBonusTimeLeft(type)));

        // Only a classic opening happens beside the drawer; a battle that is left half way never reports its end.
        private void OnOpeningStart(CaseViewData data, OpenCaseUseCase.OpeningType type, int count) =>
            ConcreteView.SetActiveBoostButton(type != OpenCaseUseCase.OpeningType.Classic);

        /// <summary>
        /// Needs no check of the type: for other openings the button was already left on at the
        /// start.
        /// </summary>
        private void OnOpeningEnd(CaseViewData data, OpenCaseUseCase.OpeningType type) => ConcreteView.SetActiveBoostButton(true);
    }
}
