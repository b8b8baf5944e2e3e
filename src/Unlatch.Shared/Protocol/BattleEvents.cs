namespace Unlatch.Shared.Protocol;

/// <summary>So many units of one case.</summary>
public sealed class CasesBox
{
    public int id;
    public int count;
}

public sealed class CaseBattleUserInfo
{
    public string id = "";

    internal static bool FitTable(List<CaseBattleUserInfo>? users, int seats) =>
        seats is >= BattleLimits.MinPlayers and <= BattleLimits.MaxPlayers
        && users is { Count: > 0 } && users.Count <= seats
        && users.TrueForAll(user => user?.id is not null) && users.DistinctBy(user => user.id).Count() == users.Count;
}

/// <summary>The lobbies that still have a free seat.</summary>
public sealed class CaseBattlesEvent : ServerEvent
{
    public List<CaseBattleLobby> battles = [];

    public override bool IsSound() => battles?.TrueForAll(lobby => lobby is not null && CaseBattleUserInfo.FitTable(lobby.users, lobby.maxPlayers)) != false;

    public sealed class CaseBattleLobby
    {
        public string id = "";
        public List<CaseBattleUserInfo> users = [];
        public List<CasesBox> caseIds = [];
        public int maxPlayers;
    }
}

/// <summary>A lobby after someone sat down: the host is its first user and the newcomer its last.</summary>
public sealed class CaseBattleJoinEvent : ServerEvent
{
    public string id = "";
    public int maxPlayers;
    public List<CasesBox> caseIds = [];
    public List<CaseBattleUserInfo> users = [];

    public override bool IsSound() => CaseBattleUserInfo.FitTable(users, maxPlayers);
}

/// <summary>A creation or a join was refused.</summary>
public sealed class CaseBattleJoinFailureEvent : ServerEvent;

public sealed class CaseBattleCreateEvent : ServerEvent
{
    public string id = "";
    public int playersCount;
}

public sealed class CaseBattleStartEvent : ServerEvent
{
    public string id = "";
    public List<CaseBattleUserInfo> users = [];
    public int maxPlayers;
    public List<CasesBox> caseIds = [];
    public int rounds;
    public string? status;
}

/// <summary>The whole battle: one entry a round, each with its prizes in seat order.</summary>
public sealed class CaseBattleResultEvent : ServerEvent
{
    public List<RoundResult> results = [];

    public sealed class RoundResult
    {
        public int caseId;
        public int count;
        public List<PlayerPrize> playersPrize = [];
    }

    public sealed class PlayerPrize
    {
        public string playerId = "";
        public int skinId;
    }
}

/// <summary>A guest left before the start.</summary>
public sealed class UserDisconnectLobbyEvent : ServerEvent
{
    /// <summary>Those who remain, in seat order.</summary>
    public List<CaseBattleUserInfo> users = [];

    public override bool IsSound() => CaseBattleUserInfo.FitTable(users, BattleLimits.MaxPlayers);
}

/// <summary>The host left before the start.</summary>
public sealed class LobbyCloseEvent : ServerEvent;
