/*
 * Turns a server message into a typed event and calls the subscribers of exactly that class.
 * Subscribe wraps each typed callback in an EventSubscriber, which is both the list entry and the
 * handle that ends it. Notify opens the message through GetEvent, then delivers from a snapshot of
 * the list. A subscription to a base class therefore receives nothing for a derived event.
 */
using System.Reflection;
using Newtonsoft.Json;
using Unlatch.Shared.Protocol;
using static Unlatch.Game.Common.Logger;

namespace Unlatch.Game.Data.Server;

/// <summary>Opens each envelope and hands the event to its subscribers, in the order in which they subscribed.</summary>
public sealed class ServerEventHub : IServerEventHub
{
    private readonly List<EventSubscriber> subscribers = [];

    public IDisposable Subscribe<T>(Action<T> callback)
        where T : ServerEvent
    {
        // The wrapper hides the caller's delegate, so its method is stored beside it for
        // Unsubscribe to compare. The cast holds because Notify picks subscribers by the event's
        // exact class.
        var subscriber = new EventSubscriber(this, typeof(T), serverEvent => callback((T)serverEvent), callback.Method);
        subscribers.Add(subscriber);
        return subscriber;
    }

    public void Unsubscribe<T>(Action<T> callback)
        where T : ServerEvent =>
        subscribers.Find(subscriber => subscriber.DeclaredType == typeof(T) && subscriber.MethodInfo == callback.Method)?.Dispose();

    public void Clear() => subscribers.Clear();

    public void Notify(ServerMessage message)
    {
        Debug.Log(message.type ?? "", LogSource.Server);
        if (GetEvent(message) is not { } serverEvent)
        {
            return;
        }

        // Whoever subscribes during the delivery waits for the next event; whoever unsubscribes hears no more.
        foreach (var subscriber in subscribers.FindAll(subscriber => subscriber.DeclaredType == serverEvent.GetType()))
        {
            if (subscribers.Contains(subscriber))
            {
                Runtime.Current.Guard(() => subscriber.Callback(serverEvent));
            }
        }
    }

    private static ServerEvent? GetEvent(ServerMessage message)
    {
        try
        {
            var serverEvent = Wire.Open<ServerEvent>(message);
            // A null event passes this test and is dropped by Notify without a log line. An
            // unsound one is thrown into the catch below, so it is reported just like unreadable
            // data.
            return serverEvent?.IsSound() != false ? serverEvent : throw new JsonSerializationException("The event makes no sense.");
        }
        catch (JsonException)
        {
            // The parser's own text may quote the payload, and with it a token.
            Debug.Log($"The data of a {message.type} cannot be read, and was dropped.", LogSource.Server, MessageType.Error);
            return null;
        }
    }

    private sealed class EventSubscriber(ServerEventHub hub, Type declaredType, Action<ServerEvent> callback, MethodInfo method) : IDisposable
    {
        public Type DeclaredType => declaredType;

        public Action<ServerEvent> Callback => callback;

        public MethodInfo MethodInfo => method;

        /// <summary>
        /// Entries are compared by reference, so this removes only its own subscription even if the
        /// same method was subscribed twice. A second call finds nothing and does nothing.
        /// </summary>
        public void Dispose() => hub.subscribers.Remove(this);
    }
}
