namespace Unlatch.Game.UiFramework;

/// <summary>Looks a hub up in a container, which makes it on the first request.</summary>
public interface IEventAggregator
{
    TEvent GetEvent<TEvent>(Container container);
}
