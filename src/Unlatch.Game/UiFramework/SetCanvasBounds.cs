namespace Unlatch.Game.UiFramework;

/// <summary>Keeps window roots clear of whatever covers the sides of the screen.</summary>
public sealed class SetCanvasBounds : Owner, IInitializable, IDisposable
{
    private readonly HashSet<Node> panels = [];
    private (float Left, float Right) applied = (0, 1);

    /// <summary>The safe area's edges as shares of the column's width.</summary>
    private (float Left, float Right) SafeSpan
    {
        get
        {
            var (safe, column) = (Runtime.Stage.SafeArea, Runtime.Stage.Column);
            return (Math.Clamp((safe.Left - column.Left) / column.Width, 0, 1), Math.Clamp((safe.Right - column.Left) / column.Width, 0, 1));
        }
    }

    public void Initialize() => Every(Wait.Until(() => SafeSpan != applied), Apply);

    public void Add(Node panel)
    {
        panels.Add(panel);
        Apply();
    }

    public void Dispose() => StopAll();

    private void Apply()
    {
        applied = SafeSpan;
        foreach (var panel in panels)
        {
            (panel.AnchorMin, panel.AnchorMax) = (new Vector2(applied.Left, 0), new Vector2(applied.Right, 1));
        }
    }
}
