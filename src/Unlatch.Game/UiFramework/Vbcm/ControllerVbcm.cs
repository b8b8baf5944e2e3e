/*
 * Routes a hub's work to handlers and callbacks registered at run time, in two tables keyed by hub
 * type. A hub that carries a value passes it to each handler found. A hub that wants an answer
 * asks each handler in turn, and hands every answer to the view and then to the callbacks.
 */
namespace Unlatch.Game.UiFramework.Vbcm;

/// <inheritdoc cref="IControllerVbcm"/>
public sealed class ControllerVbcm : IControllerVbcm
{
    private const string UnRegCallBack = "Element not in the list LateCommandStorage and can not be deleted";

    private readonly Dictionary<Type, WeakList<object>> handlers = [];
    private readonly Dictionary<Type, WeakList<object>> callBacks = [];

    public void Add<TEventHub, TSendValue>(EventHubVbcm<TEventHub, TSendValue>.IHandler handler) =>
        handlers.GetList(typeof(TEventHub)).Add(handler);

    public void Remove<TEventHub, TSendValue>(EventHubVbcm<TEventHub, TSendValue>.IHandler handler) =>
        handlers.GetList(typeof(TEventHub)).Remove(handler);

    /// <summary>
    /// Handlers are filed under typeof(TEventHub) but looked up by hubType, so the caller must pass
    /// that same type or they are not found.
    /// </summary>
    public void DoLogicWork<TEventHub, TSendValue>(TSendValue value, Type hubType) =>
        HandlersOf<EventHubVbcm<TEventHub, TSendValue>.IHandler>(hubType).ForEach(handler => handler.Handle(value));

    public void Add<TCallBackValue, TEventHub>(EventHubCallback<TCallBackValue, TEventHub>.IHandler handler) =>
        handlers.GetList(typeof(TEventHub)).Add(handler);

    public void Remove<TCallBackValue, TEventHub>(EventHubCallback<TCallBackValue, TEventHub>.IHandler handler) =>
        handlers.GetList(typeof(TEventHub)).Remove(handler);

    public void DoLogicWork<TCallBackValue, TEventHub>(EventHubCallback<TCallBackValue, TEventHub>.IView view, Type hubType)
    {
        // Fetched once, before any handler runs, and reused for each answer. With two handlers and
        // three callbacks, the view is set twice, ending on the second answer, and six callback
        // calls are made.
        var listeners = callBacks.GetList(hubType).WeakCast<Action<TCallBackValue>>();
        foreach (var handler in HandlersOf<EventHubCallback<TCallBackValue, TEventHub>.IHandler>(hubType))
        {
            var answer = handler.Handle();
            view.SetCallbackValue(answer);
            listeners.ForEach(callBack => callBack(answer));
        }
    }

    public void AddCallBack<TCallBackValue, TEventHub>(Action<TCallBackValue> callBack) => callBacks.GetList(typeof(TEventHub)).Add(callBack);

    public void RemoveCallBack<TCallBackValue, TEventHub>(Action<TCallBackValue> callBack)
    {
        // Removing a callback that is not registered only logs a warning, so the caller carries
        // on.
        if (!callBacks.GetList(typeof(TEventHub)).Remove(callBack))
        {
            Log.Warning(UnRegCallBack);
        }
    }

    private List<THandler> HandlersOf<THandler>(Type hubType)
    {
        var found = handlers.GetList(hubType).WeakCast<THandler>();
        if (found.Count == 0)
        {
            // A hub without handlers is logged as an error but does not throw: the empty list goes
            // back and the caller's loop does nothing.
            Log.Error("No action for this Hub: " + hubType.Name);
        }

        return found;
    }
}
