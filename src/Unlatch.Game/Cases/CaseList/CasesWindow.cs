/*
 * Lists the collections as pooled panels and turns presses into navigation. Open fills the list
 * and subscribes to level changes, a new level rebuilds it whole, and OnClose undoes both. A
 * tile's press travels through its panel's OnCaseClick to HandleCaseClick, which opens the case,
 * while the buttons of the view arrive at OnEvent through the BtnClick hub. Until the tutorial is
 * complete, the list cannot be scrolled and the premium shelf starts folded.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Configs;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Data.Server;
using Unlatch.Game.Progression.Offers;
using Unlatch.Game.Services.Navigation;
using Unlatch.Game.Services.Tutorial;
using Unlatch.Game.Shell.Tutorial;
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Cases.CaseList;

/// <summary>Every case of the game, shelf by shelf. A press on one leads to its opening.</summary>
public sealed class CasesWindow : Presenter
{
    public enum Buttons
    {
        Expand,
        Collapse,
        OpenDaily,
        OpenWelcomeBundle,
    }

    protected override void InstallBindings() => BindController<Controller>().BindEvent<BtnClick>();

    public sealed class BtnClick : EventHub<BtnClick, Buttons>;

    public sealed class Controller(
        CasesWindowView view,
        IWindowHandler windowHandler,
        ViewPool pool,
        GetCasesUseCase cases,
        UserProfileUseCase profile,
        IPremiumConfig premiumConfig,
        ServerTimeUseCase serverTime,
        NewTutorialUseCase tutorial,
        NavigationNotifierService navigation,
        WelcomeBundleOffer welcomeBundle) : Controller<CasesWindowView>(view, windowHandler), BtnClick.ISubscribed
    {
        /// <summary>
        /// Read from the preferences at each use, so the next Open or rebuild sees a tutorial that
        /// has just been completed.
        /// </summary>
        private static bool IsTutorialComplete => PlayerPrefsExt.GetBool(Consts.PlayerPrefs.TutorialIsComplete);

        /// <summary>
        /// A new list at each call, taken from the view's children, so nothing here holds on to
        /// panels that have returned to the pool.
        /// </summary>
        private List<CasePanelView> Panels => [.. ConcreteView.CasesGroup.OfType<CasePanelView>()];

        /// <summary>
        /// The step presses the first tile of the panel at index 1, because CaseShelves puts the
        /// premium collection at index 0. With no such panel or tile it does nothing.
        /// </summary>
        public override void Init() => tutorial.AddStep(PressFirstOrdinaryCase, TutorialStepType.OpenFavoriteCase);

        public override void Open(object? openData, bool animate)
        {
            ShowWelcomeBundleButton();

            // The offer may end while the list is open, and a button that led nowhere would be left.
            ConcreteView.Every(Wait.RealSeconds(1), ShowWelcomeBundleButton);
            ConcreteView.ScrollRect.Scrollable = IsTutorialComplete;
            SpawnCases();
            profile.OnLevelChange += OnLevelChange;
        }

        public override void OnClose()
        {
            pool.PushChildren(ConcreteView.CasesGroup);
            // Must match the subscription in Open, or a level gained later would fill the list of
            // a closed window.
            profile.OnLevelChange -= OnLevelChange;
        }

        public void OnEvent(Buttons value)
        {
            switch (value)
            {
                case Buttons.Expand or Buttons.Collapse:
                    Panels.ForEach(panel => panel.SetCollapsed(value == Buttons.Collapse));
                    break;
                // When Require returns false no case matches, and the press opens nothing from
                // here.
                case Buttons.OpenDaily when serverTime.Require():
                    navigation.RaiseDailyRewardsOpen();
                    break;
                case Buttons.OpenWelcomeBundle:
                    WindowHandler.OpenWindow(WindowType.WelcomeBundleWindow);
                    break;
            }
        }

        private void ShowWelcomeBundleButton() => ConcreteView.ShowWelcomeBundleButton(welcomeBundle.IsOnOffer);

        /// <summary>
        /// Tiles follow the profile by themselves, but a locked shelf has none, so unlocking one
        /// takes a rebuild.
        /// </summary>
        private void OnLevelChange(int level) => SpawnCases();

        private void SpawnCases()
        {
            pool.PushChildren(ConcreteView.CasesGroup);
            foreach (var collection in CaseShelves.InOrder(cases, premiumConfig))
            {
                var panel = pool.Pop<CasePanelView>(ConcreteView.CasesGroup);
                panel.InitializeCollection(collection, profile.IsLevelReq(collection.Rank));
                // Has to follow InitializeCollection, which unfolds the panel. It is set without
                // animation, as this is a starting state and not a press.
                panel.SetCollapsed(collection.IsPremium && !IsTutorialComplete, animate: false);
                // Not removed here, because the panel clears its handlers when it is pushed back
                // to the pool.
                panel.OnCaseClick += HandleCaseClick;
            }
        }

        // Looked up at the press, because the pool deals the tiles anew at every rebuild.
        private void PressFirstOrdinaryCase() => Panels.ElementAtOrDefault(1)?.Tiles.FirstOrDefault()?.OnClickCase();

        /// <summary>
        /// Both windows of the context receive the same case.
        /// </summary>
        private void HandleCaseClick(CaseViewData data) =>
            WindowHandler.OpenWindowContext(WindowContext.OpenCase, new() { [WindowType.OpenCase] = data, [WindowType.Autospin] = data });
    }
}
