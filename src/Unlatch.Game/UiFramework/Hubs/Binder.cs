/*
 * Fills a view's event properties with getters that look a hub up only when they are called, so
 * binding itself resolves nothing. Each wider Bind passes the publisher to the form one hub
 * narrower and then sets only its own last property. A view with three hubs thus gets Event1, then
 * Event2, then Event3.
 */
namespace Unlatch.Game.UiFramework;

/// <inheritdoc cref="IBinder"/>
public sealed class Binder(IEventAggregator eventAggregator, Container container) : IBinder
{
    public void Bind<T1>(IPublisher<T1> publisher) => publisher.Event1 = OnFirstUse<T1>();

    public void Bind<T1, T2>(IPublisher<T1, T2> publisher)
    {
        // Allowed because IPublisher<T1, T2> inherits from IPublisher<T1>. The type argument is
        // written out so that the narrower form is called and not this one again.
        Bind<T1>(publisher);
        publisher.Event2 = OnFirstUse<T2>();
    }

    public void Bind<T1, T2, T3>(IPublisher<T1, T2, T3> publisher)
    {
        Bind<T1, T2>(publisher);
        publisher.Event3 = OnFirstUse<T3>();
    }

    public void Bind<T1, T2, T3, T4>(IPublisher<T1, T2, T3, T4> publisher)
    {
        Bind<T1, T2, T3>(publisher);
        publisher.Event4 = OnFirstUse<T4>();
    }

    public void Bind<T1, T2, T3, T4, T5>(IPublisher<T1, T2, T3, T4, T5> publisher)
    {
        Bind<T1, T2, T3, T4>(publisher);
        publisher.Event5 = OnFirstUse<T5>();
    }

    public void Bind<T1, T2, T3, T4, T5, T6>(IPublisher<T1, T2, T3, T4, T5, T6> publisher)
    {
        Bind<T1, T2, T3, T4, T5>(publisher);
        publisher.Event6 = OnFirstUse<T6>();
    }

    public void Bind<T1, T2, T3, T4, T5, T6, T7>(IPublisher<T1, T2, T3, T4, T5, T6, T7> publisher)
    {
        Bind<T1, T2, T3, T4, T5, T6>(publisher);
        publisher.Event7 = OnFirstUse<T7>();
    }

    public void Bind<T1, T2, T3, T4, T5, T6, T7, T8>(IPublisher<T1, T2, T3, T4, T5, T6, T7, T8> publisher)
    {
        Bind<T1, T2, T3, T4, T5, T6, T7>(publisher);
        publisher.Event8 = OnFirstUse<T8>();
    }

    public void Bind<T1, T2, T3, T4, T5, T6, T7, T8, T9>(IPublisher<T1, T2, T3, T4, T5, T6, T7, T8, T9> publisher)
    {
        Bind<T1, T2, T3, T4, T5, T6, T7, T8>(publisher);
        publisher.Event9 = OnFirstUse<T9>();
    }

    public void Bind<T1, T2, T3, T4, T5, T6, T7, T8, T9, T10>(IPublisher<T1, T2, T3, T4, T5, T6, T7, T8, T9, T10> publisher)
    {
        Bind<T1, T2, T3, T4, T5, T6, T7, T8, T9>(publisher);
        publisher.Event10 = OnFirstUse<T10>();
    }

    private Func<TEvent> OnFirstUse<TEvent>()
    {
        // Captured by the returned lambda, so the slot keeps its own copy: the first call asks the
        // aggregator, and later calls return the same hub.
        TEvent? hub = default;
        return () => hub ??= eventAggregator.GetEvent<TEvent>(container);
    }
}
