/*
 * Runs a second game beside the player's own and sends battle commands straight to its server
 * handler, without touching the screen. Two subscriptions keep the latest lobby list and the id of
 * the lobby joined, and Move chooses its next command from them.
 */
using Unlatch.Game.Data.Server;
using Unlatch.Shared.Protocol;

namespace Unlatch.Harness.Monkey;

/// <summary>Another player on the same server, who opens, joins and leaves battle lobbies.</summary>
internal sealed class Rival : IDisposable
{
    private readonly TestGame game;
    private readonly IServerHandler server;
    private readonly Random random;
    private List<CaseBattlesEvent.CaseBattleLobby> lobbies = [];
    private string? seat;

    public Rival(TestGame beside, Random random)
    {
        this.random = random;
        game = TestGame.Start(beside: beside);
        server = game.Get<IServerHandler>();
        server.Subscribe<CaseBattlesEvent>(list => lobbies = list.battles);
        server.Subscribe<CaseBattleJoinEvent>(lobby => seat = lobby.id);
    }

    public string Move()
    {
        // The list is refreshed first because seat is not cleared on leaving: a seat whose lobby
        // is no longer listed counts as none.
        Send(new GetCaseBattlesCommand());
        var mine = lobbies.Exists(lobby => lobby.id == seat);
        var command = mine ? random.Pick<ServerCommand>(new AddBotCommand { id = seat }, new UserDisconnectLobbyСommand { id = seat }, new GetCaseBattlesCommand())
            : lobbies.Count > 0 ? new JoinCaseBattleCommand { id = random.Pick(lobbies).id }
            : new CreateCaseBattleCommand { maxPlayers = random.Next(2, 5), caseIds = [new() { id = random.Next(2, 12), count = random.Next(1, 4) }] };
        Send(command);
        return command.GetType().Name;
    }

    public void Dispose() => game.Dispose();

    private void Send(ServerCommand command)
    {
        game.Get<IServerHandler>().Send(command);
        // Move reads lobbies right after its first Send, so it depends on replies being handled
        // during this wait.
        game.Wait(0);
    }
}
