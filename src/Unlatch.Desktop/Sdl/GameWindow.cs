using SDL;
using SkiaSharp;
using Unlatch.Engine.Drawing;
using static SDL.SDL3;

namespace Unlatch.Desktop.Sdl;

/// <summary>The native window, drawn with OpenGL where there is any and in software otherwise.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Unlatch";
    private const float PortraitAspect = 9f / 16;
    private const float ShareOfDisplay = 0.9f;

    // Hidden until it is known to work, so that a failed try at OpenGL does not flash by.
    private const SDL_WindowFlags CommonFlags =
        SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private static readonly Sprite Icon = new("brand/icon");
    private static readonly SKSizeI IconSize = new(128, 128);
    private static readonly SKSizeI UsualSize = new(540, 960);

    private GameWindow(SDL_Window* handle, IScreen screen)
    {
        Handle = handle;
        Screen = screen;
        SDL_SetWindowMinimumSize(handle, LaunchOptions.SmallestSize.Width, LaunchOptions.SmallestSize.Height);
        SDL_ShowWindow(handle);
    }

    public static string? Version => typeof(GameWindow).Assembly.GetName().Version?.ToString(3);

    public SDL_Window* Handle { get; }

    public IScreen Screen { get; }

    public bool IsMinimized => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>The pixels that nothing of the system, such as a camera's notch, covers.</summary>
    public SKRect SafeArea
    {
        get
        {
            SDL_Rect area;
            return SDL_GetWindowSafeArea(Handle, &area) && area.w > 0 && PixelDensity is var density and > 0
                ? SKRect.Create(area.x * density, area.y * density, area.w * density, area.h * density)
                : SKRect.Create(PixelSize);
        }
    }

    /// <summary>Pixels to one unit of the mouse's coordinates: above 1 on a high-density screen.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public static GameWindow Open(SKSizeI? size, bool software)
    {
        StartVideo();
        var wanted = size ?? SizeToFitDisplay();
        return (software ? null : TryOpenGl(wanted)) ?? OpenSoftware(wanted);
    }

    public void SetIcon(SpriteLibrary sprites)
    {
        if (sprites.Picture(Icon, IconSize) is not { } icon)
        {
            return;
        }

        using var bitmap = new SKBitmap(icon.Width, icon.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        icon.ReadPixels(bitmap.Info, bitmap.GetPixels());
        var pixels = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, pixels);
        SDL_DestroySurface(pixels);
    }

    public void Dispose()
    {
        Screen.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, Version, "unlatch");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Outside a Wayland session, merely asking for one makes its library complain on the terminal.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // With no display SDL settles for a driver that shows nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new StartupException("There is no display to open a window on.");
        }
    }

    private static GameWindow? TryOpenGl(SKSizeI size)
    {
        OpenGlScreen.RequestFormat();
        var handle = Create(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle == null)
        {
            return null;
        }

        if (OpenGlScreen.TryCreate(handle) is { } screen)
        {
            return new GameWindow(handle, screen);
        }

        SDL_DestroyWindow(handle);
        return null;
    }

    private static GameWindow OpenSoftware(SKSizeI size)
    {
        // SDL would otherwise present through the very driver we are avoiding. Elsewhere it has no other way.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        var handle = Create(size, 0);
        return handle != null
            ? new GameWindow(handle, new SoftwareScreen(handle))
            : throw new StartupException($"Cannot open a window: {SDL_GetError()}");
    }

    private static SDL_Window* Create(SKSizeI size, SDL_WindowFlags flags) =>
        SDL_CreateWindow(Title, size.Width, size.Height, flags | CommonFlags);

    private static SKSizeI SizeToFitDisplay()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable))
        {
            return UsualSize;
        }

        var height = Math.Min(usable.h, usable.w / PortraitAspect) * ShareOfDisplay;
        return new SKSizeI((int)(height * PortraitAspect), (int)height);
    }
}
