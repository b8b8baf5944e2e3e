using System.Numerics;
using Unlatch.Engine.Input;
using Unlatch.Engine.Scene;

namespace Unlatch.Engine.Widgets;

public enum ButtonState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>An area that can be pressed. It has no look of its own: a theme shows its <see cref="State"/>.</summary>
public class Button : Node, IPressHandler
{
    private bool hovered;
    private bool pressed;

    public Button() => BlocksPointer = true;

    public event Action? Clicked;

    public event Action? Pressed;

    /// <summary>Follows every press, whether or not it ends in a click.</summary>
    public event Action? Released;

    public ButtonState State { get; private set; }

    /// <summary>Presses and releases the button from code, as a player would.</summary>
    public void Click()
    {
        if (IsInteractable)
        {
            OnPointerDown(default);
            OnPointerUp(default);
            OnPointerClick(default);
        }
    }

    public void RemoveClickListeners() => Clicked = null;

    public virtual void OnPointerDown(Vector2 point)
    {
        pressed = true;
        RefreshState();
        Pressed?.Invoke();
    }

    public virtual void OnPointerUp(Vector2 point)
    {
        if (pressed)
        {
            pressed = false;
            RefreshState();
            Released?.Invoke();
        }
    }

    public virtual void OnPointerClick(Vector2 point) => Clicked?.Invoke();

    void IPressHandler.OnHover(bool hovered)
    {
        this.hovered = hovered;
        RefreshState();
    }

    protected virtual void OnStateChanged()
    {
    }

    protected override void OnInteractableChanged() => RefreshState();

    protected override void OnDisable()
    {
        hovered = false;
        RefreshState();
    }

    private void RefreshState()
    {
        var state = !Interactable ? ButtonState.Disabled : pressed && IsShown ? ButtonState.Pressed : hovered ? ButtonState.Hovered : ButtonState.Normal;
        if (state != State)
        {
            State = state;
            OnStateChanged();
        }
    }
}
