namespace Unlatch.Shared.Protocol;

/// <summary>The bounds of a case battle, which the game's windows offer and the server enforces.</summary>
public static class BattleLimits
{
    public const int MinPlayers = 2;
    public const int MaxPlayers = 4;
    public const int MaxUnitsOfCase = 20;
    public const int MaxRounds = 100;

    /// <summary>A shorter id is a bot's.</summary>
    public const int MinPlayerIdLength = 10;
}
