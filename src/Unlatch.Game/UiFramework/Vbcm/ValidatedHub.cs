/*
 * Runs one firing of a hub: it reads the view's value once, takes over the validators that wait
 * for this hub type, asks them in turn, and then either calls Send or reports the refusal.
 * Subclasses supply only Send, because Fire is sealed. Validators are held weakly, so one whose
 * object has gone no longer has a say.
 */
namespace Unlatch.Game.UiFramework.Vbcm;

/// <summary>A hub that reads a value from its view and goes on only when every validator accepts it.</summary>
public abstract class ValidatedHub<TEventHub, TSendValue> : EventHubBase<TEventHub>
{
    private readonly ISender sender;
    private readonly IValidator validator;

    protected ValidatedHub(ISender sender, IValidator validator, IEnumerable<IValidate> validates)
    {
        this.sender = sender;
        this.validator = validator;
        Validates.AddRange(validates);
    }

    public interface ISender
    {
        TSendValue SendValue { get; }

        void NonValidAction(string message);
    }

    public interface IValidate
    {
        bool Validate(TSendValue sendValue, out string errorMessage);
    }

    protected WeakList<IValidate> Validates { get; } = new();

    protected abstract void Send(TSendValue sendValue);

    protected sealed override void Fire()
    {
        var sendValue = sender.SendValue;
        // Validators taken over here stay with this hub for its later firings. The cast throws if
        // one was filed under this hub type for another value type.
        if (validator.Remove<TEventHub>() is { } waiting)
        {
            Validates.AddRange(waiting.Alive().Cast<IValidate>());
        }

        foreach (var validate in Validates.Alive())
        {
            if (!validate.Validate(sendValue, out var errorMessage))
            {
                // The first refusal ends the firing, so the view gets one message and later
                // validators are not asked.
                sender.NonValidAction(errorMessage);
                return;
            }
        }

        Send(sendValue);
    }
}
