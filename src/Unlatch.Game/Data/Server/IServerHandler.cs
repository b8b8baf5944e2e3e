using Unlatch.Shared.Protocol;

namespace Unlatch.Game.Data.Server;

/// <summary>The one way in which features talk to the game server.</summary>
public interface IServerHandler : IServerEventHub
{
    /// <summary>The server has greeted a new socket.</summary>
    event Action? OnConnect;

    /// <summary>A greeted socket is gone, and with it any seat in a lobby, even if another socket follows.</summary>
    event Action? OnDisconnect;

    bool IsConnected { get; }

    /// <summary>Without a socket the command is logged and dropped.</summary>
    void Send(ServerCommand command);

    /// <summary>
    /// Sends, then calls <paramref name="onSuccess"/> with the next <typeparamref name="T"/>, or <paramref name="onFail"/>
    /// after five seconds without one. Disposing the result gives the request up: neither is called.
    /// </summary>
    IDisposable Send<T>(ServerCommand command, Action<T>? onSuccess, Action? onFail = null)
        where T : ServerEvent;
}
