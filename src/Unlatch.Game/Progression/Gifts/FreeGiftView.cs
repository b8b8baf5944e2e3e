/*
 * Shows a dialog with three panels: a money gift, an energy gift and a shop pack. ShowGift leaves
 * one of the two gift panels active, and ShowPack fills or hides the pack panel. Build creates the
 * dialog, so it has to run before Initialize, AnimateAndOpen and AnimateAndClose, which use that
 * field. Presses go out as Buttons values for the window's controller to act on.
 */
using Unlatch.Game.Progression.Rewards;
using Unlatch.Game.Progression.Shop;
using Unlatch.Game.Progression.Shop.Cards;
using Unlatch.Game.UiFramework;
using static Unlatch.Game.Progression.Gifts.FreeGiftWindow;

namespace Unlatch.Game.Progression.Gifts;

[WindowTemplate(WindowType.FreeGiftsPopUp, Layer = SortingOrder.Dialogs)]
public sealed class FreeGiftView(RewardTypeSpritesSO sprites) : Presenter.View<FreeGiftWindow, BtnClick>
{
    // Clear of the message that says what was refused, which comes down from the top at the same moment.
    private const float Drop = 110;

    private readonly IconButton closeButton = IconButton.Close();
    private readonly ActionButton claimButton = GiftDialog.AdvertButton();
    private readonly ActionButton claimEnergyButton = GiftDialog.AdvertButton();
    private readonly Pressable outsideClaimButton = [];
    private readonly ActionButton buyButton = new();
    private readonly Column giftPanel = new(Space.Small);
    private readonly Column energyPanel = new(Space.Small);
    private readonly Column packPanel = new(Space.Small);
    /// <summary>
    /// Holds at most one pooled card, which ShowPack replaces.
    /// </summary>
    private readonly Node packSlot = [];
    private Dialog dialog = null!;

    public override void Initialize()
    {
        claimButton.Publishes(Event1, Buttons.Claim);
        // The money picture claims just as its button does. The energy picture is not pressable,
        // so that gift is claimed by its button alone.
        outsideClaimButton.Publishes(Event1, Buttons.Claim);
        claimEnergyButton.Publishes(Event1, Buttons.ClaimEnergy);
        buyButton.Publishes(Event1, Buttons.BuySuitablePack);
        closeButton.Publishes(Event1, Buttons.Close);
        dialog.Outside.Publishes(Event1, Buttons.Close);
    }

    public override void AnimateAndOpen() => dialog.Open();

    public override void AnimateAndClose(Action callback) => dialog.Close(callback);

    public void ShowGift(bool isEnergy) => (energyPanel.Active, giftPanel.Active) = (isEnergy, !isEnergy);

    public void ShowPack(ShopItemViewData? pack)
    {
        // The previous card goes back to the pool first, so cards don't pile up in the slot and a
        // null pack leaves it empty.
        Infrastructure.ViewPool.PushChildren(packSlot);
        packPanel.Active = pack is not null;
        if (pack is not null)
        {
            Infrastructure.ViewPool.Pop<ShopItemLarge>(packSlot).Initialize(pack, ShopItemLarge.Shape.Compact);
            buyButton.Text = Loc.Format("Shop/BUY_FOR", pack.PriceText);
        }
    }

    protected override Node Build()
    {
        dialog = GiftDialog.Make("Gifts/FREE_GIFT", closeButton, Palette.Violet, Palette.Violet);
        // A negative Y lowers the panel, here by 110.
        dialog.Panel.Y = -Drop;
        return dialog.With(
            giftPanel.With(Offer(outsideClaimButton.With(Picture("gifts/money", Palette.Gold)), Gift.Money), claimButton),
            energyPanel.With(Offer(Picture("gifts/energy", Palette.Sky), Gift.Energy), claimEnergyButton),
            packPanel.With(new SectionHeader(Loc.Get("Gifts/OR_A_PACK")), packSlot, buyButton));
    }

    private static Showpiece Picture(string key, Color light) => new Showpiece().Show(new Sprite(key), light, SkeletonAnimationsSO.Sway);

    /// <summary>
    /// The text and tiles take a fixed width of 400, and the picture flexes into the rest of the
    /// row.
    /// </summary>
    private Row Offer(Node picture, Gift gift) => new Row(Space.Small)
    {
        picture.Flex(),
        new Column(Space.Small, Align.Center) { Labels.Body(Loc.Get("Gifts/WATCH_TO_GET"), Palette.Soft).Wrapped(), new GiftRow(gift, sprites, 190) }.Wide(400),
    }.Tall(350);
}
