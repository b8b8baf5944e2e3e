/*
 * Offers links to the game's two pages in a dialog. Each button ends in the closing animation, but
 * only the two links open a page and store the flag that records the player's answer.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Platform.Links;
using Unlatch.Game.UiFramework;
using Unlatch.Shared.Files;

namespace Unlatch.Game.Inventory.Social;

/// <summary>Invites the player to follow the game's pages. Once they have followed either, it is not shown again.</summary>
public sealed class JoinSocialMediaWindow : Presenter
{
    public enum Buttons
    {
        Close,
        Messenger,
        SocialNetwork,
    }

    protected override void InstallBindings() => BindController<Controller>().BindEvent<BtnClick>();

    public sealed class BtnClick : EventHub<BtnClick, Buttons>;

    public sealed class Controller(JoinSocialMediaWindowView view, IWindowHandler windowHandler, ILinkOpener links, BuildSettings settings)
        : Controller<JoinSocialMediaWindowView>(view, windowHandler), BtnClick.ISubscribed
    {
        public override void Open(object? openData, bool animate) => ConcreteView.AnimateAndOpen();

        public void OnEvent(Buttons value)
        {
            if (value != Buttons.Close)
            {
                // Close has been ruled out above, so whatever is not Messenger is the social
                // network.
                links.Open(value == Buttons.Messenger ? settings.MessengerUrl : settings.SocialNetworkUrl);
                // Stored on the press itself, without waiting for word from the page. Closing the
                // dialog leaves the flag untouched.
                PlayerPrefsExt.SetBool(Consts.PlayerPrefs.JoinSocialMedia, true);
            }

            AnimateAndClose();
        }
    }
}
