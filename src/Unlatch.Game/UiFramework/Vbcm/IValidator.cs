namespace Unlatch.Game.UiFramework.Vbcm;

/// <summary>Holds validators for a hub type until that hub next fires and takes them over.</summary>
public interface IValidator
{
    void Add<TEventHub, TSendValue>(ValidatedHub<TEventHub, TSendValue>.IValidate validate);

    void Remove<TEventHub, TSendValue>(ValidatedHub<TEventHub, TSendValue>.IValidate validate);

    /// <summary>Takes out the validators that wait for a hub type, if any do.</summary>
    WeakList<object>? Remove<TEventHub>();
}
