using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Unlatch.Desktop.Sdl;

/// <summary>Draws with OpenGL, straight into the window's back buffer.</summary>
internal sealed unsafe class OpenGlScreen : IScreen
{
    private const int StencilBits = 8;
    private const SKColorType ColorType = SKColorType.Rgba8888;

    // What Skia makes for itself, within this many screens. The game's pictures are held on the card by the engine,
    // so a larger cache would fill with the textures of pictures the engine has already let go.
    private const int CachedScreens = 2;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* glContext;
    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private OpenGlScreen(SDL_Window* window, SDL_GLContextState* glContext, GRGlInterface functions, GRContext context)
    {
        this.window = window;
        this.glContext = glContext;
        this.functions = functions;
        this.context = context;
    }

    public string Description => "OpenGL";

    /// <summary>Says what the window's buffers must hold. Comes before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null when the driver has no OpenGL that Skia can use.</summary>
    public static OpenGlScreen? TryCreate(SDL_Window* window)
    {
        var glContext = SDL_GL_CreateContext(window);
        if (glContext == null)
        {
            return null;
        }

        // GLX hands out an address for any name at all, and Skia would go on to call these.
        var functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        var context = functions is null ? null : GRContext.CreateGl(functions);
        if (context is null)
        {
            functions?.Dispose();
            SDL_GL_DestroyContext(glContext);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new OpenGlScreen(window, glContext, functions!, context);
    }

    public SKCanvas? BeginFrame(SKSizeI size)
    {
        if (target?.Size != size)
        {
            ReleaseSurface();
            context.SetResourceCacheLimit((long)size.Width * size.Height * ColorType.GetBytesPerPixel() * CachedScreens);
            target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, ColorType.ToGlSizedFormat()));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, ColorType);
        }

        return surface?.Canvas;
    }

    public void Present()
    {
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        ReleaseSurface();
        // Pictures may still hold textures; abandoning lets them be freed later without a context.
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(glContext);
    }

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
