using SkiaSharp;

namespace Unlatch.Desktop.Sdl;

/// <summary>A way of getting Skia's drawing into the window.</summary>
internal interface IScreen : IDisposable
{
    string Description { get; }

    /// <summary>The canvas of the next frame, or null while the window has no pixels to give.</summary>
    SKCanvas? BeginFrame(SKSizeI size);

    void Present();
}
