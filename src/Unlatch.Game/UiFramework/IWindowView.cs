namespace Unlatch.Game.UiFramework;

/// <summary>A window's widgets, as the framework drives them.</summary>
public interface IWindowView
{
    WindowType Type { get; }

    /// <summary>The window's own canvas, which is hidden while the window is closed.</summary>
    Canvas Canvas { get; }

    WindowCanvasConfig CanvasConfig { get; }

    /// <summary>The root of the widgets.</summary>
    Node Transform { get; }

    bool Has(WindowAttribute attribute);

    void SetData(Canvas canvas);

    /// <summary>Runs once, before the controller's <c>Init</c>: the place to wire widgets to hubs.</summary>
    void Initialize();

    /// <summary>Runs at every opening, before the controller's <c>Open</c>.</summary>
    void OnPop();

    /// <summary>Runs at every closing, before the controller's <c>OnClose</c>.</summary>
    void OnPush();

    void Block();

    void Unblock();

    /// <summary>Plays the closing animation, if there is one, and then calls back.</summary>
    void AnimateAndClose(Action callback);
}
