/*
 * Offers one Bind for each number of hubs from one to ten. A view with two hubs also fits the form
 * for one, and C# then picks the wider form because its interface is the more derived. A view
 * passed as a narrower interface gets only that interface's slots filled.
 */
namespace Unlatch.Game.UiFramework;

/// <summary>Connects a view to its hubs. A hub is looked up when the view first uses it.</summary>
public interface IBinder
{
    void Bind<T1>(IPublisher<T1> publisher);

    void Bind<T1, T2>(IPublisher<T1, T2> publisher);

    void Bind<T1, T2, T3>(IPublisher<T1, T2, T3> publisher);

    void Bind<T1, T2, T3, T4>(IPublisher<T1, T2, T3, T4> publisher);

    void Bind<T1, T2, T3, T4, T5>(IPublisher<T1, T2, T3, T4, T5> publisher);

    void Bind<T1, T2, T3, T4, T5, T6>(IPublisher<T1, T2, T3, T4, T5, T6> publisher);

    void Bind<T1, T2, T3, T4, T5, T6, T7>(IPublisher<T1, T2, T3, T4, T5, T6, T7> publisher);

    void Bind<T1, T2, T3, T4, T5, T6, T7, T8>(IPublisher<T1, T2, T3, T4, T5, T6, T7, T8> publisher);

    void Bind<T1, T2, T3, T4, T5, T6, T7, T8, T9>(IPublisher<T1, T2, T3, T4, T5, T6, T7, T8, T9> publisher);

    void Bind<T1, T2, T3, T4, T5, T6, T7, T8, T9, T10>(IPublisher<T1, T2, T3, T4, T5, T6, T7, T8, T9, T10> publisher);
}
