/*
 * Keeps the top bar in step with the player's profile and turns its two buttons into navigation
 * requests. Open draws the profile once and then subscribes to profile, navigation, window and
 * setting events, and OnClose removes the same subscriptions. A level-up starts a background
 * celebration that waits for a quiet moment before it opens its windows. The celebration field
 * keeps a second one from starting meanwhile.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Services.Analytics;
using Unlatch.Game.Services.Navigation;
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Inventory.TopBar;

/// <summary>The bar at the top: rank, experience and money. It also answers a level-up with the windows that celebrate it.</summary>
public sealed class ProfileTopWindow : Presenter
{
    public enum Buttons
    {
        Shop,
        Profile,
    }

    protected override void InstallBindings() => BindController<Controller>().BindEvent<BtnClick>();

    public sealed class BtnClick : EventHub<BtnClick, Buttons>;

    public sealed class Controller(
        ProfileTopView view,
        IWindowHandler windowHandler,
        UserProfileUseCase userProfile,
        GetLevelsInfoUseCase levels,
        GetImageUseCase images,
        NavigationNotifierService navigation,
        InterruptionGate interruptions,
        ShortUnitsSetting shortUnits,
        AnalyticsEventsUseCase analytics) : Controller<ProfileTopView>(view, windowHandler), BtnClick.ISubscribed
    {
        /// <summary>
        /// Lower levels pass without a window. At level 3 only the rank window opens; from level 4
        /// the rating window may come as well.
        /// </summary>
        private const int FirstCelebratedLevel = 3;
        private const int FirstRateUsLevel = 4;

        /// <summary>
        /// Starts as a finished task, so the first level-up finds no celebration in the way.
        /// </summary>
        private Task celebration = Task.CompletedTask;

        public override void Open(object? openData, bool animate)
        {
            // Draws the present state by hand, since the events report only later changes.
            Refresh(userProfile.GetProfile());
            userProfile.OnProfileChange += Refresh;
            userProfile.OnDollarsAdd += ShowGain;
            userProfile.OnDollarsRemove += ShowLoss;
            userProfile.OnLevelChange += Celebrate;
            navigation.OnUIBlockStateChanged += ConcreteView.SetBlocked;
            WindowHandler.OpenWindowEvent += OnWindowOpened;
            shortUnits.Changed += ShowAgain;
        }

        public override void OnClose()
        {
            // Each handler added in Open needs its line here. One left behind would keep a closed
            // bar reacting, and would run twice after the next Open.
            userProfile.OnProfileChange -= Refresh;
            userProfile.OnDollarsAdd -= ShowGain;
            userProfile.OnDollarsRemove -= ShowLoss;
            userProfile.OnLevelChange -= Celebrate;
            navigation.OnUIBlockStateChanged -= ConcreteView.SetBlocked;
            WindowHandler.OpenWindowEvent -= OnWindowOpened;
            shortUnits.Changed -= ShowAgain;
        }

        // A free case still goes through the till; "-0.00$" over the balance would only puzzle the player.
        private static bool Shows(double dollars) => Math.Round(dollars, 2) != 0;

        private void ShowGain(double dollars)
        {
            // Judged by the amount in cents: 0.004 rounds to 0 and shows nothing, while 0.01 is
            // shown.
            if (Shows(dollars))
            {
                ConcreteView.AnimateMoneyAdd(dollars);
            }
        }

        private void ShowLoss(double dollars)
        {
            if (Shows(dollars))
            {
                ConcreteView.AnimateMoneyRemove(dollars);
            }
        }

        // Both go through the navigation bar, which can only dismiss the windows that it has opened.
        public void OnEvent(Buttons value)
        {
            switch (value)
            {
                case Buttons.Profile:
                    navigation.RaiseProfileOpen();
                    break;
                // When the shop is already open no case matches, so the press neither opens it
                // again nor counts as an opening in the analytics.
                case Buttons.Shop when !WindowHandler.IsOpen(WindowType.Shop):
                    navigation.RaiseShopOpen();
                    analytics.NotifyShopOpen();
                    break;
            }
        }

        private void Refresh(UserProfile profile)
        {
            ConcreteView.SetDollars(profile.currency.dollars);
            ConcreteView.SetCoins(profile.currency.coins);
            ConcreteView.SetExp(LevelProgress.Of(profile.progress, levels));
            ConcreteView.SetLevel(profile.progress.level, images.GetRankImage(profile.progress.level));
        }

        /// <summary>
        /// The amounts have not changed, but their text depends on the setting and has to be
        /// written again.
        /// </summary>
        private void ShowAgain() => Refresh(userProfile.GetProfile());

        private void Celebrate(int level)
        {
            // Nothing is celebrated before the tutorial is complete. A level gained while a
            // celebration is still waiting needs no second one, because the first reads the level
            // only when it goes ahead.
            if (PlayerPrefsExt.GetBool(Consts.PlayerPrefs.TutorialIsComplete) && celebration.IsCompleted)
            {
                (celebration = CelebrateAfterTheRoll()).Forget();
            }
        }

        /// <summary>Ranks gained while it waits share this one celebration.</summary>
        private async Task CelebrateAfterTheRoll()
        {
            // A case's experience comes with its purchase, just before its roll shuts the gate.
            await ConcreteView.NextFrame();
            // The frame waited above gives the roll time to shut the gate. Testing it straight
            // away could find it still open and put windows over the roll.
            await ConcreteView.Until(() => interruptions.IsOpen);

            // Read after the wait, so going from 3 to 5 in the meantime gives one rank window, for
            // level 5.
            var level = userProfile.GetProfile().progress.level;
            // Asks only while the RateUs flag is unset, and never opens a second copy of the
            // window.
            if (level >= FirstRateUsLevel && !PlayerPrefsExt.GetBool(Consts.PlayerPrefs.RateUs) && !WindowHandler.IsOpen(WindowType.RateUs))
            {
                WindowHandler.OpenWindow(WindowType.RateUs);
            }

            if (level >= FirstCelebratedLevel)
            {
                WindowHandler.OpenWindow(WindowType.RankProgressWindow, level);
            }
        }

        // Another screen replaces the shop; a dialog only stands over it.
        private void OnWindowOpened(WindowType type)
        {
            // Looks at the top screen and not at the type that has just opened: a dialog over the
            // shop leaves the shop on top, so it stays open and its button stays lit.
            var isInShop = WindowHandler.TopScreen == WindowType.Shop;
            ConcreteView.SetShopSelected(isInShop);
            if (!isInShop)
            {
                WindowHandler.CloseWindow(WindowType.Shop);
            }
        }
    }
}
