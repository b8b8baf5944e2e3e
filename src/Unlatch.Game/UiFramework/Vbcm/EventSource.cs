namespace Unlatch.Game.UiFramework.Vbcm;

/// <summary>A view's trigger for one hub type.</summary>
public class EventSource<TEventHub>
{
    public event Action? Event;

    public void OnEvent() => Event?.Invoke();
}
