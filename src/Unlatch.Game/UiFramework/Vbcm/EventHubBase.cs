namespace Unlatch.Game.UiFramework.Vbcm;

/// <summary>
/// The base of the view-binder-controller hubs. Unlike a window's hub, one of these reads its value from the view,
/// can refuse it with a message, and can send an answer back.
/// </summary>
public abstract class EventHubBase<TEventHub>
{
    public interface IHandler;

    public Action Action => Fire;

    public void Bind(EventSource<TEventHub> source) => source.Event += Action;

    public void UnBind(EventSource<TEventHub> source) => source.Event -= Action;

    protected abstract void Fire();
}
