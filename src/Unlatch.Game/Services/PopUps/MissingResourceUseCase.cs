using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Services.PopUps;

/// <summary>The game's one answer to a shortage of dollars, QCoin or energy.</summary>
public sealed class MissingResourceUseCase(OpenPopUpUseCase popUps, IWindowHandler windows)
{
    /// <summary>Says why the action was refused, then offers a way to make up the shortage.</summary>
    public void Refuse(MissingResourceType missing, string messageTitle, string messageText)
    {
        popUps.Call(MessageType.Error, messageTitle, messageText);
        OfferGift(missing);
    }

    public void OfferGift(MissingResourceType missing) => windows.OpenWindow(WindowType.FreeGiftsPopUp, missing);
}
