namespace Unlatch.Game.UiFramework;

/// <summary>Makes each window's canvas, hidden at first, and takes them all off the stage when the scene ends.</summary>
public sealed class WindowCanvasBuilder(WindowCanvasConfigurator configurator, Runtime runtime) : IInitializable, IDisposable
{
    private readonly List<(Canvas Canvas, WindowCanvasConfig Config)> built = [];

    public void Initialize() => runtime.Stage.Resized += Reconfigure;

    public Canvas Create(WindowCanvasConfig config)
    {
        var canvas = new Canvas { Active = false };
        configurator.UpdateCanvasSettings(canvas, config);
        built.Add((canvas, config));
        return canvas;
    }

    public void Dispose()
    {
        runtime.Stage.Resized -= Reconfigure;
        built.ForEach(window => window.Canvas.Destroy());
    }

    private void Reconfigure() => built.ForEach(window => configurator.UpdateCanvasSettings(window.Canvas, window.Config));
}
