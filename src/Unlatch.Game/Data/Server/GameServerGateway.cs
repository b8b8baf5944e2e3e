using Unlatch.Game.Platform.Accounts;
using Unlatch.Game.Platform.Network;

namespace Unlatch.Game.Data.Server;

/// <summary>This device's connection to the game server. The socket's own pings keep it alive.</summary>
public sealed class GameServerGateway(ServerAddress server, IDeviceIdentity device)
    : BaseSocketGateway(new SocketConnection(server, device.DeviceId));
