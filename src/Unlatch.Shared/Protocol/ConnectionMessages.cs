namespace Unlatch.Shared.Protocol;

/// <summary>The server's greeting. The game counts as connected from its arrival.</summary>
public sealed class UserConnectedEvent : ServerEvent;

public sealed class HealthCheckCommand : ServerCommand;

public sealed class GetSpecialPackCommand : ServerCommand;

public sealed class ShopEvent : ServerEvent
{
    public string? expireTime;
    public string? packName;
}
