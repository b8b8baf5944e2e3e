/*
 * Trades an advert for Gift.Energy. The view publishes its presses through BtnClick, and the
 * controller's OnEvent either starts the advert or closes the dialog.
 */
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Progression.Gifts;

/// <summary>Offers a little energy for an advert.</summary>
public sealed class FreeEnergyWindow : Presenter
{
    public enum Buttons
    {
        Claim,
        Close,
    }

    protected override void InstallBindings() => BindController<Controller>().BindEvent<BtnClick>();

    public sealed class BtnClick : EventHub<BtnClick, Buttons>;

    public sealed class Controller(FreeEnergyWindowView view, IWindowHandler windowHandler, GiveGiftUseCase gifts)
        : Controller<FreeEnergyWindowView>(view, windowHandler), BtnClick.ISubscribed
    {
        public override void Open(object? openData, bool animate) => ConcreteView.AnimateAndOpen();

        public void OnEvent(Buttons value)
        {
            if (value == Buttons.Claim)
            {
                // The dialog is not closed here but by the callback, which on a reward runs after
                // the gift has been handed over.
                gifts.GiveForAdvert(Gift.Energy, AnimateAndClose);
            }
            else
            {
                Close();
            }
        }
    }
}
