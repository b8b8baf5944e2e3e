/*
 * Starts with the handlers and callbacks given to the constructor, and lets more be added or
 * removed later. When a bound source fires, each live handler is asked for a value, which goes
 * first to the single view and then to each live callback. Without handlers, neither hears
 * anything.
 */
namespace Unlatch.Game.UiFramework.Vbcm;

/// <summary>Asks its handlers for a value, and gives each answer to the view and the callbacks.</summary>
public abstract class EventHubCallback<TCallBackValue, TEventHub> : EventHubBase<TEventHub>
{
    private readonly IView view;
    private readonly WeakList<IHandler> handlers = new();
    private readonly WeakList<ICallBack> callBacks = new();

    protected EventHubCallback(IView view, IEnumerable<IHandler> handlers, IEnumerable<ICallBack> callBacks)
    {
        this.view = view;
        this.handlers.AddRange(handlers);
        this.callBacks.AddRange(callBacks);
    }

    public interface IView
    {
        void SetCallbackValue(TCallBackValue value);
    }

    /// <summary>
    /// Hides the base's empty marker interface of the same name, because handlers here must return
    /// a value.
    /// </summary>
    public new interface IHandler
    {
        TCallBackValue Handle();
    }

    public interface ICallBack
    {
        void CallBack(TCallBackValue callBackValue);
    }

    public void AddHandler(IHandler handler) => handlers.Add(handler);

    public void RemoveHandler(IHandler handler) => handlers.Remove(handler);

    public void AddCallBack(ICallBack callBack) => callBacks.Add(callBack);

    public void RemoveCallBack(ICallBack callBack) => callBacks.Remove(callBack);

    protected sealed override void Fire()
    {
        // The query is lazy: a second handler runs only after the first one's answer has reached
        // the view and callbacks.
        foreach (var answer in handlers.Alive().Select(handler => handler.Handle()))
        {
            view.SetCallbackValue(answer);
            callBacks.Alive().ForEach(callBack => callBack.CallBack(answer));
        }
    }
}
