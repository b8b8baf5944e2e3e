/*
 * Puts a gate in front of EventHub. Each form overrides Publish to ask its validators first, and
 * calls the base Publish, which does the delivery, only if none of them refuses. Validators come
 * by injection through Construct or later through AddValidator, and are held apart from the
 * subscribers. A refused publication is dropped, and the publisher gets no sign of it.
 */
namespace Unlatch.Game.UiFramework;

/// <summary>A hub that carries no value and delivers only when all of its validators agree.</summary>
public abstract class EventHubV<TEvent> : EventHub<TEvent>
    where TEvent : EventHubV<TEvent>
{
    /// <summary>
    /// Holds validators weakly, so whoever adds one must keep it alive for as long as its vote
    /// should count.
    /// </summary>
    private readonly WeakList<IValidated> validators = new();

    public interface IValidated
    {
        bool Validate();
    }

    /// <summary>
    /// An overload beside the inherited Construct, not an override of it: that one takes the
    /// subscribers, this one the validators.
    /// </summary>
    [Inject]
    public void Construct(IEnumerable<IValidated> validateds) => validators.AddRange(validateds);

    public void AddValidator(IValidated validated) => validators.Add(validated);

    public void RemoveValidator(IValidated validated) => validators.Remove(validated);

    public override void Publish()
    {
        // Stops at the first refusal, so later validators may not be asked. With no live validator
        // the test is true and the hub delivers as a plain one would.
        if (validators.Alive().TrueForAll(validator => validator.Validate()))
        {
            base.Publish();
        }
    }
}

/// <summary>A hub that carries one value and delivers only when all of its validators agree.</summary>
public abstract class EventHubV<TEvent, TValue> : EventHub<TEvent, TValue>
    where TEvent : EventHubV<TEvent, TValue>
{
    private readonly WeakList<IValidated> validators = new();

    public interface IValidated
    {
        bool Validate(TValue value);
    }

    [Inject]
    public void Construct(IEnumerable<IValidated> validateds) => validators.AddRange(validateds);

    public void AddValidator(IValidated validated) => validators.Add(validated);

    public void RemoveValidator(IValidated validated) => validators.Remove(validated);

    public override void Publish(TValue value)
    {
        // If three validators would answer true, false and true, the third is not called and no
        // subscriber gets the value.
        if (validators.Alive().TrueForAll(validator => validator.Validate(value)))
        {
            base.Publish(value);
        }
    }
}

/// <summary>A hub that carries two values and delivers only when all of its validators agree.</summary>
public abstract class EventHubV<TEvent, TValue1, TValue2> : EventHub<TEvent, TValue1, TValue2>
    where TEvent : EventHubV<TEvent, TValue1, TValue2>
{
    private readonly WeakList<IValidated> validators = new();

    public interface IValidated
    {
        bool Validate(TValue1 value1, TValue2 value2);
    }

    [Inject]
    public void Construct(IEnumerable<IValidated> validateds) => validators.AddRange(validateds);

    public void AddValidator(IValidated validated) => validators.Add(validated);

    /// <summary>
    /// Works for injected validators too, since they share one list with those from AddValidator.
    /// </summary>
    public void RemoveValidator(IValidated validated) => validators.Remove(validated);

    public override void Publish(TValue1 value1, TValue2 value2)
    {
        // The whole vote is over before delivery starts, so no subscriber acts on a pair of values
        // that a later validator refuses.
        if (validators.Alive().TrueForAll(validator => validator.Validate(value1, value2)))
        {
            base.Publish(value1, value2);
        }
    }
}

/// <summary>A hub that carries three values and delivers only when all of its validators agree.</summary>
public abstract class EventHubV<TEvent, TValue1, TValue2, TValue3> : EventHub<TEvent, TValue1, TValue2, TValue3>
    where TEvent : EventHubV<TEvent, TValue1, TValue2, TValue3>
{
    private readonly WeakList<IValidated> validators = new();

    public interface IValidated
    {
        bool Validate(TValue1 value1, TValue2 value2, TValue3 value3);
    }

    [Inject]
    public void Construct(IEnumerable<IValidated> validateds) => validators.AddRange(validateds);

    public void AddValidator(IValidated validated) => validators.Add(validated);

    public void RemoveValidator(IValidated validated) => validators.Remove(validated);

    public override void Publish(TValue1 value1, TValue2 value2, TValue3 value3)
    {
        // Reads the live validators anew at each publication, so adding or removing one counts
        // from the next Publish.
        if (validators.Alive().TrueForAll(validator => validator.Validate(value1, value2, value3)))
        {
            base.Publish(value1, value2, value3);
        }
    }
}
