/*
 * Adds a Clicked handler that calls the hub getter at each press, so wiring a button does not look
 * the hub up. The getter and the values are captured here, so the view must be bound before this
 * is called.
 */
namespace Unlatch.Game.UiFramework;

/// <summary>Wires a button to a hub in one line: <c>okButton.Publishes(Event1, Buttons.Ok)</c>.</summary>
public static class ButtonWiring
{
    public static void Publishes<TEvent, TValue>(this Button button, Func<EventHub<TEvent, TValue>> hub, TValue value)
        where TEvent : EventHub<TEvent, TValue> => button.Clicked += () => hub().Publish(value);

    public static void Publishes<TEvent, TValue1, TValue2>(this Button button, Func<EventHub<TEvent, TValue1, TValue2>> hub, TValue1 value1, TValue2 value2)
        where TEvent : EventHub<TEvent, TValue1, TValue2> => button.Clicked += () => hub().Publish(value1, value2);
}
