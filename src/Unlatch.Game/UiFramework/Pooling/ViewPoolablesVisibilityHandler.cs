namespace Unlatch.Game.UiFramework;

/// <summary>
/// Culls the item views of a scrolling list that lie outside its viewport, so that they neither animate nor draw.
/// A culled view keeps its place in the layout.
/// </summary>
public sealed class ViewPoolablesVisibilityHandler(ScrollView scrollView)
{
    private ViewPoolable[] views = [];
    private Routine? tracking;

    /// <summary>Tracks these views in place of any earlier ones, from the next frame until stopped.</summary>
    public void Run(IEnumerable<ViewPoolable> views)
    {
        Stop();
        this.views = [.. views];
        tracking = scrollView.StartRoutine(BeginNextFrame());
    }

    /// <summary>Leaves every view as it is. The pool restores a culled view when it hands it out again.</summary>
    public void Stop()
    {
        tracking?.Stop();
        scrollView.Scrolled -= OnScrollValueChanged;
        scrollView.Resized -= RefreshNextFrame;
    }

    public void OnScrollValueChanged()
    {
        var viewport = scrollView.Bounds;
        foreach (var view in views)
        {
            view.IsCulled = !view.Bounds.IntersectsWith(viewport);
        }
    }

    private IEnumerable<Wait> BeginNextFrame()
    {
        yield return Wait.NextFrame;
        OnScrollValueChanged();
        scrollView.Scrolled += OnScrollValueChanged;
        scrollView.Resized += RefreshNextFrame;
    }

    // A resize is announced in the middle of the layout, when the views' places are not yet final.
    private void RefreshNextFrame() => tracking = scrollView.After(0, OnScrollValueChanged);
}
