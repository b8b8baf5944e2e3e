/*
 * Skia draws into a bitmap in ordinary memory, and SDL copies that memory to the window.
 * BeginFrame supplies the canvas and Present shows what was drawn on it, so each frame calls them
 * in that order. Bitmap, canvas and surface share one block of pixels and are replaced together
 * when the size changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Unlatch.Desktop.Sdl;

/// <summary>Draws on the processor and copies the result to the window, for machines without usable OpenGL.</summary>
internal sealed unsafe class SoftwareScreen(SDL_Window* window) : IScreen
{
    private SKBitmap? bitmap;
    private SKCanvas? canvas;
    private SDL_Surface* pixels;

    public string Description => "software drawing";

    public SKCanvas? BeginFrame(SKSizeI size)
    {
        if (bitmap?.Info.Size != size)
        {
            Dispose();
            bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new SKCanvas(bitmap);
            pixels = SDL_CreateSurfaceFrom(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        }

        return canvas;
    }

    public void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (target != null && SDL_BlitSurface(pixels, null, target, null))
        {
            SDL_UpdateWindowSurface(window);
        }
    }

    public void Dispose()
    {
        // The surface goes before the bitmap because it points into the bitmap's memory.
        SDL_DestroySurface(pixels);
        canvas?.Dispose();
        bitmap?.Dispose();
    }
}
