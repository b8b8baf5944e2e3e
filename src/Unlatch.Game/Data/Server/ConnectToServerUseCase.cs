/*
 * Turns the gateway's three socket events into one callback, subscribing before Connect so that an
 * immediate outcome is not missed.
 */
namespace Unlatch.Game.Data.Server;

/// <summary>Replaces the socket with a new one, and tells once whether it opened.</summary>
public sealed class ConnectToServerUseCase(GameServerGateway gateway)
{
    public void ConnectToServer(Action<bool> callback)
    {
        gateway.OnSocketOpened += Opened;
        gateway.OnSocketClosed += Failed;
        gateway.OnSocketError += Failed;
        gateway.Connect();

        void Opened() => Finish(true);

        void Failed() => Finish(false);

        void Finish(bool opened)
        {
            // All three come off before the callback, so an error followed by a close reports
            // once, and the callback may connect again.
            gateway.OnSocketOpened -= Opened;
            gateway.OnSocketClosed -= Failed;
            gateway.OnSocketError -= Failed;
            callback(opened);
        }
    }
}
