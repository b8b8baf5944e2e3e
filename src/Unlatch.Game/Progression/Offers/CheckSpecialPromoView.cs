/*
 * Lays out the panel for a special, with its card, a buy button and a way to the shop. Build makes
 * the dialog, hidden, and must run before Initialize, which ties the buttons and a press outside
 * to the events that the controller handles. TurnOn and TurnOff then show and hide the panel while
 * the window itself stays open.
 */
using Unlatch.Game.Progression.Gifts;
using Unlatch.Game.Progression.Shop;
using Unlatch.Game.Progression.Shop.Cards;
using Unlatch.Game.UiFramework;
using static Unlatch.Game.Progression.Offers.CheckSpecialPromo;

namespace Unlatch.Game.Progression.Offers;

[WindowTemplate(WindowType.CheckSpecialPromo, Layer = SortingOrder.Offers)]
public sealed class CheckSpecialPromoView : Presenter.View<CheckSpecialPromo, BtnClick>
{
    private readonly IconButton closeButton = IconButton.Close();
    private readonly ActionButton buyButton = new();
    private readonly ActionButton shopButton = new(Loc.Get("Shop/TO_SHOP"), Tone.Slate, Space.Control);
    private readonly Node spawnPoint = [];
    private Dialog mainParent = null!;

    public override void Initialize()
    {
        closeButton.Publishes(Event1, Buttons.Close);
        mainParent.Outside.Publishes(Event1, Buttons.Close);
        shopButton.Publishes(Event1, Buttons.Shop);
        buyButton.Publishes(Event1, Buttons.Buy);
    }

    public void TurnOn(ShopItemViewData special, Action onExpired)
    {
        mainParent.Active = true;
        mainParent.Open();
        // TurnOff leaves the last card in place, so it goes back to the pool here, or two cards
        // would share the panel.
        Infrastructure.ViewPool.PushChildren(spawnPoint);
        var card = Infrastructure.ViewPool.Pop<ShopItemLarge>(spawnPoint);
        card.Initialize(special, ShopItemLarge.Shape.Poster);
        card.Expired += onExpired;
        buyButton.Text = Loc.Format("Shop/BUY_FOR", special.PriceText);
    }

    /// <summary>A battle can start beneath an offer, and the player may not leave it.</summary>
    public void SetShopBlocked(bool isBlocked) => shopButton.Interactable = !isBlocked;

    /// <summary>
    /// Deactivated only in the callback, so that the dialog stays active while it closes.
    /// </summary>
    public void TurnOff() => mainParent.Close(() => mainParent.Active = false);

    protected override Node Build() => mainParent = GiftDialog.Make("Shop/SPECIAL_OFFER", closeButton, Palette.Violet, Palette.BackdropGlow)
        .Crowned(new Image("gifts/alarm"), height: 270)
        .With(spawnPoint, buyButton, shopButton)
        .Hidden();
}
