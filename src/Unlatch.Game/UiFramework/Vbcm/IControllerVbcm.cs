namespace Unlatch.Game.UiFramework.Vbcm;

/// <summary>Keeps handlers and callbacks by hub type, and calls them on request.</summary>
public interface IControllerVbcm
{
    void Add<TEventHub, TSendValue>(EventHubVbcm<TEventHub, TSendValue>.IHandler handler);

    void Remove<TEventHub, TSendValue>(EventHubVbcm<TEventHub, TSendValue>.IHandler handler);

    void DoLogicWork<TEventHub, TSendValue>(TSendValue value, Type hubType);

    void Add<TCallBackValue, TEventHub>(EventHubCallback<TCallBackValue, TEventHub>.IHandler handler);

    void Remove<TCallBackValue, TEventHub>(EventHubCallback<TCallBackValue, TEventHub>.IHandler handler);

    void DoLogicWork<TCallBackValue, TEventHub>(EventHubCallback<TCallBackValue, TEventHub>.IView view, Type hubType);

    /// <summary>The callback is held weakly: it is called for as long as its owner keeps the delegate.</summary>
    void AddCallBack<TCallBackValue, TEventHub>(Action<TCallBackValue> callBack);

    void RemoveCallBack<TCallBackValue, TEventHub>(Action<TCallBackValue> callBack);
}
