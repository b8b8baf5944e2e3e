namespace Unlatch.Game.Platform.Network;

/// <summary>Whether there is any point in waiting for a server.</summary>
public interface INetworkStatus
{
    bool IsReachable { get; }
}
