namespace Unlatch.Engine.Widgets;

/// <summary>A button that is on or off, and changes over when pressed.</summary>
public class Toggle : Button
{
    public Toggle() => Clicked += () => IsOn = !IsOn;

    /// <summary>Raised by every change, from a press or from code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Changed?.Invoke(value);
            }
        }
    }
}
