/*
 * Answers a shortage with a gift for an advert and, if one is found, a pack to buy. Open reads
 * what is missing, chooses the gift panel and picks a pack, which currentItem keeps so that a buy
 * press acts on the pack on show. OnEvent turns each press into an advert, a purchase or a close,
 * and OnClose clears the pack from both the view and the field.
 */
using Unlatch.Game.Progression.Rewards;
using Unlatch.Game.Progression.Shop;
using Unlatch.Game.Services.Feedback;
using Unlatch.Game.Services.PopUps;
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Progression.Gifts;

/// <summary>The answer to a shortage: a gift for an advert, and a pack that holds what is missing.</summary>
public sealed class FreeGiftWindow : Presenter
{
    public enum Buttons
    {
        Claim,
        Close,
        BuySuitablePack,
        ClaimEnergy,
    }

    protected override void InstallBindings() => BindController<Controller>().BindEvent<BtnClick>();

    public sealed class BtnClick : EventHub<BtnClick, Buttons>;

    public sealed class Controller(
        FreeGiftView view,
        IWindowHandler windowHandler,
        GiveGiftUseCase gifts,
        ProductsBuilder products,
        RewardsProvider rewardsProvider,
        RewardShower shower,
        IVibrationManager vibration,
        RandomSource randomSource) : Controller<FreeGiftView>(view, windowHandler), BtnClick.ISubscribed
    {
        private readonly Random random = randomSource.Fork();
        /// <summary>
        /// Null when no pack was found and after the window closes. A buy press then matches no
        /// case and does nothing.
        /// </summary>
        private ShopItemViewData? currentItem;

        public override void Open(object? openData, bool animate)
        {
            // Anything that is not a MissingResourceType, null included, is treated as a shortage
            // of Soft.
            var missing = openData as MissingResourceType? ?? MissingResourceType.Soft;
            ConcreteView.AnimateAndOpen();
            vibration.MediumFeedback();
            // Shortages other than Energy get the money gift.
            ConcreteView.ShowGift(isEnergy: missing == MissingResourceType.Energy);

            // Here a pack is on sale whether or not its run in the shop is, so it shows no countdown.
            currentItem = PickPack(missing) is { } pack ? pack with { TimeLeft = 0 } : null;
            ConcreteView.ShowPack(currentItem);
        }

        public override void OnClose() => ConcreteView.ShowPack(currentItem = null);

        public void OnEvent(Buttons value)
        {
            switch (value)
            {
                case Buttons.Claim or Buttons.ClaimEnergy:
                    gifts.GiveForAdvert(value == Buttons.Claim ? Gift.Money : Gift.Energy, AnimateAndClose);
                    break;
                case Buttons.BuySuitablePack when currentItem is { } pack:
                    rewardsProvider.TryBuyItem(pack, () => shower.Celebrate(pack.Rewards.Keys));
                    break;
                case Buttons.Close:
                    AnimateAndClose();
                    break;
            }
        }

        private ShopItemViewData? PickPack(MissingResourceType missing)
        {
            // The list has three names for Hard, two for Energy and four otherwise, so it is never
            // empty and the random index is in range.
            var names = SuitablePacks.NamesFor(missing);
            var name = names[random.Next(names.Count)];
            // One name is drawn and no other is tried if it isn't found. The caller then passes
            // null to the view, which hides the pack panel.
            var pack = SuitablePacks.Find(products.RawBuild, name);
            if (pack is null)
            {
                Log.Warning($"No ShopItem found for pack '{name}' in {missing} category");
            }

            return pack;
        }
    }
}
