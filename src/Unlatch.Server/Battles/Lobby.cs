using Unlatch.Server.Sockets;
using Unlatch.Shared.Protocol;

namespace Unlatch.Server.Battles;

/// <summary>A battle that has not started: its cases, and who sits where.</summary>
internal sealed class Lobby(string id, int maxPlayers, List<CasesBox> cases)
{
    private readonly List<(string Id, Player? Player)> seats = [];
    private int bots;

    public string Id => id;

    public int MaxPlayers => maxPlayers;

    public List<CasesBox> Cases => cases;

    public bool IsFull => seats.Count == maxPlayers;

    public Player? Host => seats[0].Player;

    /// <summary>Everyone seated but the bots.</summary>
    public IEnumerable<Player> Players => seats.Select(seat => seat.Player).OfType<Player>();

    /// <summary>Counts changes of seating, so that a start timed for an earlier company can tell that it is stale.</summary>
    public int Revision { get; private set; }

    public List<CaseBattleUserInfo> Users() => seats.ConvertAll(seat => new CaseBattleUserInfo { id = seat.Id });

    /// <summary>Gives the next seat to a player, or with null to a bot, which games know by its short id.</summary>
    public void Seat(Player? player)
    {
        seats.Add((player?.Id ?? $"bot{++bots}", player));
        Revision++;
    }

    public void Unseat(Player player)
    {
        seats.RemoveAll(seat => seat.Player == player);
        Revision++;
    }

    public void Tell(ServerEvent message) => Player.Broadcast(Players, message);
}
