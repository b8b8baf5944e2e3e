/*
 * Lays out the shop window and deals the cards onto its shelf, while the controller decides which
 * cards there are. Initialize ties each tab to the event that the controller receives. The
 * controller puts cards into SpecialsArea and DefaultArea and calls FitToCards after each fill;
 * SelectTab comes after the shelf has been filled, because it animates the cards it finds there.
 */
using Unlatch.Game.UiFramework;
using static Unlatch.Game.Progression.Shop.ShopWindow;

namespace Unlatch.Game.Progression.Shop;

[WindowTemplate(WindowType.Shop)]
public sealed class ShopWindowView(IIndicatorFactory indicatorFactory) : Presenter.View<ShopWindow, BtnClick>
{
    private const float DealSeconds = 0.22f;
    private const float DealStagger = 0.035f;

    private readonly Tab bundlesTab = MakeTab("gift", "Shop/TAB_BUNDLES");
    private readonly Tab currencyTab = MakeTab("cash", "Shop/TAB_CURRENCY");
    private readonly Tab energyTab = MakeTab("energy", "Shop/TAB_ENERGY");
    private readonly Tab boostersTab = MakeTab("speed-boost", "Shop/TAB_BOOSTERS");
    private readonly Tab avatarsTab = MakeTab("avatar", "Shop/TAB_AVATARS");
    private readonly Tabs tabs = [];
    private readonly SpecialSwipeScroll specialScroll = new(Space.Margin);
    private readonly Column specials = new(Space.Small);
    private readonly ScrollView shelf = new();
    private readonly EmptyState soldOut = new("check", Loc.Get("Shop/SOLD_OUT"), Loc.Get("Shop/SOLD_OUT_HINT"));

    public Node SpecialsArea => specialScroll.Pages;

    public Node DefaultArea { get; } = new CustomGridLayoutGroup(Space.Small, padding: new Padding(0, Space.Small)) { Align = Align.Center }.Named("defaultArea");

    public override void Initialize()
    {
        // Pairs by position and stops at the shorter list, so a new tab needs its value at the
        // same place in Buttons, or one of the two is silently dropped.
        foreach (var (tab, value) in new[] { bundlesTab, currencyTab, energyTab, boostersTab, avatarsTab }.Zip(Enum.GetValues<Buttons>()))
        {
            tabs.Add(tab);
            tab.Publishes(Event1, value);
        }
    }

    /// <summary>Raises the tab, and deals its cards onto the shelf one after another.</summary>
    public void SelectTab(Buttons tab)
    {
        tabs.Select((int)tab);
        shelf.JumpTo(0);
        // Each card starts transparent and raised, then fades in as it drops to 0. A rebuild that
        // does not pass through here, as after buying an avatar, shows its cards without this
        // motion.
        foreach (var (index, card) in DefaultArea.Index())
        {
            (card.Alpha, card.Y) = (0, -Space.Large);
            // The card at index 4 waits 4 x 0.035 = 0.14 seconds and settles at 0.36.
            card.Sequence().Append(card.FadeTo(1, DealSeconds)).Join(card.MoveToY(0, DealSeconds)).SetDelay(index * DealStagger).Unscaled();
        }
    }

    /// <summary>Folds an empty carousel away, and explains an empty shelf.</summary>
    public void FitToCards() => (specials.Active, soldOut.Active) = (SpecialsArea.Children.Count > 0, DefaultArea.Children.Count == 0);

    protected override Node Build() => new Screen(titleTerm: null, glow: Palette.Violet)
    {
        new Image("shop/awning").Inset(-Space.Margin, 0).Tall(124).With(Labels.Title(Loc.Get("Shop/TITLE"), Palette.Gold).Sized(310, 76).At(Anchor.Top, 0, -14)),
        specials.With(specialScroll.Inset(-Space.Margin, 0), new GalleryScrollSwipe(specialScroll, indicatorFactory)),
        tabs.Tall(136),
        new Node { shelf.With(DefaultArea), soldOut, new EdgeFade(Anchor.Bottom, 50) }.Inset(0, -Space.Small, 0, -Space.Medium).Flex(),
    };

    private static Tab MakeTab(string icon, string term)
    {
        // Silent because the controller plays the click itself, and only when the tab really
        // changes.
        var tab = new Tab(Loc.Get(term)) { Silent = true };
        tab.Label.FontSize = 28;
        tab.Label.DockBottom(40, 4, Space.Tiny);
        return tab.With(new Image("items/" + icon).Sized(72).At(Anchor.Top, 0, -6));
    }
}
