/*
 * Gives engine tests a runtime on a headless host, with a temporary data folder and a canvas to
 * put nodes on. Tests add nodes with Show, then move time on with Run or Press, which step the
 * runtime by hand, and read the outcome from the nodes, from Draw, or from the lists of failures
 * and problems that the runtime's events fill.
 */
using System.Numerics;
using SkiaSharp;
using Unlatch.Engine;
using Unlatch.Engine.Scene;
using Unlatch.Harness.Hosting;

namespace Unlatch.Tests.Engine;

/// <summary>An engine without the game, with one canvas at one pixel a unit.</summary>
internal sealed class EngineRig : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("unlatch-engine-");
    private readonly Runtime.Scope scope;

    public EngineRig()
    {
        Runtime = new Runtime(new RuntimeOptions(new HeadlessHost(() => { }), Path.Combine(AppContext.BaseDirectory, "content"), folder.FullName));
        Runtime.Failed += Failures.Add;
        Runtime.ProblemFound += Problems.Add;
        Runtime.Stage.Resize(1080, 1920);
        // The canvas is handed no runtime, so the scope is entered before it is built.
        scope = Runtime.Enter();
        Canvas = new Canvas();
    }

    public Runtime Runtime { get; }

    public Canvas Canvas { get; }

    public List<Exception> Failures { get; } = [];

    public List<string> Problems { get; } = [];

    public T Show<T>(T node)
        where T : Node
    {
        Canvas.Add(node);
        return node;
    }

    public void Run(double seconds, double step = 1 / 60.0)
    {
        // At least one frame runs, so Run(0) is a single step; otherwise the count is rounded, and
        // 1 second at 0.3 gives 3 frames, or 0.9 seconds.
        for (var frames = Math.Max(1, Math.Round(seconds / step)); frames > 0; frames--)
        {
            Runtime.Frame(step);
        }
    }

    /// <summary>Presses at the first point, moves through the others a frame apart, and lets go.</summary>
    public void Press(params Vector2[] path)
    {
        Runtime.Stage.Input.PointerDown(path[0]);
        foreach (var point in path)
        {
            Runtime.Stage.Input.PointerMove(point);
            Run(0);
        }

        Runtime.Stage.Input.PointerUp(path[^1]);
        Run(0);
    }

    /// <summary>
    /// The caller owns the bitmap and must dispose of it.
    /// </summary>
    public SKBitmap Draw()
    {
        var bitmap = new SKBitmap(Runtime.Stage.Size.Width, Runtime.Stage.Size.Height);
        using var canvas = new SKCanvas(bitmap);
        Runtime.Stage.Draw(canvas);
        return bitmap;
    }

    public void Dispose()
    {
        scope.Dispose();
        Runtime.Dispose();
        folder.Delete(recursive: true);
    }
}
