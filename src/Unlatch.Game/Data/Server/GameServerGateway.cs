using Unlatch.Game.Common;
using Unlatch.Game.Platform.Accounts;
using Unlatch.Game.Platform.Network;
using Unlatch.Shared.Protocol;

namespace Unlatch.Game.Data.Server;

/// <summary>This device's connection to the game server. The socket's own pings keep it alive.</summary>
public sealed class GameServerGateway(ServerAddress server, IDeviceIdentity device)
    : BaseSocketGateway(new SocketConnection(server, device.DeviceId))
{
    private const double HealthCheckTimer = 50;

    /// <summary>The address from its first colon on.</summary>
    public string GetPort() => ServerUri.GetLastUntilOrEmpty(":");

    /// <summary>A routine to start where something on the way drops a socket that carries only pings.</summary>
    public IEnumerable<Wait> HealthCheckCor()
    {
        while (true)
        {
            yield return Wait.RealSeconds(HealthCheckTimer);
            Send(new HealthCheckCommand());
        }
    }
}
