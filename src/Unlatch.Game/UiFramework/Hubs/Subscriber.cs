/*
 * Finds the hub of type TEvent in the container it was built with, and passes the object on to
 * that hub's Listen or UnListen. It keeps no list of its own: the subscription lives in the hub,
 * which holds the object weakly, so the caller must keep the subscriber alive.
 */
namespace Unlatch.Game.UiFramework;

/// <inheritdoc cref="ISubscriber"/>
public sealed class Subscriber(IEventAggregator eventAggregator, Container container) : ISubscriber
{
    public void Subscribe<TEvent>(EventHub<TEvent>.ISubscribed subscribed)
        where TEvent : EventHub<TEvent> => Hub<TEvent>().Listen(subscribed);

    /// <summary>
    /// Looks the hub up as well, so this call may be the one that first makes it.
    /// </summary>
    public void UnSubscribe<TEvent>(EventHub<TEvent>.ISubscribed subscribed)
        where TEvent : EventHub<TEvent> => Hub<TEvent>().UnListen(subscribed);

    public void Subscribe<TEvent, TValue>(EventHub<TEvent, TValue>.ISubscribed subscribed)
        where TEvent : EventHub<TEvent, TValue> => Hub<TEvent>().Listen(subscribed);

    public void UnSubscribe<TEvent, TValue>(EventHub<TEvent, TValue>.ISubscribed subscribed)
        where TEvent : EventHub<TEvent, TValue> => Hub<TEvent>().UnListen(subscribed);

    public void Subscribe<TEvent, TValue1, TValue2>(EventHub<TEvent, TValue1, TValue2>.ISubscribed subscribed)
        where TEvent : EventHub<TEvent, TValue1, TValue2> => Hub<TEvent>().Listen(subscribed);

    public void UnSubscribe<TEvent, TValue1, TValue2>(EventHub<TEvent, TValue1, TValue2>.ISubscribed subscribed)
        where TEvent : EventHub<TEvent, TValue1, TValue2> => Hub<TEvent>().UnListen(subscribed);

    public void Subscribe<TEvent, TValue1, TValue2, TValue3>(EventHub<TEvent, TValue1, TValue2, TValue3>.ISubscribed subscribed)
        where TEvent : EventHub<TEvent, TValue1, TValue2, TValue3> => Hub<TEvent>().Listen(subscribed);

    public void UnSubscribe<TEvent, TValue1, TValue2, TValue3>(EventHub<TEvent, TValue1, TValue2, TValue3>.ISubscribed subscribed)
        where TEvent : EventHub<TEvent, TValue1, TValue2, TValue3> => Hub<TEvent>().UnListen(subscribed);

    /// <summary>
    /// Caches nothing, unlike the getters from Binder. Subscribing and unsubscribing meet on one
    /// hub because the container makes it on the first request and then hands out the same one.
    /// </summary>
    private TEvent Hub<TEvent>() => eventAggregator.GetEvent<TEvent>(container);
}
