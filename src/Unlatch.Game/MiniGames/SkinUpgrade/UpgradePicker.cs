/*
 * Lists the skins it is handed, in the order given, and reports presses through two callbacks;
 * sorting and searching happen in the controller. Initialize must come first, as it builds the
 * grid that List and Select use. The controller then calls SetPurpose for the title and panel, and
 * UpdateSkinsData or ShowMatches for the content. Changes of selection go through Select, which
 * keeps the record, the visible cells and the submit button in step.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Inventory.Browsing;
using Unlatch.Game.Inventory.Selling;
using Unlatch.Game.Shell.Skins;
using Unlatch.Game.UiFramework;
using static Unlatch.Game.MiniGames.SkinUpgrade.AutoMatchGameWindow;

namespace Unlatch.Game.MiniGames.SkinUpgrade;

/// <summary>The page that takes the wheel's place while the player picks one skin for a slot.</summary>
public sealed class UpgradePicker : Node
{
    private const float FadeLength = 56;

    private readonly IconButton backButtonFromInventory = IconButton.Back();
    private readonly Label inventoryTitleText = Labels.Title();
    private readonly InventorySearchBar inventorySearchBar = new();
    private readonly SortButton rarityFilterButton = SortButton.Rarity();
    private readonly SortButton priceFilterButton = SortButton.Price();
    private readonly ScrollView scrollRect = new();
    private readonly Pill noMatches = new(Loc.Get("Inventory/NO_MATCHES"), Palette.Red, solid: true);
    private readonly ActionButton submitItemButton = new();
    private readonly Column browser = new(Space.Small);
    private readonly ActionButton openCasesButton = new(Loc.Get("Inventory/OPEN_CASES"));
    private readonly EmptyInventory noItemsObj;
    private readonly EmptyState noTargets = new("target", Loc.Get("Upgrade/NO_TARGETS"), Loc.Get("Upgrade/NO_TARGETS_TEXT"));
    /// <summary>
    /// Null until Initialize has run, so nothing may be listed or selected before that.
    /// </summary>
    private InventoryScrollHandler grid = null!;

    public UpgradePicker()
    {
        noItemsObj = new EmptyInventory(openCasesButton);
        rarityFilterButton.Silent = priceFilterButton.Silent = false;
        Add(new Screen(inventoryTitleText, backButtonFromInventory, Palette.Violet)
        {
            browser.Flex().With(
                new Row(Space.Small) { inventorySearchBar.Flex(), rarityFilterButton, priceFilterButton },
                new Node { scrollRect, new EdgeFade(Anchor.Bottom, FadeLength), noMatches.At(Anchor.Bottom, 0, Space.Small) }.Flex(),
                submitItemButton),
            noItemsObj.Flex(),
            noTargets.Flex(),
        });
        NodeNames.FromFields(this);
    }

    /// <summary>The record and not its cell, which shows another skin once it has scrolled away.</summary>
    public SkinViewData? Selected { get; private set; }

    /// <summary>
    /// Call this once: the handlers are added to the buttons, and a second call would report each
    /// press twice.
    /// </summary>
    public void Initialize(ViewPool pool, Action<Buttons> pressed, Action<string> searched)
    {
        // The margin under the last row is half the fade's length, 28, and follows it if that
        // changes.
        grid = new InventoryScrollHandler(scrollRect, pool, HandleSelectClick) { BottomMargin = FadeLength / 2 };
        backButtonFromInventory.Clicked += () => pressed(Buttons.BackFromInventory);
        submitItemButton.Clicked += () => pressed(Buttons.SubmitItem);
        priceFilterButton.Clicked += () => pressed(Buttons.PriceFilter);
        rarityFilterButton.Clicked += () => pressed(Buttons.RarityFilter);
        openCasesButton.Clicked += () => pressed(Buttons.OpenCases);
        inventorySearchBar.SearchInputField.Changed += searched;
    }

    /// <summary>
    /// Exactly one of the three panels is shown: the browser when there are skins, noItemsObj when
    /// there is nothing to bet, and noTargets when no skin fits as a target.
    /// </summary>
    public void SetPurpose(bool forTarget, bool isEmpty)
    {
        inventoryTitleText.Text = Loc.Format("Upgrade/PICK_TITLE", Loc.Get(forTarget ? Consts.LocalizeString.SLOT_WIN : Consts.LocalizeString.SLOT_BET));
        (browser.Active, noItemsObj.Active, noTargets.Active) = (!isEmpty, isEmpty && !forTarget, isEmpty && forTarget);
    }

    /// <summary>Shows a whole list in its order, and drops the search.</summary>
    public void UpdateSkinsData(IReadOnlyList<SkinViewData> skins, SortFilter order)
    {
        inventorySearchBar.Close();
        priceFilterButton.Show(order.Price);
        rarityFilterButton.Show(order.Rarity);
        List(skins);
    }

    /// <summary>A search that finds nothing leaves the list as it is.</summary>
    public void ShowMatches(IReadOnlyList<SkinViewData> found)
    {
        if (found.Count > 0)
        {
            List(found);
        }
        else
        {
            // List is not called, so the selection also survives a search that fails. The next
            // list that is shown hides this notice.
            noMatches.Active = true;
        }
    }

    // The inventory's records are shared with other windows, which must not find one of them selected.
    protected override void OnDisable() => Select(null);

    /// <summary>
    /// The selection is dropped before the new skins arrive, since the chosen one may not be among
    /// them and could otherwise still be submitted.
    /// </summary>
    private void List(IReadOnlyList<SkinViewData> skins)
    {
        Select(null);
        noMatches.Active = false;
        grid.UpdateSkinsData(skins);
    }

    /// <summary>
    /// A click on the skin already selected clears the selection.
    /// </summary>
    private void HandleSelectClick(InventoryItemView cell) => Select(cell.SkinViewData == Selected ? null : cell.SkinViewData);

    /// <summary>
    /// Null clears the selection, which disables the submit button and takes the price off its
    /// text.
    /// </summary>
    private void Select(SkinViewData? skin)
    {
        // The old record is unmarked directly, because its cell may have scrolled away and would
        // then be missed by the loop below.
        Selected?.IsSelected = false;
        Selected = skin;
        // Each visible cell is set, not just the clicked one, so the cell chosen before loses its
        // mark.
        foreach (var cell in grid.ShownCells)
        {
            cell.SetSelected(cell.SkinViewData == skin);
        }

        submitItemButton.Interactable = skin is not null;
        submitItemButton.Text = Loc.Get("Upgrade/SUBMIT") + (skin is null ? "" : $" ${skin.Price.ConvertToCustomStr()}");
    }
}
