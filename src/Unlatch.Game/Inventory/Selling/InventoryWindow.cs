/*
 * Controls the inventory page: it loads the player's skin stacks, orders and searches them, and
 * sells the selected ones or all below a price. Opening, sorting and clearing fetch the stacks
 * again, while searching and selling work on those already held. Every sale goes through Sell,
 * which pays out, then refreshes counts and the bulk offer without replacing the grid. Selection
 * lives as a flag on the stack records, so it is cleared on opening, closing and selling.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Inventory;
using Unlatch.Game.Inventory.Browsing;
using Unlatch.Game.Services.Feedback;
using Unlatch.Game.Services.Navigation;
using Unlatch.Game.Services.PopUps;
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Inventory.Selling;

/// <summary>Every skin the player owns: searched, ordered, and sold one by one or in bulk below a price.</summary>
public sealed class InventoryWindow : Presenter
{
    public enum Buttons
    {
        Sell,
        Price,
        Rarity,
        Clear,
        SellCheaperNow,

        /// <summary>Sells below the threshold and closes the panel.</summary>
        ToggleSellCheaper,

        /// <summary>Opens the panel.</summary>
        SellCheaperFilter,
        OpenCases,
    }

    public enum Inputs
    {
        /// <summary>
        /// Text of the price threshold. The button of the same name, in the other enum, only opens
        /// the panel.
        /// </summary>
        SellCheaperFilter,
        SearchBar,
    }

    protected override void InstallBindings() => BindController<Controller>().BindEvent<BtnClick>().BindEvent<InputChange>();

    public sealed class BtnClick : EventHub<BtnClick, Buttons>;

    public sealed class InputChange : EventHub<InputChange, Inputs, string>;

    public sealed class Controller(
        InventoryWindowView view,
        IWindowHandler windowHandler,
        InventoryHandler inventory,
        SellSkinsUseCase sellSkins,
        OpenPopUpUseCase popUps,
        NavigationNotifierService navigation,
        ISoundManager sounds)
        : Controller<InventoryWindowView>(view, windowHandler), BtnClick.ISubscribed, InputChange.ISubscribed
    {
        // The stacks of the last reload. Those sold out since then stay, stamped, so that no cell moves under the finger.
        private IReadOnlyList<SkinViewData> stacks = [];
        /// <summary>
        /// The price and rarity orders last across reloads, whereas the search is dropped by each
        /// one.
        /// </summary>
        private SortFilter sortFilter;
        /// <summary>
        /// The limit for bulk sales, replaced whenever the threshold field changes. Both bulk
        /// buttons and the offer shown read it, so they agree.
        /// </summary>
        private float sellCheaperPrice = SellThreshold.Default;

        public override void Open(object? openData, bool animate) => ReloadInventoryData(deselect: true);

        public override void OnClose() => DeselectSkins();

        public void OnEvent(Buttons value)
        {
            switch (value)
            {
                case Buttons.Sell:
                    HandleSellClick();
                    break;
                case Buttons.Price:
                    sortFilter.Price = SkinSorter.ToggleSortType(sortFilter.Price);
                    ConcreteView.ChangePriceFilter(sortFilter.Price);
                    Reorder();
                    break;
                case Buttons.Rarity:
                    sortFilter.Rarity = SkinSorter.ToggleSortType(sortFilter.Rarity);
                    ConcreteView.ChangeRarityFilter(sortFilter.Rarity);
                    Reorder();
                    break;
                case Buttons.Clear:
                    ConcreteView.ClearSearch();
                    ReloadInventoryData(deselect: true);
                    break;
                case Buttons.SellCheaperNow:
                    TrySellSkinsBelowPrice(sellCheaperPrice);
                    sounds.Play(Consts.AudioClipsNames.SellSkin);
                    break;
                case Buttons.ToggleSellCheaper:
                    // The panel closes whether or not anything was cheap enough to sell.
                    TrySellSkinsBelowPrice(sellCheaperPrice);
                    ConcreteView.SetVisibleCheapePanel(false);
                    break;
                case Buttons.SellCheaperFilter:
                    ConcreteView.SetVisibleCheapePanel(true);
                    break;
                case Buttons.OpenCases:
                    // Only announces the wish to leave; the move itself is up to whoever listens
                    // to the navigation service.
                    navigation.RaiseInventoryEmpty();
                    break;
            }
        }

        public void OnEvent(Inputs value1, string value2)
        {
            if (value1 == Inputs.SearchBar)
            {
                HandleSearchInput(value2);
            }
            else
            {
                ApplySellCheaperPriceFilter(value2);
            }
        }

        private void ApplySellCheaperPriceFilter(string text)
        {
            sellCheaperPrice = SellThreshold.Parse(text);
            UpdateSellCheaperUI();
        }

        /// <summary>
        /// Keeps the selection, unlike opening or clearing, because a new order changes only where
        /// the cells stand.
        /// </summary>
        private void Reorder()
        {
            ReloadInventoryData(deselect: false);
            sounds.Play(Consts.AudioClipsNames.UiClick);
        }

        private void ReloadInventoryData(bool deselect)
        {
            (stacks, sortFilter.Search) = (inventory.GetSkinsData(), null);
            Log.Debug($"LoadInventory: {stacks.Count}");
            // Comes after the new stacks are stored, so the flags cleared are those of the records
            // about to be shown.
            if (deselect)
            {
                DeselectSkins();
            }

            ConcreteView.SetVisibleNotItems(stacks.Count == 0);
            ConcreteView.UpdateSkinsData(SkinSorter.SortSkins(stacks, sortFilter));
            UpdateSellCheaperUI();
        }

        /// <summary>
        /// Filters the stacks already held, without fetching. The field itself stays complete, so a
        /// bulk sale and its offer also count the stacks a search hides.
        /// </summary>
        private void HandleSearchInput(string text)
        {
            sortFilter.Search = text;
            var found = SkinSorter.SortSkins(stacks, sortFilter);
            if (text.Length > 0)
            {
                Log.Debug($"Filter: {text.ToLowerInvariant()} → {found.Count} items");
            }

            if (found.Count > 0)
            {
                ConcreteView.UpdateSkinsData(found);
            }
            else
            {
                ConcreteView.ShowNoMatches();
            }
        }

        private void HandleSellClick()
        {
            // Matches only a non-empty array, so a missing or empty selection leads to the warning
            // and nothing is sold.
            if (ConcreteView.GetSelectedSkinsData() is not { Length: > 0 } selected)
            {
                popUps.Call(MessageType.Warning, Consts.PopUpTitles.NothingToSell, Consts.PopUpMessages.NothingToSell);
                return;
            }

            // The selection was read into the array above, so clearing it first loses nothing for
            // the sale.
            DeselectSkins();
            Sell(selected);
            sounds.Play(Consts.AudioClipsNames.SellSkin);
        }

        /// <summary>One entry for each copy owned, whatever the search shows.</summary>
        private SkinViewData[] GetSkinsToSellBelow(float price) =>
            [.. stacks.Where(stack => stack.Price < price).SelectMany(stack => Enumerable.Repeat(stack, stack.Count))];

        /// <summary>
        /// The limit itself is excluded: at 5, a stack priced 5 stays, while one priced 2 with
        /// three copies goes in as three entries. With nothing below the limit, no sale is made.
        /// </summary>
        private void TrySellSkinsBelowPrice(float price)
        {
            if (GetSkinsToSellBelow(price) is { Length: > 0 } copies)
            {
                Sell(copies);
            }
        }

        private void Sell(SkinViewData[] copies)
        {
            var paid = sellSkins.SellSkins(copies);
            // A stack with several copies appears here several times as the same record, so its
            // flag is simply cleared again.
            foreach (var stack in copies)
            {
                stack.IsSelected = false;
            }

            // Updates the counts in place instead of reloading, which would remove sold-out stacks
            // and shift the cells.
            ConcreteView.UpdateSkinsCount();
            ConcreteView.ShowGain(paid);
            UpdateSellCheaperUI();
        }

        // Also the stacks that a search hides: the records are shared with the other windows.
        private void DeselectSkins()
        {
            foreach (var stack in stacks)
            {
                stack.IsSelected = false;
            }

            ConcreteView.DeselectSkins();
        }

        private void UpdateSellCheaperUI()
        {
            // Counts copies and not stacks: three at 2.5 and one at 1 give 4 copies and 8.5.
            // Prices are widened before adding, so the sum is kept in double precision.
            var copies = GetSkinsToSellBelow(sellCheaperPrice);
            ConcreteView.UpdateSellCheaperUI(sellCheaperPrice, copies.Length, copies.Sum(copy => (double)copy.Price));
        }
    }
}
