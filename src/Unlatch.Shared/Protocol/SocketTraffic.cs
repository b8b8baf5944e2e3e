namespace Unlatch.Shared.Protocol;

/// <summary>The messages one end of a socket knows of. When both ends agree, nothing is on its way.</summary>
public readonly record struct SocketTraffic(int ToServer, int ToGame);
