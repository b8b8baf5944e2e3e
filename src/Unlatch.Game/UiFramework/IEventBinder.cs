namespace Unlatch.Game.UiFramework;

/// <summary>Declares, in a chain, the hubs that a window's view publishes on.</summary>
public interface IEventBinder
{
    IEventBinder BindEvent<TEvent>()
        where TEvent : EventHubBase;
}
