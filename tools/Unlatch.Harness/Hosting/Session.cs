using Serilog;
using Unlatch.Engine;
using Unlatch.Engine.Composition;
using Unlatch.Game.Composition;
using Unlatch.Game.Data.Server;
using Unlatch.Game.Platform.Accounts;
using Unlatch.Server;
using Unlatch.Shared.Files;

namespace Unlatch.Harness.Hosting;

/// <summary>One launch of a game in a <see cref="World"/>, from boot to quit.</summary>
internal sealed class Session : IDisposable
{
    private readonly World world;
    private readonly bool usesEmbeddedServer;
    private readonly Action<Runtime, double> runFrame;
    private DateTimeOffset lastFrame;
    private (GameServerGateway Gateway, string DeviceId)? line;

    public Session(World world, GameSetup setup, string dataDirectory, RunLog log, Action<Container>? beforeMainScene)
    {
        this.world = world;
        usesEmbeddedServer = !setup.Offline && world.Server is not null;
        runFrame = setup.RunFrame;
        lastFrame = world.Now;
        Log = log;
        Host = new HeadlessHost(world.Wake) { SystemLanguage = setup.SystemLanguage };
        Runtime = new Runtime(new RuntimeOptions(Host, ContentPaths.Packaged.Root, dataDirectory)
        {
            Time = world.Time,
            Seed = setup.Seed,
            Logger = new LoggerConfiguration().WriteTo.Sink(log).CreateLogger(),
        });
        Runtime.Stage.Resize(setup.Size.Width, setup.Size.Height);
        App = new GameApp(Runtime, new GameOptions
        {
            Server = Task.FromResult(setup.Offline ? null : world.Address),
            Language = setup.Language,
            BeforeMainScene = beforeMainScene,
        });
    }

    public RunLog Log { get; }

    public HeadlessHost Host { get; }

    public Runtime Runtime { get; }

    public GameApp App { get; }

    public void Start()
    {
        world.Add(this);
        App.Start();
    }

    /// <summary>Has the clock wait for messages that the game did not ask for, such as another player's move.</summary>
    public void WatchSocket()
    {
        if (usesEmbeddedServer && App.IsReady)
        {
            using var scope = Runtime.Enter();
            line = (App.Project.Resolve<GameServerGateway>(), App.Project.Resolve<IDeviceIdentity>().DeviceId);
        }
    }

    public void Frame(DateTimeOffset now)
    {
        if (!Runtime.IsPaused)
        {
            // Dates count whole ticks, and sixty frames must still make a full second.
            runFrame(Runtime, Math.Max((now - lastFrame).TotalSeconds, World.FrameSeconds));
            lastFrame = now;
        }
    }

    /// <summary>Hands the game what has arrived from outside, with no time passing. False when nothing had.</summary>
    public bool Deliver() => !Runtime.IsPaused && Runtime.RunPosted();

    public bool IsQuiet(GameServer? server) => Runtime.IsPaused
        || (!Runtime.HasOutsideWork && (line is not var (gateway, deviceId) || gateway.Traffic == server?.TrafficOf(deviceId)));

    public void Dispose()
    {
        world.Remove(this);
        App.Dispose();
        Runtime.Dispose();
        AmbientEngine.Release();
    }
}
