using Autofac;

namespace Unlatch.Game.UiFramework;

/// <inheritdoc cref="IEventAggregator"/>
public sealed class EventAggregator : IEventAggregator
{
    public TEvent GetEvent<TEvent>(IComponentContext container) => (TEvent)container.Resolve(typeof(TEvent));
}
