/*
 * Joins the gateway's socket and the provider's sending and event hub behind one interface, and
 * turns socket signals into OnConnect and OnDisconnect. Initialize wires these up before it
 * connects, so that no early greeting or failure is missed.
 */
using Unlatch.Shared.Protocol;

namespace Unlatch.Game.Data.Server;

/// <summary>Opens the connection at start-up, and fronts it for the features.</summary>
public sealed class ServerHandler(GameServerGateway gateway, EventHubProvider provider) : IServerHandler, IInitializable
{
    private bool isGreeted;

    public event Action? OnConnect;

    public event Action? OnDisconnect;

    public bool IsConnected => gateway.IsConnected;

    public void Initialize()
    {
        Subscribe<UserConnectedEvent>(_ => SetGreeted(true));
        gateway.OnSocketClosed += () => SetGreeted(false);
        gateway.OnSocketError += () => SetGreeted(false);
        gateway.Connect();
    }

    public void Send(ServerCommand command) => provider.Send(command);

    public IDisposable Send<T>(ServerCommand command, Action<T>? onSuccess, Action? onFail = null)
        where T : ServerEvent => provider.Send(command, onSuccess, onFail);

    public IDisposable Subscribe<T>(Action<T> callback)
        where T : ServerEvent => provider.EventHub.Subscribe(callback);

    public void Unsubscribe<T>(Action<T> callback)
        where T : ServerEvent => provider.EventHub.Unsubscribe(callback);

    private void SetGreeted(bool greeted)
    {
        // Only a change is announced. If an error and a close both report the same loss,
        // OnDisconnect is raised once, and a failure before the first greeting raises nothing.
        if (greeted == isGreeted)
        {
            return;
        }

        isGreeted = greeted;
        (greeted ? OnConnect : OnDisconnect)?.Invoke();
    }
}
