/*
 * Turns button, multiplier and search events into changes of one pair, the bet and the target, and
 * passes each change to the view. SetPair is what fills the pair, and Stake goes through it with a
 * target drawn by SkinUpgradeUseCase. A spin runs from Spin through upgrade.Start, which draws the
 * result and moves the skins, to the view's arrow; OnSpinResult then calls Settle. To fill a slot
 * by hand, OpenPicker keeps the list and which slot it is for, and Submit puts the chosen skin
 * there.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Inventory;
using Unlatch.Game.Inventory.Browsing;
using Unlatch.Game.Services.Adverts;
using Unlatch.Game.Services.Navigation;
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.MiniGames.SkinUpgrade;

/// <summary>The upgrade wheel: stake a skin for a dearer one, at the chance that their prices give.</summary>
public sealed class AutoMatchGameWindow : Presenter
{
    public enum Buttons
    {
        Back,
        BackFromInventory,
        Clear,
        Reverse,
        ChooseBetItem,
        ChooseWinItem,
        Upgrade,
        TryAgain,
        Respin,
        SubmitItem,
        RemoveBetItem,
        RemoveWinItem,
        PriceFilter,
        RarityFilter,
        OpenCases,
    }

    public enum Inputs
    {
        SearchBar,
    }

    /// <summary>
    /// The three hubs match the controller's ISubscribed interfaces and the view's event
    /// parameters, so a new kind of input has to be added in each place.
    /// </summary>
    protected override void InstallBindings() =>
        BindController<Controller>().BindEvent<BtnClick>().BindEvent<BtnMultiplierClick>().BindEvent<InputChange>();

    public sealed class BtnClick : EventHub<BtnClick, Buttons>;

    public sealed class BtnMultiplierClick : EventHub<BtnMultiplierClick, float>;

    public sealed class InputChange : EventHub<InputChange, Inputs, string>;

    public sealed class Controller(
        AutoMatchGameWindowView view,
        IWindowHandler windowHandler,
        SkinUpgradeUseCase upgrade,
        InventoryHandler inventory,
        WatchAdUseCase adverts,
        NavigationNotifierService navigation,
        MainMono mainMono)
        : Controller<AutoMatchGameWindowView>(view, windowHandler), BtnClick.ISubscribed, BtnMultiplierClick.ISubscribed, InputChange.ISubscribed
    {
        private SkinViewData? bet;
        private SkinViewData? target;
        private float selectedMultiplier;
        private bool clockwise;
        /// <summary>
        /// The list as OpenPicker received it. Searches never replace it, so each one starts from
        /// the whole list.
        /// </summary>
        private IReadOnlyList<SkinViewData> skinsData = [];
        private SortFilter sortFilter;
        /// <summary>
        /// Both slots share the SubmitItem event, so this tells Submit which of them to fill.
        /// </summary>
        private bool isSelectingWinItem;

        /// <summary>
        /// Worked out afresh on each read, so the fields must be set first. A bet of 10 for a
        /// target of 20 gives 50 percent, for 12 it is capped at 75, and with either slot empty it
        /// is 0.
        /// </summary>
        private WinSector Sector => new(UpgradeRules.Chance(bet?.Price ?? 0, target?.Price ?? 0), clockwise);

        private UpgradePicker Picker => ConcreteView.Picker;

        /// <summary>
        /// Settle listens both to the arrow's stop and to the game's quitting. Whichever comes
        /// first takes the running spin, and a later call finds none and returns.
        /// </summary>
        public override void Open(object? openData, bool animate)
        {
            ConcreteView.OnSpinResult += upgrade.Settle;
            mainMono.OnQuit += upgrade.Settle;
            ConcreteView.ToggleInventoryView(false);
            Clear();
        }

        /// <summary>
        /// Takes off the handlers that Open added, which would otherwise pile up with each opening.
        /// The last Settle finishes a spin that is still running.
        /// </summary>
        public override void OnClose()
        {
            ConcreteView.OnSpinResult -= upgrade.Settle;
            mainMono.OnQuit -= upgrade.Settle;
            (bet, target) = (null, null);
            upgrade.Settle();
        }

        public void OnEvent(Buttons value)
        {
            switch (value)
            {
                case Buttons.Back:
                    WindowHandler.CloseWindowContext(WindowContext.UpgradeGame);
                    break;
                case Buttons.Clear or Buttons.TryAgain:
                    Clear();
                    break;
                case Buttons.Reverse:
                    clockwise = !clockwise;
                    ConcreteView.SetSector(Sector);
                    break;
                case Buttons.RemoveBetItem:
                    // The target goes too, because it was chosen by the price of this bet.
                    SetPair(null, null);
                    break;
                case Buttons.RemoveWinItem:
                    SetPair(bet, null);
                    break;
                // Ignored until there is a target and the chance animation has ended. Settle lifts
                // the UI block that is raised here.
                case Buttons.Upgrade when target is not null && ConcreteView.IsChanceAnimationFinished:
                    navigation.RaiseUIBlockStateChanged(true);
                    Spin();
                    break;
                case Buttons.Respin:
                    // Spin is the callback, and it plays again with the bet and target still held
                    // from the lost turn.
                    adverts.Watch(Consts.AdsPlacements.UpgradeRespin, Spin);
                    break;
                case Buttons.ChooseBetItem:
                    OpenPicker(inventory.GetSkinsData(), forTarget: false);
                    break;
                case Buttons.ChooseWinItem when bet is not null:
                    // The candidates are a random draw of up to 15, so opening the picker again
                    // can offer others.
                    OpenPicker(upgrade.SelectWinCandidates(bet, selectedMultiplier), forTarget: true);
                    break;
                case Buttons.SubmitItem when Picker.Selected is { } skin:
                    Submit(skin);
                    break;
                case Buttons.BackFromInventory:
                    ConcreteView.ToggleInventoryView(false);
                    break;
                case Buttons.PriceFilter:
                    sortFilter.Price = SkinSorter.ToggleSortType(sortFilter.Price);
                    ReloadList();
                    break;
                case Buttons.RarityFilter:
                    sortFilter.Rarity = SkinSorter.ToggleSortType(sortFilter.Rarity);
                    ReloadList();
                    break;
                case Buttons.OpenCases:
                    navigation.RaiseInventoryEmpty();
                    break;
            }
        }

        public void OnEvent(float value)
        {
            selectedMultiplier = value;
            ConcreteView.SelectMultiplier(value);
            // The old target no longer fits the new multiplier, so the same bet gets a fresh one.
            // With a slot empty, the multiplier is only kept for the next choice.
            if (bet is not null && target is not null)
            {
                Stake(bet);
            }
        }

        /// <summary>
        /// The search text goes into a copy of sortFilter. The field keeps only the sort order, so
        /// ReloadList brings back the whole list.
        /// </summary>
        public void OnEvent(Inputs value1, string value2) => Picker.ShowMatches(SkinSorter.SortSkins(skinsData, sortFilter with { Search = value2 }));

        /// <summary>
        /// The direction is reset before SetPair, which reads it through Sector.
        /// </summary>
        private void Clear()
        {
            (selectedMultiplier, clockwise) = (UpgradeRules.Multipliers[0], true);
            ConcreteView.SelectMultiplier(selectedMultiplier);
            SetPair(null, null);
        }

        /// <summary>
        /// A bet of 10 at ×2 draws a target priced from 18 to 22. If the catalogue has none, the
        /// target is null and the bet stands alone, with the other slot inviting a choice.
        /// </summary>
        private void Stake(SkinViewData skin) => SetPair(skin, upgrade.GenerateAndPickRandomWinner(skin, selectedMultiplier));

        private void SetPair(SkinViewData? newBet, SkinViewData? newTarget)
        {
            (bet, target) = (newBet, newTarget);
            ConcreteView.ShowPair(bet, target);
            ConcreteView.SetSector(Sector);
        }

        private void Spin()
        {
            if (bet is not null && target is not null)
            {
                // The arguments are evaluated first, so the inventory has already changed when the
                // arrow starts. A bet of 10 and a target of 22 pass a gain of 12.
                ConcreteView.StartArrowSpin(upgrade.Start(bet, target, selectedMultiplier, Sector), target.Price - bet.Price);
            }
        }

        private void OpenPicker(IReadOnlyList<SkinViewData> skins, bool forTarget)
        {
            (skinsData, isSelectingWinItem) = (skins, forTarget);
            ConcreteView.ToggleInventoryView(true);
            Picker.SetPurpose(forTarget, isEmpty: skins.Count == 0);
            ReloadList();
        }

        private void ReloadList() => Picker.UpdateSkinsData(SkinSorter.SortSkins(skinsData, sortFilter), sortFilter);

        /// <summary>
        /// The skin comes as an argument because hiding the picker clears its Selected.
        /// </summary>
        private void Submit(SkinViewData skin)
        {
            ConcreteView.ToggleInventoryView(false);
            if (isSelectingWinItem)
            {
                SetPair(bet, skin);
            }
            else
            {
                Stake(skin);
            }
        }
    }
}
