/*
 * Handles the answer to the battle invitation. Both buttons close the pop-up, but only PlayNow
 * first opens the mini games and stores a flag in the player's preferences.
 */
using Unlatch.Game.Common;
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.MiniGames.Battles.Invitation;

/// <summary>Invites the player to the battles, and remembers a yes.</summary>
public sealed class CaseBattlePopUpWindow : Presenter
{
    public enum Buttons
    {
        Close,
        PlayNow,
    }

    protected override void InstallBindings() => BindController<Controller>().BindEvent<BtnClick>();

    public sealed class BtnClick : EventHub<BtnClick, Buttons>;

    public sealed class Controller(CaseBattlePopUpView view, IWindowHandler windowHandler)
        : Controller<CaseBattlePopUpView>(view, windowHandler), BtnClick.ISubscribed
    {
        public void OnEvent(Buttons value)
        {
            if (value == Buttons.PlayNow)
            {
                WindowHandler.OpenWindowContext(WindowContext.MiniGames);
                // Written only on a yes, so closing the pop-up leaves the stored value as it was.
                PlayerPrefsExt.SetBool(Consts.PlayerPrefs.CaseBattlePopUp, true);
            }

            AnimateAndClose();
        }
    }
}
