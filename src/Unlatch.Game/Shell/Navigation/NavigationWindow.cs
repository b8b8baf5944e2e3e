/*
 * Runs the bottom bar and decides which group of windows fills the screen. Init registers tutorial
 * steps, subscribes to profile, window and notifier events and opens the first screen; Dispose
 * undoes the subscriptions. Button presses arrive in OnEvent and other requests through the
 * notifier. A new group goes through Enter, which records currentContext, opens the windows and
 * selects the button, except for the daily rewards, which have no button. When windows close,
 * OnWindowClosed starts FillEmptyScreen, which brings back a group from currentContext or
 * underDailyRewards if nothing is left showing.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Data.DailyRewards;
using Unlatch.Game.Data.Energy;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Data.Server;
using Unlatch.Game.Services.Feedback;
using Unlatch.Game.Services.Navigation;
using Unlatch.Game.Services.Tutorial;
using Unlatch.Game.Shell.Tutorial;
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Shell.Navigation;

/// <summary>The bar at the bottom: each button opens a group of windows, and pressing it again goes one step back.</summary>
public sealed class NavigationWindow : Presenter
{
    public enum Buttons
    {
        Cases,
        Inventory,
        MiniGames,
        Collect,
        Spin,
        Profile,
        Shop,
        BattlePass,
    }

    public static WindowContext ContextOf(Buttons button) => button switch
    {
        Buttons.Cases => WindowContext.Cases,
        Buttons.Inventory => WindowContext.Inventory,
        Buttons.MiniGames => WindowContext.MiniGames,
        Buttons.Collect => WindowContext.Collect,
        Buttons.Spin => WindowContext.Spin,
        Buttons.Profile => WindowContext.Profile,
        Buttons.Shop => WindowContext.Shop,
        _ => WindowContext.Undefined,
    };

    protected override void InstallBindings() => BindController<Controller>().BindEvent<BtnClick>();

    public sealed class BtnClick : EventHub<BtnClick, Buttons>;

    public sealed class Controller(
        NavigationView view,
        IWindowHandler windowHandler,
        NewTutorialUseCase tutorial,
        IRewardGetter dailyRewards,
        ITimeProvider serverTime,
        UserProfileUseCase userProfile,
        EditProfileHandler looks,
        NavigationNotifierService notifier,
        IEnergyService energy,
        ISoundManager sounds,
        IVibrationManager vibration) : Controller<NavigationView>(view, windowHandler), BtnClick.ISubscribed, IDisposable
    {
        // The group of the button pressed last. The first screen was not opened by a button, so it does not count.
        private WindowContext currentContext;

        // The screen that the daily rewards were opened from, and to which they close.
        private WindowContext underDailyRewards = WindowContext.Spin;

        private static bool IsTutorialComplete => PlayerPrefsExt.GetBool(Consts.PlayerPrefs.TutorialIsComplete);

        /// <summary>
        /// The reward list is read only once the tutorial is done and a server time has been
        /// fetched; until then the answer is false and the game starts on Spin.
        /// </summary>
        private bool IsDailyRewardWaiting =>
            IsTutorialComplete
            && serverTime.GetLastFetchedTime() is not null
            && dailyRewards.GetRewardGroups().Any(day => day.State == RewardState.AvailableForClaim);

        public override void Init()
        {
            tutorial.AddStep(ConcreteView.ClickOpenCollect, TutorialStepType.OpenCollectionFromSpin);
            tutorial.AddStep(ConcreteView.ClickOpenSpin, TutorialStepType.ReturnToSpin);
            tutorial.AddStep(ConcreteView.ClickOpenSpin, TutorialStepType.ReturnToSpinFromCases);
            tutorial.AddStep(ReturnToSpinAndRefillEnergy, TutorialStepType.ReturnToSpinFromQuests);
            tutorial.AddStep(ConcreteView.ClickOpenCases, TutorialStepType.OpenCases);

            userProfile.OnProfileChange += ShowLooks;
            WindowHandler.CloseWindowEvent += OnWindowClosed;
            notifier.OnDailyRewardsOpen += OpenDailyRewards;
            notifier.OnTaskCenterOpen += OpenTaskCenter;
            notifier.OnDailyQuestsOpen += OpenDailyQuests;
            notifier.OnCasesOpen += OpenCases;
            notifier.OnShopOpen += OpenShop;
            // The two shop events share a method name; the delegate type of each picks the
            // overload, without or with data, and Dispose picks the same way.
            notifier.OnShopOpenWithArgs += OpenShop;
            notifier.OnAddSkins += OpenSkinPicker;
            notifier.OnProfileOpen += ConcreteView.ClickOnProfile;
            notifier.OnInventoryEmpty += ConcreteView.ClickOpenCases;
            notifier.OnUIBlockStateChanged += ConcreteView.SetBlocked;

            // The event reports only later changes, so the present profile is drawn by hand.
            ShowLooks(userProfile.GetProfile());
            var first = IsDailyRewardWaiting ? WindowContext.DailyRewards : WindowContext.Spin;
            // Opened directly and not through Enter, so currentContext keeps its initial value and
            // there is no vibration.
            WindowHandler.OpenWindowContext(first);
            ConcreteView.SetCurrentWindowType(first, IsTutorialComplete);
        }

        public void OnEvent(Buttons value)
        {
            var context = ContextOf(value);
            var depth = WindowHandler.ContextHistoryCount();
            // Shop always starts afresh, even when it is the current group. Otherwise the depth,
            // read before anything closes, decides. With three groups in the history and Inventory
            // current, Inventory closes only the top one, while Cases closes all but the
            // persistent windows and opens its own group. With a single group, another button
            // replaces it and the same button just announces a reselection.
            if (value == Buttons.Shop || (depth > 1 && context != currentContext))
            {
                SwitchTo(context);
            }
            else if (depth > 1)
            {
                WindowHandler.CloseTopWindowContext();
            }
            else if (depth == 0)
            {
                Enter(context);
            }
            else if (context != currentContext)
            {
                WindowHandler.CloseTopWindowContext();
                Enter(context);
            }
            else
            {
                notifier.RaiseScreenReselected(context);
            }

            sounds.Play(Consts.AudioClipsNames.UiClick);

            // The battle pass is always open; its closing step only slides the panel away.
            WindowHandler.GetWindow(WindowType.BattlePass)?.OnClose();
        }

        public void ReturnToSpinAndRefillEnergy()
        {
            ConcreteView.ClickOpenSpin();
            energy.RefillEnergy();
        }

        public void Dispose()
        {
            // Each removal must mirror a subscription in Init. Method groups of the same object
            // and method compare equal, so the handlers are found.
            userProfile.OnProfileChange -= ShowLooks;
            WindowHandler.CloseWindowEvent -= OnWindowClosed;
            notifier.OnDailyRewardsOpen -= OpenDailyRewards;
            notifier.OnTaskCenterOpen -= OpenTaskCenter;
            notifier.OnDailyQuestsOpen -= OpenDailyQuests;
            notifier.OnCasesOpen -= OpenCases;
            notifier.OnShopOpen -= OpenShop;
            notifier.OnShopOpenWithArgs -= OpenShop;
            notifier.OnAddSkins -= OpenSkinPicker;
            notifier.OnProfileOpen -= ConcreteView.ClickOnProfile;
            notifier.OnInventoryEmpty -= ConcreteView.ClickOpenCases;
            notifier.OnUIBlockStateChanged -= ConcreteView.SetBlocked;
        }

        private void SwitchTo(WindowContext context, Dictionary<WindowType, object>? data = null)
        {
            // Closing first can leave no screen for a moment. FillEmptyScreen looks only a frame
            // later, when Enter has already opened the new group.
            WindowHandler.CloseAllExceptPersistent();
            Enter(context, data);
        }

        private void Enter(WindowContext context, Dictionary<WindowType, object>? data = null)
        {
            currentContext = context;
            WindowHandler.OpenWindowContext(context, data);
            ConcreteView.Select(context);
            vibration.LightFeedback();
        }

        private void OpenDailyRewards()
        {
            // Must be read before currentContext is cleared on the next line. Opened from Cases,
            // this holds Cases and currentContext becomes Undefined, so pressing Cases counts as a
            // different group and opens it instead of stepping back.
            underDailyRewards = currentContext == WindowContext.Undefined ? WindowContext.Spin : currentContext;
            currentContext = WindowContext.Undefined;
            ConcreteView.Deselect();
            WindowHandler.CloseAllExceptPersistent();
            WindowHandler.OpenWindowContext(WindowContext.DailyRewards);
        }

        /// <summary>
        /// Opened on top without touching currentContext, as are the daily quests and the skin
        /// picker, so pressing the button of the current group closes this layer first.
        /// </summary>
        private void OpenTaskCenter() => WindowHandler.OpenWindowContext(WindowContext.TaskCenter);

        private void OpenDailyQuests() => WindowHandler.OpenWindowContext(WindowContext.DailyQuests);

        private void OpenCases() => SwitchTo(WindowContext.Cases);

        private void OpenShop() => SwitchTo(WindowContext.Shop);

        private void OpenShop(Dictionary<WindowType, object> data) => SwitchTo(WindowContext.Shop, data);

        private void OpenSkinPicker(Dictionary<WindowType, object> data) => WindowHandler.OpenWindowContext(WindowContext.AddSkins, data);

        private void ShowLooks(UserProfile profile) => ConcreteView.UpdateProfileView(
            looks.GetAvatarSpriteById(profile.avatarsAndFrames.avatarId),
            looks.GetFrameSpriteById(profile.avatarsAndFrames.frameId));

        private void OnWindowClosed(WindowType type)
        {
            if (type == WindowType.TutorialWindow)
            {
                ConcreteView.ShowProfile();
            }

            FillEmptyScreen().Forget();
        }

        /// <summary>Never leaves the player with nothing between the bars.</summary>
        private async Task FillEmptyScreen()
        {
            // Code that closes one group and opens the next in the same frame has finished by
            // then, so a passing gap is not mistaken for an empty screen.
            await ConcreteView.NextFrame();
            if (WindowHandler.HasOpenScreen)
            {
                return;
            }

            // Group by group, so that a dialog that is still showing stays.
            while (WindowHandler.ContextHistoryCount() > 0)
            {
                // Each pass relies on the close shortening the history; otherwise the loop would
                // not end.
                WindowHandler.CloseTopWindowContext();
            }

            // Undefined is what OpenDailyRewards leaves behind, so the screen beneath the rewards
            // returns, and Enter makes its group current again.
            Enter(currentContext == WindowContext.Undefined ? underDailyRewards : currentContext);
        }
    }
}
