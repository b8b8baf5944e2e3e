namespace Unlatch.Game.UiFramework;

/// <summary>Makes each window's canvas, hidden at first, and takes them all off the stage when the scene ends.</summary>
public sealed class WindowCanvasBuilder(Runtime runtime) : IInitializable, IDisposable
{
    private readonly List<Canvas> canvases = [];

    // Tall screens match the width, squat ones the height, and those between meet halfway.
    private float Match => (runtime.Stage.Column.Width / runtime.Stage.Column.Height) switch
    {
        <= 0.5f => 0,
        >= 0.68f => 1,
        _ => 0.5f,
    };

    public void Initialize() => runtime.Stage.Resized += Rematch;

    public Canvas Create(WindowCanvasConfig config)
    {
        var canvas = new Canvas { Active = false, ReferenceResolution = config.ReferenceResolution, ScreenMatchMode = config.ScreenMatchMode, Match = Match };
        canvases.Add(canvas);
        return canvas;
    }

    public void Dispose()
    {
        runtime.Stage.Resized -= Rematch;
        canvases.ForEach(canvas => canvas.Destroy());
    }

    private void Rematch() => canvases.ForEach(canvas => canvas.Match = Match);
}
