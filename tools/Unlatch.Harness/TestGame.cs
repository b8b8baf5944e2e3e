using System.Numerics;
using System.Runtime.CompilerServices;
using SkiaSharp;
using Unlatch.Engine;
using Unlatch.Engine.Input;
using Unlatch.Engine.Scene;
using Unlatch.Game.Composition;
using Unlatch.Game.Data.Inventory;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Platform.Network;
using Unlatch.Game.UiFramework;
using Unlatch.Harness.Hosting;
using Unlatch.Harness.Targets;

namespace Unlatch.Harness;

/// <summary>
/// The real game on a virtual clock, played as a player would. An error that it logs fails the step that was running,
/// unless it is expected. Between steps its engine stays ambient, so its services can be called directly; for the same
/// reason a test does not <c>await</c>, but hands a task to <see cref="Await(Task)"/>.
/// </summary>
public sealed class TestGame : IDisposable
{
    private const double UntilLimit = 120;
    private const double LongFrameSeconds = 0.25;

    private static readonly string[] OfflineErrors = ["No internet connection", ServerAddress.OfflineText];

    private readonly RunLog log = new();
    private readonly List<string> sounds = [];
    private readonly List<string> problems = [];
    private GameSetup setup;
    private Session? session;

    private TestGame(GameSetup setup)
    {
        this.setup = setup;
        DataDirectory = setup.DataDir is { } folder ? Directory.CreateDirectory(folder).FullName : Directory.CreateTempSubdirectory("unlatch-").FullName;
        World = setup.World ?? new World(setup, DataDirectory);
        log.Expected.AddRange([.. setup.ExpectedErrors, .. OfflineErrors.Where(_ => setup.Offline)]);
    }

    public World World { get; }

    public string DataDirectory { get; }

    public Runtime Runtime => Session.Runtime;

    public GameApp App => Session.App;

    /// <summary>The clipboard, the focus, and the links that were opened.</summary>
    public HeadlessHost Host => Session.Host;

    public UserProfile Profile => Get<IUserGateway>().GetUserProfile();

    public double Dollars => Profile.currency.dollars;

    public int Coins => Profile.currency.coins;

    /// <summary>The id of each skin owned, once for each copy.</summary>
    public IReadOnlyList<int> Inventory => [.. Get<IInventoryGateway>().GetItems().Values.SelectMany(item => Enumerable.Repeat(item.Id, item.Count))];

    /// <summary>The open windows, bottom first.</summary>
    public IReadOnlyList<WindowType> Windows => App.IsReady
        ? [.. Stage.Canvases.Join(((WindowHandler)App.Windows).OpenWindows, canvas => canvas, window => window.View.Canvas, (_, window) => window.Type)]
        : [];

    /// <summary>The name of every clip played, in order.</summary>
    public IReadOnlyList<string> Sounds => sounds;

    /// <summary>Missing terms and, in what was drawn, missing sprites and glyphs and overflowing text.</summary>
    public IReadOnlyList<string> Problems => problems;

    public IReadOnlyList<string> Log => [.. log.Lines];

    /// <summary>Every error logged, expected or not.</summary>
    public IReadOnlyList<string> Errors => [.. log.Errors];

    /// <summary>What the last gesture landed on instead of its target, or null when it reached it.</summary>
    public string? CoveredBy { get; private set; }

    private Session Session
    {
        get
        {
            ObjectDisposedException.ThrowIf(session is null, this);
            AmbientEngine.Hold(session.Runtime);
            return session;
        }
    }

    private Stage Stage => Runtime.Stage;

    private Finger Finger => new(Stage, Step);

    /// <summary>
    /// Boots to the first screen as a player who is past the terms and the tutorial. A game started <paramref name="beside"/>
    /// another shares its clock and server. For more, see <see cref="Start(GameSetup)"/>.
    /// </summary>
    public static TestGame Start(
        double dollars = 0, int coins = 0, int level = 1, int[]? skins = null, int keys = 0, bool termsAccepted = true, bool tutorialDone = true,
        string? language = null, int? seed = null, DateTimeOffset? now = null, bool offline = false, TestGame? beside = null) => Start(new GameSetup
        {
            Player = new PlayerSetup
            {
                Dollars = dollars,
                Coins = coins,
                Level = level,
                Skins = skins ?? [],
                Keys = keys,
                TermsAccepted = termsAccepted,
                TutorialDone = tutorialDone,
            },
            Language = language,
            Seed = seed ?? 1 + (beside?.World.GameCount ?? 0),
            Now = now ?? GameSetup.UsualDate,
            Offline = offline,
            World = beside?.World,
        });

    public static TestGame Start(PlayerSetup player) => Start(new GameSetup { Player = player });

    public static TestGame Start(GameSetup setup)
    {
        var game = new TestGame(setup);
        try
        {
            return game.Boot(setup.Player);
        }
        catch
        {
            game.Close();
            throw;
        }
    }

    /// <summary>A service of the main scene or the project.</summary>
    public T Get<T>()
        where T : notnull => App.Main.Resolve<T>();

    /// <summary>Lets errors that hold this text be logged from now on.</summary>
    public TestGame ExpectError(string text)
    {
        log.Expected.Add(text);
        return this;
    }

    public TestGame Tap(string target) => Hold(target, 0);

    public TestGame Hold(string target, double seconds) => Act(() => Finger.Press(Reach(target), seconds));

    /// <summary>Drags by pixels, and stops before letting go unless it is a <paramref name="fling"/>.</summary>
    public TestGame Drag(string target, float right, float down, bool fling = false) => Act(() => Finger.Drag(Reach(target), new Vector2(right, down), fling));

    /// <summary>Positive notches scroll down.</summary>
    public TestGame Wheel(string target, float notches) => Act(() => Finger.Wheel(Reach(target), notches));

    /// <summary>Replaces the focused field's text and commits it.</summary>
    public TestGame Type(string text) => Act(() =>
    {
        var input = Stage.Input.Focused is not null ? Stage.Input : throw new HarnessException("No text field has the focus.");
        input.KeyDown(Key.SelectAll);
        input.Text(text);
        input.KeyDown(Key.Enter);
        Step();
    });

    /// <summary>Opens a window directly, for one that would take long to reach by playing.</summary>
    public TestGame Open(WindowType window, object? openData = null) => Act(() =>
    {
        App.Windows.OpenWindow(window, openData);
        Step();
    });

    public TestGame Wait(double seconds) => Act(() =>
    {
        for (var frames = World.Frames(seconds); frames > 0; frames--)
        {
            Step();
        }
    });

    /// <summary>Waits in a few long frames, as a slow device would, so that hours of play take seconds.</summary>
    public TestGame Idle(double seconds) => Act(() =>
    {
        for (var left = seconds; left > 0; left -= LongFrameSeconds)
        {
            World.Step(Math.Min(left, LongFrameSeconds));
        }
    });

    public TestGame Until(string target) => Until(() => IsVisible(target), what: target);

    public TestGame Until(Func<bool> condition, double limit = UntilLimit, [CallerArgumentExpression(nameof(condition))] string what = "") => Act(() =>
    {
        for (var frames = World.Frames(limit); !condition(); frames--)
        {
            if (frames == 0)
            {
                throw new HarnessException($"Gave up on {what} after {limit} game seconds. Open: {string.Join(' ', Windows)}.");
            }

            Step();
        }
    });

    /// <summary>Runs the game until one of its tasks is done.</summary>
    public void Await(Task task)
    {
        Until(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    public T Await<T>(Task<T> task)
    {
        Await((Task)task);
        return task.Result;
    }

    /// <summary>Minimises the window for a while, which takes no real time.</summary>
    public TestGame Minimize(TimeSpan away) => Act(() =>
    {
        Runtime.SetPaused(true);
        World.Skip(away);
        Runtime.SetPaused(false);
        Step();
    });

    /// <summary>Quits, stays <paramref name="away"/>, and boots on the same files. A <paramref name="crash"/> saves nothing on the way out.</summary>
    public TestGame Restart(TimeSpan away = default, bool crash = false, Action? whileAway = null)
    {
        World.Settle();
        var left = crash ? new FolderSnapshot(DataDirectory, except: World.ServerFolder) : null;
        Quit();
        left?.Restore();
        whileAway?.Invoke();
        World.Skip(away);

        // Otherwise every launch would draw the same skins.
        setup = setup with { Seed = unchecked(setup.Seed + 1000) };
        return Boot(player: null);
    }

    /// <inheritdoc cref="World.StopServer"/>
    public TestGame StopServer() => Act(World.StopServer);

    public bool IsOpen(WindowType window) => App.Windows.IsOpen(window);

    public bool IsVisible(string target) => Count(target) > 0;

    public int Count(string target) => new Target(target).FindAll(Stage).Count;

    /// <summary>Whether the target is on screen, enabled and not covered.</summary>
    public bool CanPress(string target) => new Target(target).Find(Stage) is { TakesPresses: true };

    public Node Find(string target) => new Target(target).Find(Stage)?.Node ?? throw NotOnScreen(target);

    /// <summary>Whether each target is drawn after the node, and so over it.</summary>
    public bool AreDrawnOver(Node under, params string[] targets)
    {
        var drawn = Sighting.All(Stage).Select(seen => seen.Node).ToList();
        return drawn.Contains(under) && targets.All(target => drawn.IndexOf(Find(target)) > drawn.IndexOf(under));
    }

    /// <summary>The target's text, or that of the labels in it, parted by spaces.</summary>
    public string Text(string target) => string.Join(' ', Texts(target));

    public IReadOnlyList<string> Texts(string target) => [.. ScreenText.In(Find(target), Sighting.All(Stage))];

    /// <summary>Whether any visible label holds this text.</summary>
    public bool Shows(string text)
    {
        var screen = Sighting.All(Stage);
        return Stage.Canvases.Any(canvas => ScreenText.In(canvas, screen).Any(label => label.Contains(text, StringComparison.Ordinal)));
    }

    public string Tree() => ScreenText.Tree(Stage);

    /// <summary>Draws the screen as it is, into a PNG when a file is given. Nothing else draws.</summary>
    public TestGame Shot(string? file = null) => Act(() =>
    {
        using var surface = SKSurface.Create(new SKImageInfo(Stage.Size.Width, Stage.Size.Height));
        Stage.Draw(surface.Canvas);
        if (file is not null)
        {
            Png.Write(surface, file);
        }
    });

    public void Dispose()
    {
        Close();
        log.ThrowIfUnexpected();
    }

    private TestGame Boot(PlayerSetup? player)
    {
        session = new Session(World, setup, DataDirectory, log, player is null ? null : player.Apply);
        Runtime.Audio.Played += sounds.Add;
        Runtime.ProblemFound += problems.Add;
        player?.StoreFlags();
        session.Start();
        Until(() => App.IsReady || App.Failure is not null, what: "the boot");
        session.WatchSocket();
        return Act(Step);
    }

    private TestGame Act(Action action)
    {
        AmbientEngine.Hold(Runtime);
        action();
        World.Settle();
        log.ThrowIfUnexpected();
        return this;
    }

    private void Step()
    {
        World.Step();
        log.ThrowIfUnexpected();
    }

    private Vector2 Reach(string text)
    {
        var target = new Target(text);
        var point = Finger.Reach(target) ?? throw NotOnScreen(text);
        var cover = target.Point is null ? target.Find(Stage)?.Cover : null;
        CoveredBy = cover is null ? null : Sighting.PathOf(cover);
        return point;
    }

    private HarnessException NotOnScreen(string target) => new($"{target} is not on screen. Open: {string.Join(' ', Windows)}.");

    private void Quit()
    {
        session?.Dispose();
        session = null;
    }

    private void Close()
    {
        Quit();
        if (setup.World is null)
        {
            World.StopServer();
        }

        if (setup.DataDir is null && Directory.Exists(DataDirectory))
        {
            Directory.Delete(DataDirectory, recursive: true);
        }
    }
}
