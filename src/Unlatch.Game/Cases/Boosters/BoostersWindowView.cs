/*
 * Shows a tab at the right edge that opens into a drawer of boosters, with a bundle panel over
 * both. Presses on most buttons are published to the window's event hub, and the public methods
 * here are what changes the picture in answer; only the bundle banner opens its panel directly.
 * HideUseBoostersButton and HideDetailedInfoButton are a pair that trade the tab for the drawer
 * and back, each as a sequence of two moves. The nodes are fields that both the sequences and the
 * refreshes work on, so their Active, Interactable and X values are the view's whole state.
 */
using Unlatch.Game.Cases.CaseList;
using Unlatch.Game.Progression.Rewards;
using Unlatch.Game.Progression.Shop;
using Unlatch.Game.Services.Timers;
using Unlatch.Game.UiFramework;
using static Unlatch.Game.Cases.Boosters.BoostersWindow;

namespace Unlatch.Game.Cases.Boosters;

// A step above the auto-opener, whose tab would otherwise show through the open drawer.
[WindowTemplate(WindowType.BoostersWindow, Layer = SortingOrder.SidePanels + 1)]
public sealed class BoostersWindowView(ViewPool pool, RewardTypeSpritesSO icons) : Presenter.View<BoostersWindow, BtnClick>
{
    /// <summary>
    /// Each leg of an opening or closing takes this long. With two legs one after the other, either
    /// change lasts 0.6 seconds.
    /// </summary>
    private const float MoveSeconds = 0.3f;
    /// <summary>
    /// The part of the drawer that is seen. The panel itself is built wider by Space.Large, and
    /// that strip stays beyond the right edge.
    /// </summary>
    private const float DrawerWidth = 940;

    private readonly BoostersTab useBoostersBtn = [];
    private readonly Button outsideBtn = [];
    /// <summary>
    /// Blocks the pointer so that a press on the panel's empty ground does not reach outsideBtn
    /// behind it, which would close the drawer.
    /// </summary>
    private readonly Box details = new(Look.Panel with { Radius = 40, Glow = Palette.Violet.WithAlpha(0.3f), GlowRise = 0.4f, StrokeWidth = 3 }) { BlocksPointer = true };
    private readonly IconButton closeBtn = IconButton.Close();
    private readonly BoosterRow speedBoosterBtn = new("items/speed-boost", "Boosters/SPEED", Palette.Sky);
    private readonly BoosterRow luckyBoosterBtn = new("items/lucky-boost", "Boosters/LUCK", Palette.Green);
    private readonly BoosterRow doubleXPBoosterBtn = new("items/double-xp", "Boosters/DOUBLE_XP", Palette.Violet);
    private readonly ActionButton getMoreBtn = new(Loc.Get("Boosters/GET_MORE"));
    private readonly GiftBanner bundleBtn = new("shop/boosters", "Boosters/BUNDLE", Palette.Gold);
    private readonly BundlePanel bundle = new(pool, icons);
    /// <summary>
    /// Holds the scrim button and the panel together, so that one Active or Interactable switch
    /// covers both.
    /// </summary>
    private readonly Node drawer = [];

    public override void Initialize()
    {
        useBoostersBtn.Publishes(Event1, Buttons.UseBoosters);
        // The scrim and the close button publish the same value, so a subscriber treats both as
        // one way of closing.
        outsideBtn.Publishes(Event1, Buttons.BoostersDetailedClickOutside);
        closeBtn.Publishes(Event1, Buttons.BoostersDetailedClickOutside);
        speedBoosterBtn.Publishes(Event1, Buttons.UseSpeedBooster);
        luckyBoosterBtn.Publishes(Event1, Buttons.UseLuckyBooster);
        doubleXPBoosterBtn.Publishes(Event1, Buttons.UseDoubleXPBooster);
        getMoreBtn.Publishes(Event1, Buttons.GetMoreBoosters);
        // Opens the panel without the event hub, unlike the other buttons, so no subscriber hears
        // of this press.
        bundleBtn.Clicked += ShowBundle;
        bundle.Outside.Publishes(Event1, Buttons.BundleClickOutside);
        bundle.CloseButton.Publishes(Event1, Buttons.BundleClickClose);
        bundle.MainOfferButton.Publishes(Event1, Buttons.BundleMainOffer);
        bundle.NoThanksButton.Publishes(Event1, Buttons.BundleClickNoThanks);
    }

    /// <summary>
    /// A pooled view may have been put away with its drawer or bundle open, so each use starts from
    /// the tab alone.
    /// </summary>
    public override void OnPop() => ShowUseBoostersButton();

    /// <summary>Leaves only the tab showing, at once.</summary>
    public void ShowUseBoostersButton() => (drawer.Active, bundle.Active, useBoostersBtn.Active, useBoostersBtn.X) = (false, false, true, 0);

    /// <summary>Without a bundle in the shop, the drawer advertises none.</summary>
    public void SetBundle(ShopItemViewData? offer)
    {
        // On null the bundle panel keeps its earlier contents, but the banner that opens it is
        // gone from the drawer.
        bundleBtn.Active = offer is not null;
        if (offer is not null)
        {
            bundle.SetOffer(offer);
        }
    }

    public void ShowBundle() => bundle.Active = true;

    /// <summary>
    /// Goes through the panel's own Close, which switches it off from the dialog's callback,
    /// whereas ShowUseBoostersButton switches it off directly.
    /// </summary>
    public void HideBundle() => bundle.Close();

    public void SetActiveBoostButton(bool isActive) => useBoostersBtn.Interactable = isActive;

    /// <summary>
    /// Updates the one row that matches the type. The tab is then given all three rows again,
    /// whichever of them changed.
    /// </summary>
    public void RefreshBoosterInfo(BonusType type, int count, int timeLeft)
    {
        var row = type switch
        {
            BonusType.SpeedBoost => speedBoosterBtn,
            BonusType.LuckyBoost => luckyBoosterBtn,
            BonusType.DoubleXp => doubleXPBoosterBtn,
            _ => null,
        };
        // A bonus without a row here gives null and changes no row, though the tab is still
        // refreshed.
        row?.Show(count, timeLeft);
        useBoostersBtn.Show([speedBoosterBtn, luckyBoosterBtn, doubleXPBoosterBtn]);
    }

    /// <summary>The tab slides out, and then the drawer in.</summary>
    public void HideUseBoostersButton()
    {
        // A closing sequence still under way would go on moving the same nodes and switch the
        // drawer off again, so it is stopped before the starting positions are set.
        KillTweens();
        (drawer.Active, drawer.Interactable, outsideBtn.Alpha, details.X) = (true, false, 0, DrawerWidth + Space.Large);
        // From 0 to 0.3 seconds the tab leaves while the scrim fades in; from 0.3 to 0.6 the panel
        // slides to its resting X of Space.Large. The drawer takes presses only after that, so
        // none lands on a row in motion.
        this.Sequence()
            .Append(useBoostersBtn.MoveToX(BoostersTab.VisibleWidth, MoveSeconds))
            .Join(outsideBtn.FadeTo(1, MoveSeconds))
            .AppendCallback(() => useBoostersBtn.Active = false)
            .Append(details.MoveToX(Space.Large, MoveSeconds).SetEase(Ease.OutCubic))
            .OnComplete(() => drawer.Interactable = true);
    }

    /// <summary>The drawer slides out, and then the tab in.</summary>
    public void HideDetailedInfoButton()
    {
        // Switched off before the first move, so that a second press cannot start another closing.
        // The next opening switches it on again when it completes.
        drawer.Interactable = false;
        // The reverse order of the opening: the panel and scrim go first, and only when the drawer
        // is inactive does the tab become active and slide to 0.
        this.Sequence()
            .Append(details.MoveToX(DrawerWidth + Space.Large, MoveSeconds).SetEase(Ease.InQuad))
            .Join(outsideBtn.FadeTo(0, MoveSeconds))
            .AppendCallback(() => (drawer.Active, useBoostersBtn.Active) = (false, true))
            .Append(useBoostersBtn.MoveToX(0, MoveSeconds));
    }

    protected override Node Build()
    {
        // One side has Space.Large of extra padding to make up for the strip of the panel that
        // rests off the screen, so the contents stay evenly spaced in the visible width.
        details.Add(new Column(Space.Small, padding: new Padding(Space.Margin, Space.Margin, Space.Margin + Space.Large, Space.Margin))
        {
            new Row { Labels.Title(Loc.Get("Boosters/TITLE")).Left().Flex(), closeBtn },
            Labels.Quiet(Loc.Get("Boosters/HINT")).Left(),
            speedBoosterBtn,
            luckyBoosterBtn,
            doubleXPBoosterBtn,
            bundleBtn,
            new Spacer(Space.Tiny),
            getMoreBtn,
        });
        // The bundle comes last, to lie over the drawer, and starts hidden until ShowBundle makes
        // it active.
        return new Node
        {
            useBoostersBtn.At(Anchor.TopRight, 0, -(Space.TopBar + 12)),
            drawer.With(outsideBtn.With(new Box(Palette.Scrim)), details.Sized(DrawerWidth + Space.Large, 0).At(Anchor.TopRight, 0, -(Space.TopBar + 12))),
            bundle.Hidden(),
        };
    }
}
