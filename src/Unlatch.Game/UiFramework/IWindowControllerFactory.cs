namespace Unlatch.Game.UiFramework;

/// <summary>Has the container make a window's controller, with its view.</summary>
public interface IWindowControllerFactory
{
    /// <summary>Null, and an error in the log, for a type that has no window.</summary>
    IWindowController? CreateWindowController(WindowType type);
}
