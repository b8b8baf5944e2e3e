/*
 * Finds the hub of type TEvent in the container it was built with, and passes the object on to
 * AddValidator or RemoveValidator there. It holds no state besides the aggregator and the
 * container, so the hub's own weak list decides who is asked at the next Publish.
 */
namespace Unlatch.Game.UiFramework;

/// <inheritdoc cref="IValidator"/>
public sealed class Validator(IEventAggregator eventAggregator, Container container) : IValidator
{
    public void Add<TEvent>(EventHubV<TEvent>.IValidated validated)
        where TEvent : EventHubV<TEvent> => Hub<TEvent>().AddValidator(validated);

    /// <summary>
    /// Once removed, the object has no more say. If it was the last live validator, the hub
    /// delivers without asking anyone.
    /// </summary>
    public void Remove<TEvent>(EventHubV<TEvent>.IValidated validated)
        where TEvent : EventHubV<TEvent> => Hub<TEvent>().RemoveValidator(validated);

    public void Add<TEvent, TValue>(EventHubV<TEvent, TValue>.IValidated validated)
        where TEvent : EventHubV<TEvent, TValue> => Hub<TEvent>().AddValidator(validated);

    public void Remove<TEvent, TValue>(EventHubV<TEvent, TValue>.IValidated validated)
        where TEvent : EventHubV<TEvent, TValue> => Hub<TEvent>().RemoveValidator(validated);

    public void Add<TEvent, TValue1, TValue2>(EventHubV<TEvent, TValue1, TValue2>.IValidated validated)
        where TEvent : EventHubV<TEvent, TValue1, TValue2> => Hub<TEvent>().AddValidator(validated);

    public void Remove<TEvent, TValue1, TValue2>(EventHubV<TEvent, TValue1, TValue2>.IValidated validated)
        where TEvent : EventHubV<TEvent, TValue1, TValue2> => Hub<TEvent>().RemoveValidator(validated);

    public void Add<TEvent, TValue1, TValue2, TValue3>(EventHubV<TEvent, TValue1, TValue2, TValue3>.IValidated validated)
        where TEvent : EventHubV<TEvent, TValue1, TValue2, TValue3> => Hub<TEvent>().AddValidator(validated);

    public void Remove<TEvent, TValue1, TValue2, TValue3>(EventHubV<TEvent, TValue1, TValue2, TValue3>.IValidated validated)
        where TEvent : EventHubV<TEvent, TValue1, TValue2, TValue3> => Hub<TEvent>().RemoveValidator(validated);

    /// <summary>
    /// Has no constraint of its own. The where clause on each caller is what lets it use
    /// AddValidator and RemoveValidator on the result.
    /// </summary>
    private TEvent Hub<TEvent>() => eventAggregator.GetEvent<TEvent>(container);
}
