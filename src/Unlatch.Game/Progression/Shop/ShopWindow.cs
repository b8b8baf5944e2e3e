/*
 * Runs the shop window, with the specials in one area and the offers of the chosen tab in another.
 * Opening the window, changing the tab and the arrival of new specials all lead to Rebuild, which
 * returns an area's cards to the pool and fills it again from ProductsBuilder. A press on a card's
 * button goes to RewardsProvider, and the card shakes if the purchase is turned down. Open
 * subscribes to the catalogue and OnClose unsubscribes, so the calls must come in pairs.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Progression.Rewards;
using Unlatch.Game.Progression.Shop.Cards;
using Unlatch.Game.Services.Feedback;
using Unlatch.Game.UiFramework;
using Unlatch.Shared.Config;

namespace Unlatch.Game.Progression.Shop;

/// <summary>The shop: a carousel of specials over the offers of one category.</summary>
public sealed class ShopWindow : Presenter
{
    /// <summary>The open data that starts the shop on its boosters.</summary>
    public const string OpenOnBoosters = "Boosters";

    /// <summary>
    /// The order matters: ShopWindowView pairs its tabs with these values by position, and uses a
    /// value's number as the index of its tab.
    /// </summary>
    public enum Buttons
    {
        BundlesTab,
        CurrencyTab,
        EnergyTab,
        BoostersTab,
        AvatarsTab,
    }

    protected override void InstallBindings() => BindController<Controller>().BindEvent<BtnClick>();

    public sealed class BtnClick : EventHub<BtnClick, Buttons>;

    public sealed class Controller(
        ShopWindowView view,
        IWindowHandler windowHandler,
        ViewPool viewPool,
        ProductsBuilder products,
        RewardsProvider rewardsProvider,
        RewardShower shower,
        UserProfileUseCase userProfile,
        ISoundManager sounds) : Controller<ShopWindowView>(view, windowHandler), BtnClick.ISubscribed
    {
        private Buttons currentTab;

        private ShopCategory CurrentCategory => currentTab switch
        {
            Buttons.BundlesTab => ShopCategory.Bundles,
            Buttons.CurrencyTab => ShopCategory.Currency,
            Buttons.EnergyTab => ShopCategory.Energy,
            Buttons.BoostersTab => ShopCategory.Boosters,
            _ => ShopCategory.Avatars,
        };

        public override void Open(object? openData, bool animate)
        {
            RebuildSpecials();
            // Calls ShowTab directly, because SwitchTabToNext ignores the tab that is already
            // current and would leave the shelf unbuilt when the window opens on it.
            ShowTab(openData is OpenOnBoosters ? Buttons.BoostersTab : Buttons.BundlesTab);
            products.OnNewSpecialEvent += HandleNewSpecials;
        }

        public override void OnClose() => products.OnNewSpecialEvent -= HandleNewSpecials;

        public void OnEvent(Buttons value) => SwitchTabToNext(value);

        private void SwitchTabToNext(Buttons tab)
        {
            if (tab != currentTab)
            {
                ShowTab(tab);
                sounds.Play(Consts.AudioClipsNames.UiClick);
            }
        }

        private void HandleNewSpecials(ShopItemViewData[] _) => RebuildSpecials();

        private void ShowTab(Buttons tab)
        {
            currentTab = tab;
            RebuildShelf();
            ConcreteView.SelectTab(tab);
        }

        private void RebuildSpecials() => Rebuild(ConcreteView.SpecialsArea, ShopCategory.Specials);

        private void RebuildShelf() => Rebuild(ConcreteView.DefaultArea, CurrentCategory);

        // The area's children are the only record of its cards, so one that has left by itself is never returned twice.
        private void Rebuild(Node area, ShopCategory category)
        {
            viewPool.PushChildren(area);
            foreach (var item in products.GetSpecificItems(category).Where(IsOnSale))
            {
                var card = viewPool.Pop<ShopItemView>(ShopItemView.PoolNameOf(item.Size), area);
                card.Initialize(item);
                // OnPush clears this event when a card returns to the pool, so a reused card does
                // not also buy the offer it showed before.
                card.OnBuyClick += offer => HandleItemBuy(card, offer);
                if (card is ShopItemLarge large)
                {
                    large.Expired += ConcreteView.FitToCards;
                }
            }

            ConcreteView.FitToCards();
        }

        /// <summary>
        /// A TimeLeft of 0 means over, while NoTimer, which is -1, passes. The size names the
        /// card's pool, so an undefined one such as 9 is left out here instead of asking for a pool
        /// called ShopItem9.
        /// </summary>
        private bool IsOnSale(ShopItemViewData item) => item.TimeLeft != 0 && Enum.IsDefined(item.Size) && !IsOwnedLook(item);

        /// <summary>
        /// Only avatar offers can count as owned, and only their first reward is looked at.
        /// </summary>
        private bool IsOwnedLook(ShopItemViewData item) => item.ItemCategory == ShopCategory.Avatars && item.Rewards.Keys.FirstOrDefault() switch
        {
            RewardType.Avatar => userProfile.IsAvatarUnlocked(item.PurchaseName),
            RewardType.Frame => userProfile.IsFrameUnlocked(item.PurchaseName),
            _ => false,
        };

        private void HandleItemBuy(ShopItemView card, ShopItemViewData item)
        {
            if (!rewardsProvider.TryBuyItem(item, Granted))
            {
                card.Refuse();
            }

            void Granted()
            {
                // The celebration is given the card before RebuildShelf sends that card back to
                // the pool. The shelf is rebuilt only for avatars, since a look now owned must
                // drop out, and only if the window is still shown when the grant arrives.
                shower.Celebrate(item.Rewards.Keys, card);
                if (item.ItemCategory == ShopCategory.Avatars && ConcreteView.IsShown)
                {
                    RebuildShelf();
                }
            }
        }
    }
}
