namespace Unlatch.Game.UiFramework;

/// <summary>Scales a window's canvas by its settings and the shape of the screen.</summary>
public sealed class WindowCanvasConfigurator(Runtime runtime)
{
    public void UpdateCanvasSettings(Canvas canvas, WindowCanvasConfig config)
    {
        canvas.ReferenceResolution = config.ReferenceResolution;
        canvas.ScreenMatchMode = config.ScreenMatchMode;

        // Tall screens match the width, squat ones the height, and those between meet halfway.
        canvas.Match = (runtime.Stage.Column.Width / runtime.Stage.Column.Height) switch
        {
            <= 0.5f => 0,
            >= 0.68f => 1,
            _ => 0.5f,
        };
    }
}
