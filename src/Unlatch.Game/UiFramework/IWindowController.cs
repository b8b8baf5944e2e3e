namespace Unlatch.Game.UiFramework;

/// <summary>A window's logic, as the window handler drives it.</summary>
public interface IWindowController
{
    event Action<IWindowController>? Closed;

    IWindowHandler WindowHandler { get; }

    WindowType Type { get; }

    IWindowView View { get; }

    /// <summary>Runs once, before the first opening.</summary>
    void Init();

    void Open(object? openData, bool animate);

    void Block();

    void Unblock();

    /// <summary>Closes the window at once.</summary>
    void Close();

    void OnClose();
}
