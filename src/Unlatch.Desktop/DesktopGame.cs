/*
 * Run claims the data folder, opens the log, starts the embedded server when one is wanted, and
 * hands over to Play. Play builds the runtime and the game, which a HeadStart boots on another
 * thread while the main thread opens the window. Finish then takes the engine back, and the frame
 * loop runs until a quit is requested. The using declarations close it all in reverse order, also
 * when a step throws.
 */
using System.Runtime;
using System.Runtime.InteropServices;
using SkiaSharp;
using Unlatch.Desktop.Sdl;
using Unlatch.Engine;
using Unlatch.Game.Composition;
using Unlatch.Shared.Files;

namespace Unlatch.Desktop;

/// <summary>One run of the game in a window: what it needs is opened in order here, and closed in the reverse.</summary>
internal static class DesktopGame
{
    public static void Run(Launch launch, bool software)
    {
        NativeHeap.ReturnLargeBlocks();
        var host = new SdlHost();
        // A signal during start-up only sets a flag. The frame loop reads it first thing, so the
        // game still opens in full and then closes in order.
        using var interrupt = QuitOn(PosixSignal.SIGINT, host);
        using var terminate = QuitOn(PosixSignal.SIGTERM, host);
        using var hangUp = QuitOn(PosixSignal.SIGHUP, host);

        using var folder = DataFolder.Claim(launch.DataDir ?? DataFolder.Default);
        RecallCompilation(folder);
        using var log = GameLog.Open(folder);
        using var server = launch is { Server: null, Offline: false } ? new EmbeddedServer(folder, log) : null;
        var engine = new RuntimeOptions(host, ContentPaths.Packaged.Root, folder.FullName) { Logger = log };
        // The address is a task that nobody waits for here, so a slow server does not hold up the
        // window.
        var options = new GameOptions { Server = server?.GetAddressAsync() ?? Task.FromResult(launch.Server), Language = launch.Language };
        Play(host, engine, options, launch.Size, software);
        log.Information("Quit in order");
    }

    private static void Play(SdlHost host, RuntimeOptions engine, GameOptions options, SKSizeI? size, bool software)
    {
        using var runtime = new Runtime(engine);
        runtime.Settled += NativeHeap.GiveBack;
        using var game = new GameApp(runtime, options);
        // Declared after the game, so if the window cannot open, the boot thread is stopped before
        // the game and the runtime are disposed.
        using var headStart = new HeadStart(runtime, game);

        using var window = GameWindow.Open(size, software);
        engine.Logger.Information("Unlatch {Version} opened a window with {Screen}", GameWindow.Version, window.Screen.Description);
        using var soundCard = SoundCard.TryOpen(runtime.Audio);
        if (soundCard is null)
        {
            engine.Logger.Information("There is no sound device, so the game is silent");
        }

        headStart.Finish();
        host.Attach(window);
        try
        {
            window.SetIcon(runtime.Sprites);
            new FrameLoop(runtime, host, window, soundCard).Run();
        }
        finally
        {
            // Detached before the window is disposed, so that a late Wake from another thread
            // pushes no event into SDL as it shuts down.
            host.Attach(null);
        }
    }

    // What had to be compiled at the last launch is compiled at once, on a spare processor.
    private static void RecallCompilation(DataFolder folder)
    {
        ProfileOptimization.SetProfileRoot(folder.FullName);
        ProfileOptimization.StartProfile("launch.profile");
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, SdlHost host) => PosixSignalRegistration.Create(signal, context =>
    {
        // Without this the signal would end the process at once, and nothing would be closed.
        context.Cancel = true;
        host.RequestQuit();
    });
}
