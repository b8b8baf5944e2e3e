/*
 * Builds a dialog once and refills it for each offer through SetOffer, with one pooled item view
 * for each reward. The buttons carry no behaviour here: they are exposed for the owner to wire up.
 * The owner opens the panel by setting Active and closes it through Close, which lets the dialog
 * finish first.
 */
using Unlatch.Game.Progression.Rewards;
using Unlatch.Game.Progression.Shop;
using Unlatch.Game.Progression.Shop.Cards;
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Cases.Boosters;

/// <summary>Advertises the shop's bundle of boosters: what is in it, and what it costs there.</summary>
public sealed class BundlePanel : Node
{
    private readonly ViewPool pool;
    private readonly RewardTypeSpritesSO icons;
    private readonly Dialog dialog;
    private readonly Image picture = new();
    private readonly Label offerName = Labels.Heading();
    private readonly Row items = new(Space.Medium, Align.Center);
    private readonly Label price = Labels.Title("", Palette.Gold);

    public BundlePanel(ViewPool pool, RewardTypeSpritesSO icons)
    {
        (this.pool, this.icons) = (pool, icons);
        // CloseButton and the other button properties have initializers, which run before the
        // constructor's body, so they already exist here.
        dialog = new Dialog("Boosters/BUNDLE", CloseButton, Palette.Sky)
        {
            new Node { new Rays(Palette.Sky.WithAlpha(0.5f), 760), new Glow(Palette.Sky.WithAlpha(0.5f)).Sized(700, 460), picture }.Tall(340),
            items,
            new Column { offerName, price },
            MainOfferButton,
            NoThanksButton,
        };
        Add(dialog);
        NodeNames.FromFields(this);
    }

    public IconButton CloseButton { get; } = IconButton.Close();

    public ActionButton MainOfferButton { get; } = new(Loc.Get("Boosters/TO_SHOP"));

    public ActionButton NoThanksButton { get; } = new(Loc.Get("Boosters/NO_THANKS"), Tone.Slate, Space.Control);

    /// <summary>
    /// The dialog's own button for presses beside it, passed on so that the owner can publish it
    /// like the rest.
    /// </summary>
    public Button Outside => dialog.Outside;

    public void SetOffer(ShopItemViewData offer)
    {
        (picture.Sprite, offerName.Text, price.Text) = (offer.Picture, offer.LocalizedName, offer.PriceText);
        // The former items go back to the pool first. Without this, an offer of two rewards shown
        // after one of three would list five.
        pool.PushChildren(items);
        foreach (var (type, count) in offer.Rewards)
        {
            pool.Pop<BoostItemView>(items).Show(icons.GetValue(type), count, type.Accent());
        }
    }

    /// <summary>
    /// Active turns false in the callback rather than here, so the panel stays in place until the
    /// dialog reports that it has closed.
    /// </summary>
    public void Close() => dialog.Close(() => Active = false);
}
