using System.Runtime.InteropServices;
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
        var host = new SdlHost();
        using var interrupt = QuitOn(PosixSignal.SIGINT, host);
        using var terminate = QuitOn(PosixSignal.SIGTERM, host);
        using var hangUp = QuitOn(PosixSignal.SIGHUP, host);

        using var folder = DataFolder.Claim(launch.DataDir ?? DataFolder.Default);
        using var log = GameLog.Open(folder);
        using var server = launch is { Server: null, Offline: false } ? new EmbeddedServer(folder, log) : null;
        using var window = GameWindow.Open(launch.Size, software);
        log.Information("Unlatch {Version} opened a window with {Screen}", GameWindow.Version, window.Screen.Description);
        host.Attach(window);
        try
        {
            using var runtime = new Runtime(new RuntimeOptions(host, ContentPaths.Packaged.Root, folder.FullName) { Logger = log });
            var options = new GameOptions { Server = server?.GetAddressAsync() ?? Task.FromResult(launch.Server), Language = launch.Language };
            Play(runtime, options, host, window);
            log.Information("Quit in order");
        }
        finally
        {
            host.Attach(null);
        }
    }

    private static void Play(Runtime runtime, GameOptions options, SdlHost host, GameWindow window)
    {
        using var soundCard = SoundCard.TryOpen(runtime.Audio);
        if (soundCard is null)
        {
            runtime.Logger.Information("There is no sound device, so the game is silent");
        }

        window.SetIcon(runtime.Sprites);
        runtime.Stage.Resize(window.PixelSize.Width, window.PixelSize.Height);
        using var game = new GameApp(runtime, options);
        game.Start();
        new FrameLoop(runtime, host, window, soundCard).Run();
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, SdlHost host) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        host.RequestQuit();
    });
}
