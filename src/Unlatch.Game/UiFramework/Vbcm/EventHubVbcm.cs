/*
 * Passes a value that ValidatedHub has read and accepted on to the handlers, in the order they
 * registered. Send is sealed here and runs at the end of ValidatedHub.Fire, so a concrete hub
 * writes no sending logic of its own. The form with TCallBackValue also takes each handler's
 * answer back to the view and then to the callbacks. Handlers, validators and callbacks sit in
 * weak lists, so something else must hold each of them for as long as it should be called.
 */
namespace Unlatch.Game.UiFramework.Vbcm;

/// <summary>Hands a view's validated value to its handlers.</summary>
public abstract class EventHubVbcm<TEventHub, TSendValue> : ValidatedHub<TEventHub, TSendValue>
{
    private readonly WeakList<IHandler> handlers = new();

    protected EventHubVbcm(IView view, IValidator validator, IEnumerable<IHandler> handlers, IEnumerable<IValidate> validates)
        : base(view, validator, validates) => this.handlers.AddRange(handlers);

    public interface IView : ISender;

    public new interface IHandler
    {
        void Handle(TSendValue sendValue);
    }

    /// <summary>
    /// A handler added twice is called twice for each value, but a single UnControlled takes out
    /// both entries.
    /// </summary>
    public void Controlled(IHandler handler) => handlers.Add(handler);

    public void UnControlled(IHandler handler) => handlers.Remove(handler);

    public void Validate(IValidate validate) => Validates.Add(validate);

    public void UnValidate(IValidate validate) => Validates.Remove(validate);

    /// <summary>
    /// Alive returns a copy, so a handler removed during the loop is still called for this value,
    /// and one that joins waits for the next.
    /// </summary>
    protected sealed override void Send(TSendValue sendValue) => handlers.Alive().ForEach(handler => handler.Handle(sendValue));
}

/// <summary>Hands a view's validated value to its handlers, and each answer to the view and the callbacks.</summary>
public abstract class EventHubVbcm<TCallBackValue, TEventHub, TSendValue> : ValidatedHub<TEventHub, TSendValue>
{
    private readonly IView view;
    private readonly WeakList<IHandler> handlers = new();
    private readonly WeakList<ICallBack> callBacks = new();

    protected EventHubVbcm(IView view, IValidator validator, IEnumerable<IHandler> handlers, IEnumerable<IValidate> validates, IEnumerable<ICallBack> callBacks)
        : base(view, validator, validates)
    {
        this.view = view;
        this.handlers.AddRange(handlers);
        this.callBacks.AddRange(callBacks);
    }

    public interface IView : ISender
    {
        void SetCallbackValue(TCallBackValue value);
    }

    public new interface IHandler
    {
        TCallBackValue Handle(TSendValue sendValue);
    }

    public interface ICallBack
    {
        void CallBack(TCallBackValue callBackValue);
    }

    public void AddHandler(IHandler handler) => handlers.Add(handler);

    public void RemoveHandler(IHandler handler) => handlers.Remove(handler);

    public void AddValidate(IValidate validate) => Validates.Add(validate);

    public void RemoveValidate(IValidate validate) => Validates.Remove(validate);

    public void AddCallBack(ICallBack callBack) => callBacks.Add(callBack);

    public void RemoveCallBack(ICallBack callBack) => callBacks.Remove(callBack);

    protected sealed override void Send(TSendValue sendValue)
    {
        foreach (var handler in handlers.Alive())
        {
            var answer = handler.Handle(sendValue);
            view.SetCallbackValue(answer);
            // The live callbacks are listed anew for each handler, so a callback added while a
            // handler runs already hears that handler's answer.
            callBacks.Alive().ForEach(callBack => callBack.CallBack(answer));
        }
    }
}
