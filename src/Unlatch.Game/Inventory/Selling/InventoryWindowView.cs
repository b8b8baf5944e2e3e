/*
 * Lays out the player's inventory: a grid of skins with search, sorting and a sell button, and a
 * panel for selling everything under a chosen price. Most presses and all typed text leave as
 * published events, and the answers come back through the public methods. Which skins are picked
 * is kept in the skin data itself, so ShowTotals can rebuild the price, the count and the clear
 * button from the grid's items alone. Initialize makes the grid, so it has to run before any
 * method that reads or fills it.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Inventory.Browsing;
using Unlatch.Game.Shell.Effects;
using Unlatch.Game.Shell.Skins;
using Unlatch.Game.UiFramework;
using static System.FormattableString;
using static Unlatch.Game.Inventory.Selling.InventoryWindow;

namespace Unlatch.Game.Inventory.Selling;

[WindowTemplate(WindowType.Inventory)]
public sealed class InventoryWindowView : Presenter.View<InventoryWindow, BtnClick, InputChange>
{
    /// <summary>
    /// Shared by the fade drawn over the grid's lower edge and the grid's bottom margin, so the two
    /// change together.
    /// </summary>
    private const float FadeLength = 56;

    private readonly Label countLabel = Labels.Quiet();
    private readonly Chip clearButton = new Chip(Loc.Get("Inventory/CLEAR")).Sized(200, 72);
    private readonly InventorySearchBar searchBar = new();
    private readonly SortButton rarityFilterButton = SortButton.Rarity();
    private readonly SortButton priceFilterButton = SortButton.Price();
    private readonly ScrollView scrollView = new();
    private readonly ActionButton sellCheaperButton = new(Loc.Get("Inventory/SELL_CHEAPER"), Tone.Slate) { Label = { FontSize = 34 } };
    private readonly SellButton sellSelectedButton = new();
    private readonly Column browser = new(Space.Small);
    private readonly ActionButton openCasesButton = new(Loc.Get("Inventory/OPEN_CASES"));
    private readonly EmptyInventory emptyPanel;
    private readonly GainBurst gain = GainBurst.Dollars();

    private readonly Dialog sellCheaperPanel;
    private readonly IconButton closePanelButton = IconButton.Close();
    private readonly Field thresholdInput = new(Loc.Get("Inventory/THRESHOLD"), "edit") { MaxLength = 12 };
    private readonly Label thresholdLabel = Labels.Display(color: Palette.Gold).Left().Verbatim();
    private readonly Pill cheaperCount = new();
    private readonly SellButton sellNowButton = new();
    private readonly ActionButton sellAndCloseButton = new(Loc.Get("Inventory/SELL_AND_CLOSE"), Tone.Slate, Space.Control) { Silent = true };

    /// <summary>
    /// Stays null until Initialize, because it needs the scroll view, the view pool and the click
    /// handler.
    /// </summary>
    private InventoryScrollHandler grid = null!;

    public InventoryWindowView()
    {
        // These two take other fields as arguments, which a C# field initializer may not do, so
        // they are made here.
        emptyPanel = new EmptyInventory(openCasesButton);
        sellCheaperPanel = new Dialog("Inventory/SELL_CHEAPER", closePanelButton, Palette.Green).Hidden();
    }

    public override void Initialize()
    {
        // The margin is half the fade's length, 28 of 56, which lets the last row scroll partly
        // clear of it.
        grid = new InventoryScrollHandler(scrollView, Infrastructure.ViewPool, HandleSelectClick) { BottomMargin = FadeLength / 2 };
        sellSelectedButton.Publishes(Event1, Buttons.Sell);
        priceFilterButton.Publishes(Event1, Buttons.Price);
        rarityFilterButton.Publishes(Event1, Buttons.Rarity);
        clearButton.Publishes(Event1, Buttons.Clear);
        sellNowButton.Publishes(Event1, Buttons.SellCheaperNow);
        sellAndCloseButton.Publishes(Event1, Buttons.ToggleSellCheaper);
        sellCheaperButton.Publishes(Event1, Buttons.SellCheaperFilter);
        openCasesButton.Publishes(Event1, Buttons.OpenCases);
        // The text goes out just as typed; nothing is parsed or checked in the view.
        thresholdInput.Changed += text => Event2().Publish(Inputs.SellCheaperFilter, text);
        searchBar.SearchInputField.Changed += text => Event2().Publish(Inputs.SearchBar, text);
        // Dismissing the panel changes nothing but the view, so the cross and a press outside it
        // are handled here without an event. The sell-and-close button does publish one.
        closePanelButton.Clicked += () => SetVisibleCheapePanel(false);
        sellCheaperPanel.Outside.Clicked += () => SetVisibleCheapePanel(false);
    }

    /// <summary>
    /// Hides the panel at once, with no closing animation, so that one left open does not come back
    /// with the window.
    /// </summary>
    public override void OnPush() => sellCheaperPanel.Active = false;

    public void UpdateSkinsData(IReadOnlyList<SkinViewData> skins)
    {
        // The items must be replaced before the totals are taken, since ShowTotals sums whatever
        // the grid holds.
        grid.UpdateSkinsData(skins);
        ShowTotals();
    }

    /// <summary>
    /// Builds a new array from the grid's items on each call, so picks that have no cell at the
    /// moment are included. It is empty when nothing is picked.
    /// </summary>
    public SkinViewData[] GetSelectedSkinsData() => [.. grid.Items.Where(skin => skin.IsSelected)];

    public void DeselectSkins()
    {
        foreach (var cell in grid.ShownCells)
        {
            cell.SetSelected(false);
        }

        ShowTotals();
    }

    /// <summary>After a sale: stacks that are sold out are stamped where they stand.</summary>
    public void UpdateSkinsCount()
    {
        // Cells already sold are passed over, so a later sale does not play their animation again.
        foreach (var cell in grid.ShownCells.Where(cell => !cell.IsSold))
        {
            cell.UpdateSkinsCount(cell.SkinViewData.Count);
            if (cell.SkinViewData.Count <= 0)
            {
                cell.AnimateSold();
            }
        }

        ShowTotals();
    }

    public void ShowGain(double dollars)
    {
        // The burst rises from the button that made the sale. While the panel is closing it still
        // counts as active, so a sale made there keeps its burst on that button.
        gain.Position = PositionOf(sellCheaperPanel.Active ? sellNowButton : sellSelectedButton) + new Vector2(0, Space.Button / 2);
        gain.Play("+$" + dollars.ConvertToCustomStr());
    }

    /// <summary>
    /// Borrows the count label, and the next ShowTotals puts the count and its quiet colour back.
    /// Call it after UpdateSkinsData, or the message is overwritten.
    /// </summary>
    public void ShowNoMatches() => (countLabel.Text, countLabel.Color) = (Loc.Get("Inventory/NO_MATCHES"), Palette.Red);

    public void ClearSearch() => searchBar.Close();

    public void UpdateSellCheaperUI(float threshold, int count, double total)
    {
        // The format drops needless zeros and the dot does not depend on the player's culture: 1
        // gives "$1" and 2.5 gives "$2.5".
        thresholdLabel.Text = Invariant($"${threshold:0.##}");
        (cheaperCount.Text, cheaperCount.Color) = (CountText(count), count > 0 ? Palette.Green : Palette.Quiet);
        sellNowButton.Show(total);
    }

    public void ChangePriceFilter(SortFilter.SortType state) => priceFilterButton.Show(state);

    public void ChangeRarityFilter(SortFilter.SortType state) => rarityFilterButton.Show(state);

    public void SetVisibleCheapePanel(bool visible)
    {
        if (visible)
        {
            sellCheaperPanel.Active = true;
        }
        else
        {
            // The panel is switched off only in the callback, because an inactive panel could not
            // show its closing animation.
            sellCheaperPanel.Close(() => sellCheaperPanel.Active = false);
        }
    }

    /// <summary>
    /// The browser and the empty panel share one place on the screen, so they must be switched in
    /// opposite directions. The count goes with the browser.
    /// </summary>
    public void SetVisibleNotItems(bool visible) => (emptyPanel.Active, browser.Active, countLabel.Active) = (visible, !visible, !visible);

    protected override Node Build()
    {
        var screen = new Screen("Inventory/TITLE")
        {
            browser.Flex().With(
                new Row(Space.Small) { searchBar.Flex(), rarityFilterButton, priceFilterButton },
                new Node { scrollView, new EdgeFade(Anchor.Bottom, FadeLength) }.Flex(),
                new Row(Space.Medium) { sellCheaperButton.Flex(2), sellSelectedButton.Flex(3) }),
            emptyPanel.Flex(),
        };
        screen.Actions.With(countLabel, clearButton);
        sellCheaperPanel.With(
            new Box(Look.Well).With(new Row(Space.Medium, padding: new Padding(Space.Medium, Space.Medium))
            {
                new Image("shop/cash-2").Sized(290, 232),
                new Column(Space.Tiny, Align.Center)
                {
                    Labels.Body(Loc.Get("Inventory/SELL_CHEAPER_TEXT"), Palette.Soft).Left(),
                    thresholdLabel,
                    new Row { cheaperCount },
                }.Flex(),
            }),
            thresholdInput,
            sellNowButton,
            sellAndCloseButton);
        return new Node { screen, sellCheaperPanel, gain };
    }

    /// <summary>
    /// Only exactly one has its own wording; zero takes the general form, like larger counts.
    /// </summary>
    private static string CountText(int count) => count == 1 ? Loc.Get("Inventory/COUNT_ONE") : Loc.Format("Inventory/COUNT", count);

    private void HandleSelectClick(InventoryItemView cell)
    {
        // The click flips the flag held in the skin data, and the totals are then read back from
        // that data.
        cell.SetSelected(!cell.SkinViewData.IsSelected);
        ShowTotals();
    }

    private void ShowTotals()
    {
        var selected = GetSelectedSkinsData();
        // Each picked entry adds its price once, whatever its count: picks at 1.50 and 2.25 make
        // 3.75. With no picks the sum is 0 and the button turns dull.
        sellSelectedButton.Show(selected.Sum(skin => (double)skin.Price));
        // Sold-out stacks stay in the grid after a sale, so the button is also offered when
        // nothing is picked but such a stack remains.
        clearButton.Active = selected.Length > 0 || grid.Items.Any(skin => skin.Count == 0);
        (countLabel.Text, countLabel.Color) = (CountText(grid.Items.Sum(skin => skin.Count)), Palette.Quiet);
    }
}
