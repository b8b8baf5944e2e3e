/*
 * Files validators by hub type, in weak lists, until a hub collects them. Remove with one type
 * argument hands over the whole list and forgets it, so a validator added afterwards starts a new
 * one.
 */
namespace Unlatch.Game.UiFramework.Vbcm;

/// <inheritdoc cref="IValidator"/>
public sealed class Validator : IValidator
{
    private readonly Dictionary<Type, WeakList<object>> validates = [];

    public void Add<TEventHub, TSendValue>(ValidatedHub<TEventHub, TSendValue>.IValidate validate) =>
        validates.GetList(typeof(TEventHub)).Add(validate);

    public void Remove<TEventHub, TSendValue>(ValidatedHub<TEventHub, TSendValue>.IValidate validate) =>
        validates.GetValueOrDefault(typeof(TEventHub))?.Remove(validate);

    public WeakList<object>? Remove<TEventHub>() => validates.Remove(typeof(TEventHub), out var waiting) ? waiting : null;
}
