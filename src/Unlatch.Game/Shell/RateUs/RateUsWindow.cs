/*
 * Handles the rating dialog: a star press only lights stars in the view, while the rate button
 * opens the store page and adds the coins. The number of stars is neither kept nor passed on. Both
 * buttons then close the dialog.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Platform.Links;
using Unlatch.Game.UiFramework;
using Unlatch.Shared.Files;

namespace Unlatch.Game.Shell.RateUs;

/// <summary>Asks for a rating, and thanks the player with a few QCoins whatever it is.</summary>
public sealed class RateUsWindow : Presenter
{
    public const int CoinsCount = 5;

    public enum Buttons
    {
        Close,
        RateUs,
    }

    public enum ButtonsStars
    {
        Stars,
    }

    protected override void InstallBindings() => BindController<Controller>().BindEvent<BtnClick>().BindEvent<BtnsStarClick>();

    public sealed class BtnClick : EventHub<BtnClick, Buttons>;

    public sealed class BtnsStarClick : EventHub<BtnsStarClick, ButtonsStars, int>;

    public sealed class Controller(RateUsWindowView view, IWindowHandler windowHandler, UserProfileUseCase userProfile, ILinkOpener links, BuildSettings settings)
        : Controller<RateUsWindowView>(view, windowHandler), BtnClick.ISubscribed, BtnsStarClick.ISubscribed
    {
        public override void Open(object? openData, bool animate) => ConcreteView.AnimateAndOpen();

        public void OnEvent(Buttons value)
        {
            // Once only, however fast the button is pressed again while the window closes.
            if (value == Buttons.RateUs && !PlayerPrefsExt.GetBool(Consts.PlayerPrefs.RateUs))
            {
                links.Open(settings.StoreUrl);
                // Kept in the player preferences, so the store page and the coins do not come
                // again when the dialog is opened another time.
                PlayerPrefsExt.SetBool(Consts.PlayerPrefs.RateUs, true);
                userProfile.AddCoins(CoinsCount);
            }

            AnimateAndClose();
        }

        /// <summary>
        /// The second value is the zero-based index of the star, 0 to 4, and not the number of
        /// stars.
        /// </summary>
        public void OnEvent(ButtonsStars value1, int value2) => ConcreteView.OnStarClicked(starIndex: value2);
    }
}
