/*
 * Runs the menu from which the mini-games are entered. The view publishes a Buttons value through
 * BtnClick, and the controller's OnEvent turns it into the window to open. While the menu is open,
 * the controller also passes the player's level to the view, whose cards lock themselves by the
 * level constants held here. Open and OnClose must stay a pair, as one subscribes to level changes
 * and the other ends that.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Data.Server;
using Unlatch.Game.Services.Feedback;
using Unlatch.Game.Services.PopUps;
using Unlatch.Game.UiFramework;

namespace Unlatch.Game.MiniGames.Hub;

/// <summary>The menu of the mini-games. All but the clicker open at a level.</summary>
public sealed class GamesWindow : Presenter
{
    public const int MinesLvl = 3;
    public const int CrashReqLvl = 5;
    public const int UpgradeReqLvl = 6;
    public const int CaseBattleLvl = 7;

    public enum Buttons
    {
        Close,
        Clicker,
        Mines,
        Crash,
        CaseBattle,
        Upgrade,
    }

    protected override void InstallBindings() => BindController<Controller>().BindEvent<BtnClick>();

    public sealed class BtnClick : EventHub<BtnClick, Buttons>;

    public sealed class Controller(
        GamesWindowView view,
        IWindowHandler windowHandler,
        UserProfileUseCase userProfile,
        IServerHandler server,
        OpenPopUpUseCase popUps,
        ISoundManager sounds) : Controller<GamesWindowView>(view, windowHandler), BtnClick.ISubscribed
    {
        public override void Open(object? openData, bool animate)
        {
            // The cards are set once directly, since the event tells only of later changes.
            ConcreteView.EnableGames(userProfile.GetProfile().progress.level);
            userProfile.OnLevelChange += ConcreteView.EnableGames;
        }

        /// <summary>
        /// Without this the profile would go on calling the view of a closed menu, and each
        /// reopening would add one more call.
        /// </summary>
        public override void OnClose() => userProfile.OnLevelChange -= ConcreteView.EnableGames;

        public void OnEvent(Buttons value)
        {
            switch (value)
            {
                case Buttons.Clicker:
                    Enter(WindowContext.ClickerGame);
                    break;
                case Buttons.Mines:
                    Enter(WindowContext.MinesGame);
                    break;
                case Buttons.Crash:
                    Enter(WindowContext.CrashGame);
                    break;
                // The guard is tried before the plain case below: offline the player gets a
                // warning and stays in the menu, online the lobby opens.
                case Buttons.CaseBattle when !server.IsConnected:
                    popUps.Call(MessageType.Warning, Consts.PopUpTitles.NoConnection, Consts.PopUpMessages.NoConnection);
                    break;
                case Buttons.CaseBattle:
                    Enter(WindowContext.CaseBattleLobby);
                    break;
                case Buttons.Upgrade:
                    WindowHandler.OpenWindowContext(WindowContext.UpgradeGame);
                    break;
            }
        }

        private void Enter(WindowContext game)
        {
            WindowHandler.OpenWindowContext(game);
            sounds.Play(Consts.AudioClipsNames.UiClick);
        }
    }
}
