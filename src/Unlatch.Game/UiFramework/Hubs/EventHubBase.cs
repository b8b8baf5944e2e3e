/*
 * Keeps the subscribers of a hub as plain objects in a weak list, and casts them back to the hub's
 * own interface on delivery.
 */
namespace Unlatch.Game.UiFramework;

/// <summary>Carries one kind of input from a window's view to whoever subscribes, without keeping the subscribers alive.</summary>
public abstract class EventHubBase
{
    protected WeakList<object> Subscribers { get; } = new();

    public virtual void Listen(object subscribed) => Subscribers.Add(subscribed);

    public virtual void UnListen(object subscribed) => Subscribers.Remove(subscribed);

    protected TEvent With<TEvent>(object subscribed)
        where TEvent : EventHubBase
    {
        Listen(subscribed);
        // Holds only if TEvent is the type of this very hub, as in a hub that names itself as
        // TEvent.
        return (TEvent)this;
    }

    protected TEvent Without<TEvent>(object subscribed)
        where TEvent : EventHubBase
    {
        UnListen(subscribed);
        return (TEvent)this;
    }

    /// <summary>
    /// An exception from one subscriber ends the loop, and those after it are not called.
    /// </summary>
    protected void Deliver<TSubscriber>(Action<TSubscriber> call)
    {
        foreach (var subscriber in Subscribers.Alive())
        {
            call((TSubscriber)subscriber);
        }
    }
}
