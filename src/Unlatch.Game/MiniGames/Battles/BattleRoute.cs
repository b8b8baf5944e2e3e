using Unlatch.Game.Data.Server;
using Unlatch.Game.UiFramework;
using Unlatch.Shared.Protocol;

namespace Unlatch.Game.MiniGames.Battles;

/// <summary>
/// Moves between the battles' screens. Each takes the place of the one before, over the games hub, so that the
/// navigation bar always closes it and nobody keeps a seat from behind another screen.
/// </summary>
public sealed class BattleRoute(IWindowHandler windows, IServerHandler server)
{
    public void ToHub()
    {
        windows.CloseAllExceptPersistent();
        windows.OpenWindowContext(WindowContext.MiniGames);
    }

    /// <summary>Without a connection there is no lobby, and the way ends at the hub.</summary>
    public void ToLobby()
    {
        ToHub();
        if (server.IsConnected)
        {
            windows.OpenWindowContext(WindowContext.CaseBattleLobby);
        }
    }

    public void ToCreation(CaseChoice choice) => Show(WindowContext.CreateCaseBattle, WindowType.CreateCaseBattle, choice);

    public void ToPicker(CaseChoice choice) => Show(WindowContext.AddCases, WindowType.AddCases, choice);

    public void ToBattle(CaseBattleJoinEvent lobby) => Show(WindowContext.BattleCase, WindowType.BattleCaseWindow, lobby);

    private void Show(WindowContext context, WindowType window, object openData)
    {
        ToHub();
        windows.OpenWindowContext(context, new() { [window] = openData });
    }
}
