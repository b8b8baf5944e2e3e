using System.Collections.Concurrent;
using Serilog;
using Unlatch.Engine.Audio;
using Unlatch.Engine.Drawing;
using Unlatch.Engine.Scene;
using Unlatch.Engine.Storage;
using Unlatch.Engine.Text;
using Unlatch.Engine.Timing;

namespace Unlatch.Engine;

/// <summary>One running engine: its clock, its frame loop and the state that the static helpers reach.</summary>
public sealed class Runtime : IDisposable
{
    private const double LongestIdle = 0.1;

    [ThreadStatic]
    private static Runtime? current;

    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();
    private readonly Queue<Action> atFrameEnd = [];
    private readonly FrameContext context;
    private int outsideWork;
    private bool ranContinuations;
    private bool inFrame;

    public Runtime(RuntimeOptions options)
    {
        Host = options.Host;
        Logger = options.Logger;
        DataDirectory = options.DataDirectory;
        Content = new PackagedContent(options.ContentDirectory);
        Audio = new AudioMixer(Content.PathOf("sounds"));
        Clock = new Clock(options.Time);
        Random = new RandomSource(options.Seed);
        Scheduler = new Scheduler(this);
        Localization = new Localization(this);
        Settings = new SettingsStore(Path.Combine(DataDirectory, "prefs.json"), Logger);
        Sprites = new SpriteLibrary(this);
        Fonts = new FontLibrary(this);
        Stage = new Stage(this);
        context = new FrameContext(this);
    }

    /// <summary>An exception ended a handler, routine or tween. It has been logged.</summary>
    public event Action<Exception>? Failed;

    /// <summary>Something is shown wrongly: a missing term, sprite or glyph, or text that overflows its box.</summary>
    public event Action<string>? ProblemFound;

    public event Action<bool>? PauseChanged;

    public event Action? Quitting;

    /// <summary>
    /// A window has just gone from the screen, at the end of that frame: a calm moment for the host to hand
    /// memory that is no longer used back to the system.
    /// </summary>
    public event Action? Settled;

    /// <summary>The engine whose frame is running on this thread.</summary>
    public static Runtime Current => current ?? throw new InvalidOperationException("No engine is running on this thread.");

    public static Runtime? CurrentOrNull => current;

    public IHost Host { get; }

    public ILogger Logger { get; }

    public string DataDirectory { get; }

    public PackagedContent Content { get; }

    public AudioMixer Audio { get; }

    public Clock Clock { get; }

    public RandomSource Random { get; }

    public SettingsStore Settings { get; }

    public Localization Localization { get; }

    public SpriteLibrary Sprites { get; }

    public Stage Stage { get; }

    public bool IsPaused { get; private set; }

    public bool HasQuit { get; private set; }

    /// <summary>Whether a tracked operation is still under way, or its answer waits for the next frame.</summary>
    public bool HasOutsideWork => Volatile.Read(ref outsideWork) > 0 || !posted.IsEmpty;

    /// <summary>How long the host may wait for input before the next frame; 0 while anything moves.</summary>
    public double IdleSeconds => ranContinuations || !posted.IsEmpty || Stage.Input.HasEvents ? 0 : Math.Min(Scheduler.IdleSeconds, LongestIdle);

    internal Scheduler Scheduler { get; }

    internal FontLibrary Fonts { get; }

    private HashSet<string> Problems { get; } = [];

    /// <summary>Makes this the ambient engine of the calling thread until the scope is disposed.</summary>
    public Scope Enter() => new(this);

    /// <summary>Runs one frame, <paramref name="seconds"/> of real time after the last.</summary>
    public void Frame(double seconds)
    {
        using var scope = Enter();
        inFrame = true;
        Clock.Advance(seconds);
        Stage.Input.Deliver();
        RunContinuations();
        Scheduler.Step();
        Stage.UpdateLayout();
        EndFrame();
        Settings.FlushIfDue(Clock.RealTime);
    }

    /// <summary>Runs what has been posted, with no time passing, for a host whose clock waits for outside work. False when nothing was.</summary>
    public bool RunPosted()
    {
        using var scope = Enter();
        inFrame = true;
        RunContinuations();
        EndFrame();
        return ranContinuations;
    }

    /// <summary>Runs an action when the frame under way has done all its work, once however often it is asked for. Between frames, runs it now.</summary>
    public void AtFrameEnd(Action action)
    {
        if (!inFrame)
        {
            action();
        }
        else if (!atFrameEnd.Contains(action))
        {
            atFrameEnd.Enqueue(action);
        }
    }

    /// <summary>Runs an action in the next frame. Safe from any thread.</summary>
    public void Post(Action action) => context.Post(static state => ((Action)state!)(), action);

    /// <summary>
    /// Marks a socket, HTTP or worker operation that the game is waiting for, so that a virtual clock stands still
    /// until it has answered. Call it on the frame thread.
    /// </summary>
    public async Task<T> Track<T>(Task<T> work)
    {
        using var hold = Track();
        return await work;
    }

    public async Task Track(Task work)
    {
        using var hold = Track();
        await work;
    }

    /// <summary>Marks outside work as under way until the result is disposed, from any thread.</summary>
    public IDisposable Track() => new OutsideWork(this);

    /// <summary>Runs game code so that an exception ends only that code.</summary>
    public void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    public void Report(Exception exception)
    {
        // A wait that ended with its owner is not a fault.
        if (exception is OperationCanceledException)
        {
            return;
        }

        Logger.Error(exception, "Unhandled exception");
        Failed?.Invoke(exception);
    }

    /// <summary>Notes a flaw in what is shown, once per run.</summary>
    public void ReportProblem(string problem)
    {
        if (Problems.Add(problem))
        {
            Logger.Warning("{Text:l}", problem);
            ProblemFound?.Invoke(problem);
        }
    }

    /// <summary>The host calls this when it stops or resumes running frames.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
        {
            return;
        }

        using var scope = Enter();
        IsPaused = paused;
        foreach (var handler in Delegate.EnumerateInvocationList(PauseChanged))
        {
            Guard(() => handler(paused));
        }

        Settings.Flush();
    }

    /// <summary>Tells the game, once, that the program is ending.</summary>
    public void Quit()
    {
        if (HasQuit)
        {
            return;
        }

        using var scope = Enter();
        HasQuit = true;
        foreach (var handler in Delegate.EnumerateInvocationList(Quitting))
        {
            Guard(handler);
        }

        Settings.Flush();
    }

    public void Dispose()
    {
        Quit();
        Settings.Flush();
        Stage.Dispose();
        Sprites.Dispose();
        Fonts.Dispose();
    }

    internal void NoteWindowGone() => AtFrameEnd(RaiseSettled);

    private void RaiseSettled()
    {
        foreach (var handler in Delegate.EnumerateInvocationList(Settled))
        {
            Guard(handler);
        }
    }

    private void EndFrame()
    {
        inFrame = false;
        while (atFrameEnd.TryDequeue(out var action))
        {
            Guard(action);
        }
    }

    private void RunContinuations()
    {
        // Only what was posted before this point: a continuation that posts again waits for the next frame.
        var count = posted.Count;
        ranContinuations = count > 0;
        while (count-- > 0 && posted.TryDequeue(out var work))
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception exception)
            {
                Report(exception);
            }
        }
    }

    /// <summary>The time during which an engine is the ambient one.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly Runtime? outerRuntime;
        private readonly SynchronizationContext? outerContext;

        internal Scope(Runtime runtime)
        {
            (outerRuntime, outerContext) = (current, SynchronizationContext.Current);
            current = runtime;
            SynchronizationContext.SetSynchronizationContext(runtime.context);
        }

        public void Dispose()
        {
            current = outerRuntime;
            SynchronizationContext.SetSynchronizationContext(outerContext);
        }
    }

    private sealed class FrameContext(Runtime runtime) : SynchronizationContext
    {
        public override void Post(SendOrPostCallback d, object? state)
        {
            runtime.posted.Enqueue((d, state));
            runtime.Host.Wake();
        }

        public override SynchronizationContext CreateCopy() => this;
    }

    private sealed class OutsideWork : IDisposable
    {
        private Runtime? runtime;

        public OutsideWork(Runtime runtime)
        {
            this.runtime = runtime;
            Interlocked.Increment(ref runtime.outsideWork);
        }

        public void Dispose()
        {
            if (Interlocked.Exchange(ref runtime, null) is { } owner)
            {
                Interlocked.Decrement(ref owner.outsideWork);
            }
        }
    }
}
