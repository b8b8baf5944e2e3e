/*
 * Defines typed hubs for zero to three values, each form with its own nested ISubscribed
 * interface. A concrete hub names itself as TEvent, which gives it an ISubscribed type of its own
 * and lets the operators return the concrete type. Subscribers arrive by injection through
 * Construct, or later through Listen or the + operator, and Publish calls OnEvent on those still
 * alive by way of EventHubBase.Deliver.
 */
namespace Unlatch.Game.UiFramework;

/// <summary>A hub that carries no value.</summary>
public abstract class EventHub<TEvent> : EventHubBase
    where TEvent : EventHub<TEvent>
{
    public interface ISubscribed
    {
        void OnEvent();
    }

    /// <summary>
    /// Returns the same hub, so that hub += subscriber assigns the variable the object it already
    /// held.
    /// </summary>
    public static TEvent operator +(EventHub<TEvent> hub, ISubscribed subscribed) => hub.With<TEvent>(subscribed);

    public static TEvent operator -(EventHub<TEvent> hub, ISubscribed subscribed) => hub.Without<TEvent>(subscribed);

    /// <summary>
    /// Adds to the list directly and not through Listen, so an override of Listen does not see the
    /// injected subscribers.
    /// </summary>
    [Inject]
    public void Construct(IEnumerable<ISubscribed> subscribers) => Subscribers.AddRange(subscribers);

    /// <summary>
    /// Virtual so that EventHubV can ask its validators before anything is delivered.
    /// </summary>
    public virtual void Publish() => Deliver<ISubscribed>(subscriber => subscriber.OnEvent());
}

/// <summary>A hub that carries one value.</summary>
public abstract class EventHub<TEvent, TValue> : EventHubBase
    where TEvent : EventHub<TEvent, TValue>
{
    /// <summary>
    /// Distinct for each hub even when the value types match, so a class that subscribes to two
    /// hubs carrying an int can tell them apart by implementing each OnEvent explicitly.
    /// </summary>
    public interface ISubscribed
    {
        void OnEvent(TValue value);
    }

    public static TEvent operator +(EventHub<TEvent, TValue> hub, ISubscribed subscribed) => hub.With<TEvent>(subscribed);

    public static TEvent operator -(EventHub<TEvent, TValue> hub, ISubscribed subscribed) => hub.Without<TEvent>(subscribed);

    [Inject]
    public void Construct(IEnumerable<ISubscribed> subscribers) => Subscribers.AddRange(subscribers);

    /// <summary>
    /// Runs the subscribers one after another on the caller's thread and returns when the last has
    /// finished.
    /// </summary>
    public virtual void Publish(TValue value) => Deliver<ISubscribed>(subscriber => subscriber.OnEvent(value));
}

/// <summary>A hub that carries two values.</summary>
public abstract class EventHub<TEvent, TValue1, TValue2> : EventHubBase
    where TEvent : EventHub<TEvent, TValue1, TValue2>
{
    public interface ISubscribed
    {
        void OnEvent(TValue1 value1, TValue2 value2);
    }

    public static TEvent operator +(EventHub<TEvent, TValue1, TValue2> hub, ISubscribed subscribed) => hub.With<TEvent>(subscribed);

    public static TEvent operator -(EventHub<TEvent, TValue1, TValue2> hub, ISubscribed subscribed) => hub.Without<TEvent>(subscribed);

    [Inject]
    public void Construct(IEnumerable<ISubscribed> subscribers) => Subscribers.AddRange(subscribers);

    public virtual void Publish(TValue1 value1, TValue2 value2) => Deliver<ISubscribed>(subscriber => subscriber.OnEvent(value1, value2));
}

/// <summary>A hub that carries three values.</summary>
public abstract class EventHub<TEvent, TValue1, TValue2, TValue3> : EventHubBase
    where TEvent : EventHub<TEvent, TValue1, TValue2, TValue3>
{
    public interface ISubscribed
    {
        void OnEvent(TValue1 value1, TValue2 value2, TValue3 value3);
    }

    public static TEvent operator +(EventHub<TEvent, TValue1, TValue2, TValue3> hub, ISubscribed subscribed) => hub.With<TEvent>(subscribed);

    public static TEvent operator -(EventHub<TEvent, TValue1, TValue2, TValue3> hub, ISubscribed subscribed) => hub.Without<TEvent>(subscribed);

    [Inject]
    public void Construct(IEnumerable<ISubscribed> subscribers) => Subscribers.AddRange(subscribers);

    public virtual void Publish(TValue1 value1, TValue2 value2, TValue3 value3) => Deliver<ISubscribed>(subscriber => subscriber.OnEvent(value1, value2, value3));
}
