/*
 * Lays out the starter offer and swaps between the bundle's card with its buy button and a notice
 * that the offer has ended. Build makes the dialog and must run before Initialize, which wires its
 * presses to the controller's events. The controller calls SpawnWelcomeBundle on opening and
 * again, with null, when the card expires.
 */
using Unlatch.Game.Progression.Gifts;
using Unlatch.Game.Progression.Shop;
using Unlatch.Game.Progression.Shop.Cards;
using Unlatch.Game.UiFramework;
using static Unlatch.Game.Progression.Offers.WelcomeBundleWindow;

namespace Unlatch.Game.Progression.Offers;

[WindowTemplate(WindowType.WelcomeBundleWindow, Layer = SortingOrder.Dialogs)]
public sealed class WelcomeBundleWindowView : Presenter.View<WelcomeBundleWindow, BtnClick>
{
    private readonly IconButton closeButton = IconButton.Close();
    /// <summary>
    /// Buys the bundle, whatever its name suggests: it publishes Buy and carries the price.
    /// </summary>
    private readonly ActionButton shopButton = new();
    private readonly Node bundleArea = [];
    private readonly EmptyState offerEnded = new("clock", Loc.Get("Shop/OFFER_ENDED"), Loc.Get("Shop/OFFER_ENDED_HINT"));
    private Dialog dialog = null!;

    public override void Initialize()
    {
        closeButton.Silent = true;
        closeButton.Publishes(Event1, Buttons.Close);
        dialog.Outside.Publishes(Event1, Buttons.Close);
        shopButton.Publishes(Event1, Buttons.Buy);
    }

    public override void AnimateAndOpen() => dialog.Open();

    public override void AnimateAndClose(Action callback) => dialog.Close(callback);

    public void SpawnWelcomeBundle(ShopItemViewData? bundle, Action onExpired)
    {
        // Cleared even when bundle is null, so that an expired card does not stay beside the
        // notice.
        Infrastructure.ViewPool.PushChildren(bundleArea);
        (shopButton.Active, offerEnded.Active) = (bundle is not null, bundle is null);
        if (bundle is not null)
        {
            var card = Infrastructure.ViewPool.Pop<ShopItemLarge>(bundleArea);
            card.Initialize(bundle, ShopItemLarge.Shape.Poster);
            card.Expired += onExpired;
            shopButton.Text = Loc.Format("Shop/BUY_FOR", bundle.PriceText);
        }
    }

    protected override Node Build() => dialog = GiftDialog.Make("Shop/STARTER_OFFER", closeButton, Palette.Red, Palette.Violet)
        .Crowned(new Image("gifts/balloons"), height: 330)
        .With(bundleArea, offerEnded, shopButton);
}
