/*
 * Connects event sources to hubs without needing the hub at binding time. Each bound source calls
 * a relay for its hub type, which resolves the hub from the container when the first event
 * arrives, keeps its action for later events and runs it. Overloads for several hubs work through
 * the publisher's sources in order.
 */
namespace Unlatch.Game.UiFramework.Vbcm;

/// <inheritdoc cref="IBinderVbcm"/>
public sealed class BinderVbcm(Container container) : IBinderVbcm
{
    private readonly Dictionary<Type, Action> hubs = [];

    public void Bind<TEventHub>(EventSource<TEventHub> source) => source.Event += Relay<TEventHub>;

    public void UnBind<TEventHub>(EventSource<TEventHub> source) => source.Event -= Relay<TEventHub>;

    public void UnBind<T1>(IPublisherVbcm<T1> publisher) => UnBind(publisher.GetEventSource1());

    public void Bind<T1>(IPublisherVbcm<T1> publisher) => Bind(publisher.GetEventSource1());

    public void Bind<T1, T2>(IPublisherVbcm<T1, T2> publisher)
    {
        // The type argument is spelled out to select the one-hub overload; inferred from the
        // publisher, the call would pick this same method and recurse endlessly.
        Bind<T1>(publisher);
        Bind(publisher.GetEventSource2());
    }

    public void Bind<T1, T2, T3>(IPublisherVbcm<T1, T2, T3> publisher)
    {
        Bind<T1, T2>(publisher);
        Bind(publisher.GetEventSource3());
    }

    public void Bind<T1, T2, T3, T4>(IPublisherVbcm<T1, T2, T3, T4> publisher)
    {
        Bind<T1, T2, T3>(publisher);
        Bind(publisher.GetEventSource4());
    }

    public void Bind<T1, T2, T3, T4, T5>(IPublisherVbcm<T1, T2, T3, T4, T5> publisher)
    {
        Bind<T1, T2, T3, T4>(publisher);
        Bind(publisher.GetEventSource5());
    }

    private void Relay<TEventHub>()
    {
        if (!hubs.TryGetValue(typeof(TEventHub), out var action))
        {
            // Stored only after the resolve and cast succeed, so a failure leaves no entry and the
            // next event tries again.
            action = hubs[typeof(TEventHub)] = ((EventHubBase<TEventHub>)container.Resolve(typeof(TEventHub))).Action;
        }

        action();
    }
}
