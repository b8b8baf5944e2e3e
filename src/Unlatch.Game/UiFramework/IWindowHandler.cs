namespace Unlatch.Game.UiFramework;

/// <summary>Opens and closes the game's windows, singly or in groups.</summary>
public interface IWindowHandler
{
    /// <summary>Raised after a window's controller has run <c>Open</c>.</summary>
    event Action<WindowType>? OpenWindowEvent;

    /// <summary>Raised after a window's controller has run <c>OnClose</c>.</summary>
    event Action<WindowType>? CloseWindowEvent;

    /// <summary>Whether any ordinary screen is open, as opposed to only the bars, layers and dialogs.</summary>
    bool HasOpenScreen { get; }

    /// <summary>The ordinary screen that lies above the others, if any is open.</summary>
    WindowType? TopScreen { get; }

    bool IsOpen(WindowType type);

    /// <summary>Opens a window: at once, or right after the one that is opening now.</summary>
    void OpenWindow(WindowType type, object? openData = null);

    /// <summary>Closes the newest open window of a type, if there is one.</summary>
    void CloseWindow(WindowType type);

    IWindowController? GetTopWindow();

    /// <summary>The oldest open window of a type.</summary>
    IWindowController? GetWindow(WindowType type);

    /// <summary>Opens the windows that stay while the others come and go: the bars, the layers and the first-run windows.</summary>
    void OpenStartWindows();

    /// <summary>Once the tutorial is over, makes the battle pass one of the windows that stay, or no longer one.</summary>
    Task SetBattlePassWindowVisibility(bool isVisible);

    void RegisterWindowContext(WindowContext context, params WindowType[] windows);

    /// <summary>Opens every window of a group and puts the group on the history.</summary>
    void OpenWindowContext(WindowContext context, Dictionary<WindowType, object>? openDataByWindow = null);

    /// <summary>Goes one step back: closes the newest group of the history.</summary>
    void CloseTopWindowContext();

    /// <summary>Closes a group from within, as a game does by its own back button, and takes the group's newest entry out of the history.</summary>
    void CloseWindowContext(WindowContext context);

    /// <summary>Closes all but the windows that stay, and forgets the history.</summary>
    void CloseAllExceptPersistent();

    int ContextHistoryCount();
}
