namespace Unlatch.Game.UiFramework;

/// <summary>How a window is stacked, fitted and reused.</summary>
public enum WindowAttribute
{
    None = 1,

    /// <summary>Opening and closing the window call the blocking hooks of the windows below it.</summary>
    Modal = 2,

    /// <summary>The window keeps its own sorting order instead of going on top of the open ones.</summary>
    IgnoreSort = 4,

    /// <summary>The window keeps clear of the screen's cut-outs at the sides.</summary>
    SafeAreaAdapt = 8,

    InternetDependable = 16,

    /// <summary>The window can be open several times at once, each with a controller, a view and hubs of its own.</summary>
    AsTransient = 32,
}
