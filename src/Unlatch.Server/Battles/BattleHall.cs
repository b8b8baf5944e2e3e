/*
 * Takes players through a battle: Create or Join seats them, a full lobby starts a pause, and
 * after it the battle is drawn and told to the members. The lobbies by id and the lobby of each
 * player change together under one lock, and a player sits in at most one lobby. The private
 * helpers Find, Seat, Unseat and Remove take no lock and expect the caller to hold it. A lobby
 * ends when its host leaves or its battle starts.
 */
using Unlatch.Server.Sockets;
using Unlatch.Shared.Protocol;

namespace Unlatch.Server.Battles;

/// <summary>
/// Every lobby, from creation to result. One lock orders all changes, and events are queued under it,
/// so the members of a lobby all hear the same story.
/// </summary>
internal sealed class BattleHall(BattleDraw draw, IdSource ids, TimeProvider time)
{
    // Long enough for the last to join to open the battle window, and for everyone to see the full table.
    private static readonly TimeSpan StartPause = TimeSpan.FromSeconds(1.5);

    private readonly Lock gate = new();
    private readonly OrderedDictionary<string, Lobby> lobbies = [];
    /// <summary>
    /// Holds seated players but not bots. Seat adds to it and would throw for a player already in
    /// it, so callers check first.
    /// </summary>
    private readonly Dictionary<Player, Lobby> lobbyOf = [];

    public int LobbyCount
    {
        get
        {
            lock (gate)
            {
                return lobbies.Count;
            }
        }
    }

    public void List(Player player)
    {
        var list = new CaseBattlesEvent();
        lock (gate)
        {
            // Lobbies come in order of creation. A full one is left out even while its pause runs,
            // since nobody can join it.
            foreach (var lobby in lobbies.Values.Where(lobby => !lobby.IsFull))
            {
                list.battles.Add(new() { id = lobby.Id, users = lobby.Users(), caseIds = lobby.Cases, maxPlayers = lobby.MaxPlayers });
            }
        }

        player.Send(list);
    }

    public void Create(Player player, CreateCaseBattleCommand command)
    {
        // Checked outside the lock, because the first check reads the case catalogue and would
        // hold up every other player.
        var playable = IsPlayable(command);
        lock (gate)
        {
            if (!playable || lobbyOf.ContainsKey(player))
            {
                player.Send(new CaseBattleJoinFailureEvent());
                return;
            }

            var lobby = new Lobby(ids.Next(), command.maxPlayers, command.caseIds);
            lobbies.Add(lobby.Id, lobby);
            Seat(lobby, player);
        }
    }

    public void Join(Player player, string? lobbyId)
    {
        lock (gate)
        {
            if (Find(lobbyId) is { IsFull: false } lobby && !lobbyOf.ContainsKey(player))
            {
                Seat(lobby, player);
            }
            else
            {
                player.Send(new CaseBattleJoinFailureEvent());
            }
        }
    }

    public void AddBot(Player player, string? lobbyId)
    {
        lock (gate)
        {
            // A request from anyone but the host, or for a full or unknown lobby, is ignored
            // without an answer.
            if (Find(lobbyId) is { IsFull: false } lobby && lobby.Host == player)
            {
                Seat(lobby, null);
            }
        }
    }

    /// <summary>A lobby is gone once its battle starts, so leaving after that does nothing.</summary>
    public void Leave(Player player, string? lobbyId)
    {
        lock (gate)
        {
            // The id must match the current seat, so a late request to leave an earlier lobby does
            // not cost the player the present one.
            if (lobbyOf.TryGetValue(player, out var lobby) && lobby.Id == lobbyId)
            {
                Unseat(lobby, player);
            }
        }
    }

    public void Drop(Player player)
    {
        lock (gate)
        {
            if (lobbyOf.TryGetValue(player, out var lobby))
            {
                Unseat(lobby, player);
            }
        }
    }

    /// <summary>
    /// A case may be listed in several boxes, so the last test adds them up: two boxes of one case,
    /// each at the limit for a case, pass singly but fail together.
    /// </summary>
    private bool IsPlayable(CreateCaseBattleCommand command) =>
        command is { maxPlayers: >= BattleLimits.MinPlayers and <= BattleLimits.MaxPlayers, caseIds: { Count: > 0 } cases }
        && cases.All(box => box is { count: >= 1 and <= BattleLimits.MaxUnitsOfCase } && draw.Knows(box.id))
        && cases.Sum(box => box.count) <= BattleLimits.MaxRounds
        && cases.GroupBy(box => box.id).All(same => same.Sum(box => box.count) <= BattleLimits.MaxUnitsOfCase);

    /// <summary>
    /// A dictionary throws on a null key, so a missing id is looked up as an empty one.
    /// </summary>
    private Lobby? Find(string? lobbyId) => lobbies.TryGetValue(lobbyId ?? "", out var lobby) ? lobby : null;

    private void Seat(Lobby lobby, Player? player)
    {
        lobby.Seat(player);
        if (player is not null)
        {
            lobbyOf.Add(player, lobby);
        }

        // Timed before anyone hears of it, so a virtual clock that moves on the news cannot miss the pause.
        if (lobby.IsFull)
        {
            // The revision is noted now, so that the end of the pause can tell whether the lobby
            // has changed since.
            _ = StartAfterPauseAsync(lobby, lobby.Revision);
        }

        lobby.Tell(new CaseBattleJoinEvent { id = lobby.Id, maxPlayers = lobby.MaxPlayers, caseIds = lobby.Cases, users = lobby.Users() });
    }

    private void Unseat(Lobby lobby, Player player)
    {
        // Read before the seat is emptied, because it decides both whether the lobby closes and
        // which event the others get.
        var wasHost = lobby.Host == player;
        lobby.Unseat(player);
        lobbyOf.Remove(player);
        if (wasHost)
        {
            Remove(lobby);
        }

        lobby.Tell(wasHost ? new LobbyCloseEvent() : new UserDisconnectLobbyEvent { users = lobby.Users() });
    }

    private async Task StartAfterPauseAsync(Lobby lobby, int revision)
    {
        await Task.Delay(StartPause, time);
        lock (gate)
        {
            // A pause begun at revision 4 ends without a battle if the lobby is at another
            // revision by then. If the lobby has filled up again, that seating began a pause of
            // its own.
            if (lobby.Revision != revision)
            {
                return;
            }

            // Removed before the draw, which frees the players to create or join another lobby.
            // The draw stays under the lock because battles share one random generator.
            Remove(lobby);
            var users = lobby.Users();
            var result = draw.Play(lobby.Cases, users);
            lobby.Tell(new CaseBattleStartEvent
            {
                id = lobby.Id,
                users = users,
                maxPlayers = lobby.MaxPlayers,
                caseIds = lobby.Cases,
                rounds = result.results.Count,
                status = "started",
            });
            // Sent after the start event, so members know the table and the number of rounds
            // before the prizes arrive.
            lobby.Tell(result);
        }
    }

    private void Remove(Lobby lobby)
    {
        lobbies.Remove(lobby.Id);
        foreach (var player in lobby.Players)
        {
            lobbyOf.Remove(player);
        }
    }
}
