namespace Unlatch.Game.UiFramework.Vbcm;

/// <summary>A source that fires on every click of a button.</summary>
public sealed class ButtonEventSource<TEventHub> : EventSource<TEventHub>
{
    public ButtonEventSource(Button button) => button.Clicked += OnEvent;
}
