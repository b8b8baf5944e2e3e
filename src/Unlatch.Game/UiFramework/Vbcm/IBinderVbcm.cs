namespace Unlatch.Game.UiFramework.Vbcm;

/// <summary>Relays each firing of a view's source to the hub of that type.</summary>
public interface IBinderVbcm
{
    void Bind<TEventHub>(EventSource<TEventHub> source);

    void UnBind<TEventHub>(EventSource<TEventHub> source);

    void UnBind<T1>(IPublisherVbcm<T1> publisher);

    void Bind<T1>(IPublisherVbcm<T1> publisher);

    void Bind<T1, T2>(IPublisherVbcm<T1, T2> publisher);

    void Bind<T1, T2, T3>(IPublisherVbcm<T1, T2, T3> publisher);

    void Bind<T1, T2, T3, T4>(IPublisherVbcm<T1, T2, T3, T4> publisher);

    void Bind<T1, T2, T3, T4, T5>(IPublisherVbcm<T1, T2, T3, T4, T5> publisher);
}
