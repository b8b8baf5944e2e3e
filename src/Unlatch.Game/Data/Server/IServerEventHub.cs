using Unlatch.Shared.Protocol;

namespace Unlatch.Game.Data.Server;

/// <summary>Subscriptions to the server's events, by their exact class.</summary>
public interface IServerEventHub
{
    /// <summary>Disposing the result ends this very subscription.</summary>
    IDisposable Subscribe<T>(Action<T> callback)
        where T : ServerEvent;

    /// <summary>Ends the earliest subscription of the callback's method, whatever object it is bound to.</summary>
    void Unsubscribe<T>(Action<T> callback)
        where T : ServerEvent;
}
