using Unlatch.Game.UiFramework;

namespace Unlatch.Game.Composition;

/// <summary>The whole game on one engine. A host makes it, starts it, runs the engine's frames, and disposes it to quit.</summary>
public sealed class GameApp(Runtime runtime, GameOptions options) : IDisposable
{
    /// <summary>Logged once the first screen has been drawn and takes presses.</summary>
    public const string FirstScreenShown = "The first screen is up";

    private Owner? boot;
    private Container? project;
    private Container? main;

    /// <summary>The boot is over and the first windows are open.</summary>
    public bool IsReady { get; private set; }

    /// <summary>The main scene has started, though the loading screen may still lie over it.</summary>
    public bool HasMainScene => main is not null;

    /// <summary>What stopped the boot for good, if anything did. The failure screen is showing.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>The services that live for the whole run.</summary>
    public Container Project => project ??= new Container(bindings => ProjectInstaller.InstallBindings(bindings, options));

    /// <summary>The main scene's services, with the project's behind them.</summary>
    public Container Main => main ?? throw new InvalidOperationException("The game is still booting.");

    public IWindowHandler Windows => Main.Resolve<IWindowHandler>();

    /// <summary>Shows the loading screen and begins the boot, which goes on in the engine's frames.</summary>
    public void Start()
    {
        using var scope = runtime.Enter();
        runtime.Localization.Language = options.Language ?? (runtime.Host.SystemLanguage is "Belarusian" ? "Russian" : runtime.Host.SystemLanguage);
        Look.Apply(runtime.Stage);
        boot = new Owner();
        Boot(boot, new LoadingScreen()).Forget();
    }

    /// <summary>Quits in order: the services hear of it and save, the windows close, then the connection.</summary>
    public void Dispose()
    {
        using var scope = runtime.Enter();
        boot?.StopAll();
        runtime.Quit();
        main?.Dispose();
        project?.Dispose();
        (main, project, IsReady) = (null, null, false);
        runtime.Settings.Flush();
    }

    private async Task Boot(Owner owner, LoadingScreen loading)
    {
        try
        {
            // Routines run before a frame is drawn, so it takes two waits to get the loading screen out first.
            await owner.NextFrame();
            await owner.NextFrame();
            Project.Start();

            var sequence = Project.Resolve<DelayedExecutor>();
            sequence.Progressed += loading.ShowProgress;
            await sequence.RunAsync();

            options.BeforeMainScene?.Invoke(Project);
            main = new Container(MainMenuInstaller.InstallBindings, Project);
            main.Start();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Failure = error;
            Log.Exception(error);
            loading.ShowFailure(Loc.Get(BootFailure.TermOf(error)), Path.Combine(runtime.DataDirectory, "logs"));
            return;
        }

        var fade = loading.FadeOut();
        await owner.NextFrame();
        Log.Info(FirstScreenShown);
        await fade;
        IsReady = true;
    }
}
