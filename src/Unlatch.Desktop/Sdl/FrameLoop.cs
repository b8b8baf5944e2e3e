/*
 * Run repeats three steps on the calling thread until the host is asked to quit: a frame unless
 * paused, an update of the sound, and a sleep that ends in handling events. Sleep first holds the
 * loop to about 60 frames a second, then waits for an event for as long as the stage has nothing
 * to show. Handle keeps the window's own events and passes the others to the InputTranslator. Work
 * on another thread ends the wait through SdlHost.Wake.
 */
using System.Diagnostics;
using SDL;
using Unlatch.Engine;
using static SDL.SDL3;

namespace Unlatch.Desktop.Sdl;

/// <summary>Runs frames while something moves, and sleeps on the window's events while nothing does.</summary>
internal sealed unsafe class FrameLoop(Runtime runtime, SdlHost host, GameWindow window, SoundCard? soundCard)
{
    private const double FrameSeconds = 1.0 / 60;

    // A display's own beat may be a shade quicker than ours; sleeping the full time would then miss it.
    private const double SleepMargin = 0.0005;
    /// <summary>
    /// Even with no events, a paused loop comes round once a second, so the sound card is still
    /// updated.
    /// </summary>
    private const double PausedSleep = 1;

    private readonly InputTranslator input = new(runtime.Stage.Input, window);
    private long lastFrame = Stopwatch.GetTimestamp();

    private double SinceLastFrame => Stopwatch.GetElapsedTime(lastFrame).TotalSeconds;

    public void Run()
    {
        while (!host.QuitRequested)
        {
            if (!runtime.IsPaused)
            {
                Frame();
            }

            soundCard?.Update();
            Sleep();
        }
    }

    private void Frame()
    {
        var now = Stopwatch.GetTimestamp();
        var seconds = Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds;
        lastFrame = now;

        var stage = runtime.Stage;
        // The size is read once, so the stage and the canvas agree even if the window changes
        // during the frame.
        if (window.PixelSize is var size && size != stage.Size)
        {
            stage.Resize(size.Width, size.Height);
        }

        stage.SafeArea = window.SafeArea;
        runtime.Frame(seconds);
        // The runtime has already moved on by now, so a frame with no canvas loses only its
        // picture.
        if (stage.NeedsDraw && window.Screen.BeginFrame(size) is { } canvas)
        {
            stage.Draw(canvas);
            window.Screen.Present();
        }
    }

    private void Sleep()
    {
        // Frames never come faster than this, however quickly the mouse reports.
        var rest = FrameSeconds - SleepMargin - SinceLastFrame;
        // The pause takes 16.17 ms less what has passed since the frame began: after 4 ms of work
        // it sleeps about 12.17 ms, and after 20 ms not at all.
        if (rest > 0)
        {
            SDL_DelayNS((ulong)(rest * 1e9));
        }

        // With a drawing due the wait is zero and the events are merely polled. Otherwise it lasts
        // for what is left of the engine's idle time.
        var idle = runtime.IsPaused ? PausedSleep : runtime.Stage.NeedsDraw ? 0 : runtime.IdleSeconds - SinceLastFrame;
        SDL_Event next;
        // Rounding up keeps a wait of 0.2 ms from becoming 0 and spinning. The maximum keeps out
        // negative times, which SDL can take as waiting for ever. After the first event the rest
        // of the queue is emptied without waiting.
        for (bool any = SDL_WaitEventTimeout(&next, (int)Math.Ceiling(Math.Max(idle, 0) * 1000)); any; any = SDL_PollEvent(&next))
        {
            Handle(next);
        }
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                host.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                runtime.Logger.Information("Minimised");
                runtime.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                runtime.SetPaused(false);
                // Nothing was drawn during the pause, so the picture is asked for afresh.
                runtime.Stage.NeedsDraw = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                runtime.Stage.NeedsDraw = true;
                break;
            default:
                input.Translate(next);
                break;
        }
    }
}
