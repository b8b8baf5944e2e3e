namespace Unlatch.Game.UiFramework.Vbcm;

/// <summary>A view with one event source for each hub type. Each form adds a source to the form before it.</summary>
public interface IPublisherVbcm<T1>
{
    EventSource<T1> GetEventSource1();
}

public interface IPublisherVbcm<T1, T2> : IPublisherVbcm<T1>
{
    EventSource<T2> GetEventSource2();
}

public interface IPublisherVbcm<T1, T2, T3> : IPublisherVbcm<T1, T2>
{
    EventSource<T3> GetEventSource3();
}

public interface IPublisherVbcm<T1, T2, T3, T4> : IPublisherVbcm<T1, T2, T3>
{
    EventSource<T4> GetEventSource4();
}

public interface IPublisherVbcm<T1, T2, T3, T4, T5> : IPublisherVbcm<T1, T2, T3, T4>
{
    EventSource<T5> GetEventSource5();
}
