/*
 * Builds the invitation dialog: three portraits with speech bubbles, a text and the two page
 * buttons. Presses are published as events for the controller, which opens and closes the window
 * through the dialog's own animations.
 */
using Unlatch.Game.UiFramework;
using static Unlatch.Game.Inventory.Social.JoinSocialMediaWindow;

namespace Unlatch.Game.Inventory.Social;

[WindowTemplate(WindowType.JoinSocialMedia, Layer = SortingOrder.Dialogs)]
public sealed class JoinSocialMediaWindowView : Presenter.View<JoinSocialMediaWindow, BtnClick>
{
    private readonly IconButton closeButton = IconButton.Close();
    private readonly ActionButton messengerButton = SocialButtons.Messenger(Space.Button);
    private readonly ActionButton socialNetworkButton = SocialButtons.SocialNetwork(Space.Button);
    private readonly Dialog dialog;

    /// <summary>
    /// The dialog takes the close button as an argument, so it is made in the constructor and not
    /// in a field initializer.
    /// </summary>
    public JoinSocialMediaWindowView() => dialog = new Dialog("Social/TITLE", closeButton, Palette.Sky);

    public override void Initialize()
    {
        closeButton.Publishes(Event1, Buttons.Close);
        messengerButton.Publishes(Event1, Buttons.Messenger);
        socialNetworkButton.Publishes(Event1, Buttons.SocialNetwork);
    }

    public override void AnimateAndOpen() => dialog.Open();

    /// <summary>
    /// The callback is handed to the dialog, which lets the rest of the closing wait for its
    /// animation.
    /// </summary>
    public override void AnimateAndClose(Action callback) => dialog.Close(callback);

    protected override Node Build() => dialog.With(
        new Node
        {
            new Rays(Palette.Sky.WithAlpha(0.7f), 640),
            Friend(1, 5, x: -250, tilt: 9),
            Friend(3, 4, x: 250, tilt: -9),
            Friend(0, 8, x: 0, tilt: 0, size: 300),
            new Image("profile/chat-bubble").Sized(150).At(Anchor.Center, -215, 135),
            new Image("profile/heart-bubble").Sized(150).At(Anchor.Center, 215, 135),
        }.Tall(420),
        Labels.Body(Loc.Get("Social/TEXT"), Palette.Soft).Wrapped(),
        messengerButton,
        socialNetworkButton);

    /// <summary>
    /// Places a portrait by its distance from the middle. At x 0 the height is -25; at -250 and 250
    /// it is -25 - 250 / 8 = -56.25. Taking the absolute value keeps the outer two level with each
    /// other, and their opposite tilts make the group symmetrical.
    /// </summary>
    private static Portrait Friend(int avatar, int frame, float x, float tilt, float size = 230)
    {
        var friend = new Portrait(size) { Position = new Vector2(x, -25 - (Math.Abs(x) / 8)), Rotation = tilt };
        friend.Show(new Sprite($"avatars/{avatar}"), new Sprite($"frames/{frame}"));
        return friend;
    }
}
