namespace Unlatch.Game.UiFramework;

/// <summary>How a window's canvas is scaled and stacked.</summary>
public sealed record WindowCanvasConfig
{
    public Vector2 ReferenceResolution { get; init; } = Stage.ReferenceSize;

    /// <summary>Expanding keeps every window at least as large as the reference, so that nothing is ever cut off.</summary>
    public ScreenMatchMode ScreenMatchMode { get; init; } = ScreenMatchMode.Expand;

    /// <summary>The window's step in the stack, or its fixed order when it ignores the stack.</summary>
    public int OrderRange { get; init; } = 1;
}
