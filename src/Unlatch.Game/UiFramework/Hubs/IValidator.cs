/*
 * Pairs an Add with a Remove for hubs that carry zero to three values. The constraints admit only
 * EventHubV types: a plain EventHub has no validators, and a hub derived from EventHubId takes
 * them through its own AddValidator.
 */
namespace Unlatch.Game.UiFramework;

/// <summary>Lets any object validate a hub by naming its type, without holding the hub.</summary>
public interface IValidator
{
    void Add<TEvent>(EventHubV<TEvent>.IValidated validated)
        where TEvent : EventHubV<TEvent>;

    void Remove<TEvent>(EventHubV<TEvent>.IValidated validated)
        where TEvent : EventHubV<TEvent>;

    /// <summary>
    /// The validator gets the same value as the subscribers would, and must be kept alive by its
    /// owner, because the hub holds it weakly.
    /// </summary>
    void Add<TEvent, TValue>(EventHubV<TEvent, TValue>.IValidated validated)
        where TEvent : EventHubV<TEvent, TValue>;

    void Remove<TEvent, TValue>(EventHubV<TEvent, TValue>.IValidated validated)
        where TEvent : EventHubV<TEvent, TValue>;

    void Add<TEvent, TValue1, TValue2>(EventHubV<TEvent, TValue1, TValue2>.IValidated validated)
        where TEvent : EventHubV<TEvent, TValue1, TValue2>;

    void Remove<TEvent, TValue1, TValue2>(EventHubV<TEvent, TValue1, TValue2>.IValidated validated)
        where TEvent : EventHubV<TEvent, TValue1, TValue2>;

    void Add<TEvent, TValue1, TValue2, TValue3>(EventHubV<TEvent, TValue1, TValue2, TValue3>.IValidated validated)
        where TEvent : EventHubV<TEvent, TValue1, TValue2, TValue3>;

    void Remove<TEvent, TValue1, TValue2, TValue3>(EventHubV<TEvent, TValue1, TValue2, TValue3>.IValidated validated)
        where TEvent : EventHubV<TEvent, TValue1, TValue2, TValue3>;
}
