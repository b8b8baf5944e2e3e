using Unlatch.Game.Common;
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

    /// <summary>Refuses cases. Selling skins, which the dollars' message suggests, brings no QCoin, so a QCoin shortage has a message of its own.</summary>
    public void RefuseCases(MissingResourceType missing)
    {
        if (missing == MissingResourceType.Hard)
        {
            Refuse(missing, Consts.PopUpTitles.NotEnoughCoinsCases, Consts.PopUpMessages.NotEnoughCoinsCases);
        }
        else
        {
            Refuse(missing, Consts.PopUpTitles.NotEnoughMoneyCases, Consts.PopUpMessages.NotEnoughMoneyCases);
        }
    }

    public void OfferGift(MissingResourceType missing) => windows.OpenWindow(WindowType.FreeGiftsPopUp, missing);
}
