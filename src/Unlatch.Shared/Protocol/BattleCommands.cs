namespace Unlatch.Shared.Protocol;

public sealed class GetCaseBattlesCommand : ServerCommand;

public sealed class CreateCaseBattleCommand : ServerCommand
{
    public int maxPlayers;
    public List<CasesBox> caseIds = [];
}

public sealed class JoinCaseBattleCommand : ServerCommand
{
    public string? id;
}

public sealed class AddBotCommand : ServerCommand
{
    public string? id;
}

/// <summary>Leaves a lobby. The "С" of this name is Cyrillic (U+0421), and the name is the type on the wire.</summary>
public sealed class UserDisconnectLobbyСommand : ServerCommand
{
    public string? id;
}
