/*
 * Resolves a hub by its type from the container that the caller passes.
 */
namespace Unlatch.Game.UiFramework;

/// <inheritdoc cref="IEventAggregator"/>
public sealed class EventAggregator : IEventAggregator
{
    public TEvent GetEvent<TEvent>(Container container) => (TEvent)container.Resolve(typeof(TEvent));
}
