using System.Runtime.InteropServices;
using SDL;
using Unlatch.Engine;
using static SDL.SDL3;

namespace Unlatch.Desktop.Sdl;

/// <summary>The desktop's answers to what the engine asks of its host.</summary>
internal sealed unsafe class SdlHost : IHost
{
    private readonly int mainThread = Environment.CurrentManagedThreadId;
    private readonly Lock gate = new();
    private GameWindow? window;
    private volatile bool quitRequested;

    public bool QuitRequested => quitRequested;

    public string SystemLanguage { get; } = ReadLanguage();

    // A game left running beside another window is still being played.
    public bool HasFocus => window is { IsMinimized: false };

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>Gives the host its window, or with null takes it back before it closes.</summary>
    public void Attach(GameWindow? opened)
    {
        lock (gate)
        {
            window = opened;
        }
    }

    public void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url))
        {
            Log.Warning($"Cannot open {url}: {SDL_GetError()}");
        }
    }

    public void SetTextInput(bool enabled)
    {
        if (window is not null)
        {
            _ = enabled ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        }
    }

    public void Wake()
    {
        if (Environment.CurrentManagedThreadId == mainThread)
        {
            return;
        }

        // Sockets and signals may call while SDL is starting or shutting down.
        lock (gate)
        {
            if (window is not null)
            {
                var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
                SDL_PushEvent(&wake);
            }
        }
    }

    public void RequestQuit()
    {
        quitRequested = true;
        Wake();
    }

    private static string ReadLanguage()
    {
        using var locales = SDL_GetPreferredLocales();
        return (locales is { Count: > 0 } ? Marshal.PtrToStringUTF8((nint)locales[0].language) : null) switch
        {
            "en" => "English",
            "ru" => "Russian",
            "be" => "Belarusian",
            _ => "Unknown",
        };
    }
}
