using System.Numerics;

namespace Unlatch.Engine.Input;

/// <summary>A node that answers presses on itself or its children. Points are pixels of the screen.</summary>
public interface IPressHandler
{
    void OnPointerDown(Vector2 point);

    /// <summary>Always follows a press, also when it became a drag or the node was hidden meanwhile.</summary>
    void OnPointerUp(Vector2 point);

    void OnPointerClick(Vector2 point);

    void OnHover(bool hovered);
}

/// <summary>A node that can take over a press once it has moved a little.</summary>
public interface IDragHandler
{
    /// <summary>Returns false to leave the drag to a node further up.</summary>
    bool OnBeginDrag(Vector2 start, Vector2 point);

    void OnDrag(Vector2 point);

    void OnEndDrag();
}

public interface IWheelHandler
{
    /// <summary>Positive notches roll away from the player. Returns false to leave them to a node further up.</summary>
    bool OnWheel(float notches);
}

/// <summary>A node that takes the keyboard when it is pressed.</summary>
public interface IKeyboardHandler
{
    void OnFocus(bool focused);

    void OnText(string text);

    void OnKey(Key key, bool shift);
}

/// <summary>The editing keys. The host maps the system's shortcuts to the last four.</summary>
public enum Key
{
    Enter,
    Escape,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
