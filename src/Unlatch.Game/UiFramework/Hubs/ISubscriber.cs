/*
 * Pairs a Subscribe with an UnSubscribe for hubs that carry zero to three values. Each parameter
 * is the hub's own nested ISubscribed, so the compiler turns away an object that cannot receive
 * that hub's event.
 */
namespace Unlatch.Game.UiFramework;

/// <summary>Lets any object subscribe to a hub by naming its type, without holding the hub.</summary>
public interface ISubscriber
{
    void Subscribe<TEvent>(EventHub<TEvent>.ISubscribed subscribed)
        where TEvent : EventHub<TEvent>;

    /// <summary>
    /// Pass the same object that was given to Subscribe.
    /// </summary>
    void UnSubscribe<TEvent>(EventHub<TEvent>.ISubscribed subscribed)
        where TEvent : EventHub<TEvent>;

    /// <summary>
    /// When an object implements the interfaces of several hubs, the type arguments decide which
    /// hub it joins.
    /// </summary>
    void Subscribe<TEvent, TValue>(EventHub<TEvent, TValue>.ISubscribed subscribed)
        where TEvent : EventHub<TEvent, TValue>;

    void UnSubscribe<TEvent, TValue>(EventHub<TEvent, TValue>.ISubscribed subscribed)
        where TEvent : EventHub<TEvent, TValue>;

    void Subscribe<TEvent, TValue1, TValue2>(EventHub<TEvent, TValue1, TValue2>.ISubscribed subscribed)
        where TEvent : EventHub<TEvent, TValue1, TValue2>;

    void UnSubscribe<TEvent, TValue1, TValue2>(EventHub<TEvent, TValue1, TValue2>.ISubscribed subscribed)
        where TEvent : EventHub<TEvent, TValue1, TValue2>;

    void Subscribe<TEvent, TValue1, TValue2, TValue3>(EventHub<TEvent, TValue1, TValue2, TValue3>.ISubscribed subscribed)
        where TEvent : EventHub<TEvent, TValue1, TValue2, TValue3>;

    void UnSubscribe<TEvent, TValue1, TValue2, TValue3>(EventHub<TEvent, TValue1, TValue2, TValue3>.ISubscribed subscribed)
        where TEvent : EventHub<TEvent, TValue1, TValue2, TValue3>;
}
