using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;
using Unlatch.Server;

namespace Unlatch.Harness.Hosting;

/// <summary>
/// A virtual clock, the server that reads it, and the games that run on it. Time moves for all of them together,
/// and only when nothing is on its way between them.
/// </summary>
public sealed class World
{
    public const double FrameSeconds = 1.0 / 60;

    internal const string ServerFolder = "server";

    private static readonly string[] LostServerErrors = ["Connection ", "Stream closed", "refused"];
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(1);

    private readonly FakeTimeProvider time;
    private readonly List<Session> sessions = [];
    private readonly object news = new();
    private readonly GameServerOptions serverOptions;
    private readonly bool realTime;

    // Test runners play games on pool threads, which then block while the same pool must serve their sockets.
    static World() => ThreadPool.SetMinThreads(Environment.ProcessorCount * 4, Environment.ProcessorCount);

    internal World(GameSetup setup, string dataDirectory)
    {
        time = new FakeTimeProvider(setup.Now);
        serverOptions = new GameServerOptions { DataDir = Path.Combine(dataDirectory, ServerFolder), Time = time, Seed = setup.Seed };
        realTime = setup.RealTime;
        Address = setup.Server;
        if (setup is { Server: null, Offline: false })
        {
            StartServer();
        }
    }

    public TimeProvider Time => time;

    public DateTimeOffset Now => time.GetUtcNow();

    /// <summary>The embedded server, while it runs.</summary>
    public GameServer? Server { get; private set; }

    public Uri? Address { get; private set; }

    internal int GameCount => sessions.Count;

    /// <summary>Starts the embedded server, or brings it back at the address it had.</summary>
    public void StartServer()
    {
        var options = Address is null ? serverOptions : serverOptions with { Urls = Address.ToString() };
        Server ??= GameServer.StartAsync(options).GetAwaiter().GetResult();
        Address = Server.Address;
    }

    /// <summary>Stops the embedded server. From then on its games are expected to log a lost connection.</summary>
    public void StopServer()
    {
        sessions.ForEach(session => session.Log.Expected.AddRange(LostServerErrors));
        Server?.DisposeAsync().AsTask().GetAwaiter().GetResult();
        Server = null;
    }

    internal static long Frames(double seconds) => (long)Math.Round(Math.Max(seconds, 0) / FrameSeconds);

    internal void Add(Session session) => sessions.Add(session);

    internal void Remove(Session session) => sessions.Remove(session);

    /// <summary>Runs one frame of every game.</summary>
    internal void Step(double seconds = FrameSeconds)
    {
        var frame = TimeSpan.FromSeconds(seconds);
        if (realTime)
        {
            Thread.Sleep(frame);
        }

        Settle();
        Skip(frame);
        foreach (var session in sessions)
        {
            session.Frame(Now);
        }
    }

    /// <summary>Moves the clock without running frames.</summary>
    internal void Skip(TimeSpan span)
    {
        // With no context in the way, the server's timers run their work here and now instead of on the pool.
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        time.Advance(span);
        SynchronizationContext.SetSynchronizationContext(context);
    }

    /// <summary>Sets the date back, as a player might. Timers keep their pace.</summary>
    internal void TurnBack(TimeSpan span) => time.AdjustTime(Now - span);

    /// <summary>Holds the clock until every request is answered and every message delivered.</summary>
    internal void Settle()
    {
        var started = Stopwatch.GetTimestamp();

        // Twice, because one game's message may cause another's after that other was found quiet.
        while (!IsQuiet() || !IsQuiet())
        {
            if (Stopwatch.GetElapsedTime(started) > Patience)
            {
                throw new HarnessException($"Outside work was still under way after {Patience.TotalSeconds} real seconds.");
            }

            var delivered = false;
            foreach (var session in sessions)
            {
                delivered |= session.Deliver();
            }

            if (!delivered)
            {
                lock (news)
                {
                    Monitor.Wait(news, PollInterval);
                }
            }
        }
    }

    internal void Wake()
    {
        lock (news)
        {
            Monitor.Pulse(news);
        }
    }

    private bool IsQuiet()
    {
        foreach (var session in sessions)
        {
            if (!session.IsQuiet(Server))
            {
                return false;
            }
        }

        return true;
    }
}
