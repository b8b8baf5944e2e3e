/*
 * Gives single-gift dialogs their layout and wiring. A subclass calls Present from Build and then
 * Publish from Initialize. That order matters, because Publish and the open and close methods use
 * the dialog field, which Present assigns. The subclass also supplies the claim button and the two
 * values to publish.
 */
using Unlatch.Game.Progression.Rewards;
using Unlatch.Game.Progression.Shop.Cards;
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Progression.Gifts;

/// <summary>A dialog with one gift standing on top of it. The picture claims the gift too, and the dark around it closes.</summary>
public abstract class SingleGiftView<TWindow, THub, TButtons>(RewardTypeSpritesSO sprites, ActionButton claimButton) : Presenter.View<TWindow, THub>
    where TWindow : Presenter, new()
    where THub : EventHub<THub, TButtons>
{
    /// <summary>
    /// The field hides the constructor parameter of the same name, so the methods below use the
    /// field.
    /// </summary>
    private readonly ActionButton claimButton = claimButton;
    private readonly IconButton closeButton = IconButton.Close();
    private readonly Pressable outsideClaimButton = [];
    private Dialog dialog = null!;

    public override void AnimateAndOpen() => dialog.Open();

    public override void AnimateAndClose(Action callback) => dialog.Close(callback);

    protected void Publish(TButtons claim, TButtons close)
    {
        claimButton.Publishes(Event1, claim);
        outsideClaimButton.Publishes(Event1, claim);
        closeButton.Publishes(Event1, close);
        dialog.Outside.Publishes(Event1, close);
    }

    /// <summary>
    /// At a height of 560 the picture is 728 wide, and Crowned lowers the panel by 280.
    /// </summary>
    protected Dialog Present(Gift gift, string titleTerm, string textTerm, string picture, Color ribbon, Color light) =>
        dialog = GiftDialog.Make(titleTerm, closeButton, ribbon, light)
            .Crowned(outsideClaimButton.With(new Showpiece().Show(new Sprite(picture), light, SkeletonAnimationsSO.Sway)), height: 560)
            .With(Labels.Body(Loc.Get(textTerm), Palette.Soft).Wrapped(), new GiftRow(gift, sprites, 250), claimButton);
}
