/*
 * Passes a connection's messages to an event hub and re-raises its open, close and error events
 * for outside listeners. Initialize must run before Connect, or nothing links the connection to
 * the hub and the events. Subclasses supply the connection, which this class then owns and
 * disposes.
 */
using Unlatch.Shared.Protocol;
using static Unlatch.Game.Common.Logger;

namespace Unlatch.Game.Data.Server;

/// <summary>Joins a connection to the hub that hands its messages to subscribers.</summary>
public abstract class BaseSocketGateway(SocketConnection connection) : IInitializable, IDisposable
{
    private readonly ServerEventHub eventHub = new();

    public event Action? OnSocketOpened;

    public event Action? OnSocketClosed;

    public event Action? OnSocketError;

    public bool IsConnected => connection.IsConnected;

    /// <inheritdoc cref="SocketConnection.ServerUri"/>
    public string ServerUri => connection.ServerUri;

    public SocketTraffic? Traffic => connection.Traffic;

    public IServerEventHub EventHub => eventHub;

    /// <summary>
    /// Call once: a second call would add each handler again, and every message would be notified
    /// twice.
    /// </summary>
    public void Initialize()
    {
        connection.OnOpen += HandleConnectionOpened;
        connection.OnMessage += eventHub.Notify;
        connection.OnError += HandleConnectionError;
        connection.OnClose += HandleConnectionClosed;
    }

    public void Dispose()
    {
        // Handlers come off before the connection is disposed, so a close raised by the disposal
        // no longer reaches listeners.
        connection.OnOpen -= HandleConnectionOpened;
        connection.OnMessage -= eventHub.Notify;
        connection.OnError -= HandleConnectionError;
        connection.OnClose -= HandleConnectionClosed;
        connection.Dispose();
    }

    public void Connect() => connection.Connect();

    /// <summary>Starts afresh, with a new socket and no subscribers.</summary>
    public void Disconnect()
    {
        connection.Disconnect();
        // Clears the hub only. Listeners of the three socket events stay attached, as do the
        // handlers from Initialize, so a later Connect needs no new Initialize.
        ClearSubscribes();
    }

    public void ClearSubscribes() => eventHub.Clear();

    /// <inheritdoc cref="SocketConnection.SendCommand"/>
    public void Send(ServerCommand command) => connection.SendCommand(command);

    /// <inheritdoc cref="SocketConnection.SendJson"/>
    public void Send(string commandJson, params string[] answers) => connection.SendJson(commandJson, answers);

    private void HandleConnectionOpened() => OnSocketOpened?.Invoke();

    private void HandleConnectionClosed()
    {
        Debug.Log("ConnectionClosed", LogSource.Client);
        OnSocketClosed?.Invoke();
    }

    private void HandleConnectionError(string reason)
    {
        // The reason goes to the log alone; OnSocketError carries no detail.
        Debug.Log(reason, LogSource.Server, MessageType.Error);
        OnSocketError?.Invoke();
    }
}
