using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Unlatch.Server.Battles;
using Unlatch.Server.Http;
using Unlatch.Server.Sockets;
using Unlatch.Server.Storage;
using Unlatch.Shared.Files;
using Unlatch.Shared.Protocol;

namespace Unlatch.Server;

/// <summary>A running game server: inside the game for playing alone, or in a program of its own for playing with others.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private static readonly TimeSpan KeepAlive = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan ShutdownLimit = TimeSpan.FromSeconds(2);

    private readonly GameServerOptions options;
    private readonly WebApplication app;
    private readonly PlayerStore store;
    private readonly BattleHall battles;
    private readonly StoredCopies copies;
    private readonly SocketEndpoint sockets;
    private readonly ConfigEndpoint config;
    private readonly PromoCodeEndpoint promoCodes;
    private int disposed;

    private GameServer(GameServerOptions options, WebApplication app, PlayerStore store)
    {
        var content = new ContentPaths(options.ContentDir);
        var seeds = options.Seed is { } seed ? new Random(seed) : new Random();
        var ids = new IdSource(new Random(seeds.Next()));

        this.options = options;
        this.app = app;
        this.store = store;
        battles = new BattleHall(new BattleDraw(content, new Random(seeds.Next())), ids, options.Time);
        copies = new StoredCopies(store, new CopyBounds(content), options.Log);
        sockets = new SocketEndpoint(copies, battles, ids, options.Log, app.Lifetime.ApplicationStopping);
        config = new ConfigEndpoint(content);
        promoCodes = new PromoCodeEndpoint(content, store);

        // The pings find a player who vanished without closing, and so free that seat.
        app.UseWebSockets(new WebSocketOptions { KeepAliveInterval = KeepAlive, KeepAliveTimeout = KeepAlive });
        app.Run(ServeAsync);
    }

    /// <summary>The HTTP base address. The game socket is on the same host and port.</summary>
    public Uri Address => new(app.Urls.First());

    /// <summary>Lobbies whose battle has not started yet.</summary>
    public int LobbyCount => battles.LobbyCount;

    /// <summary>What has been handled from a device's socket and queued for it, or null when it has none open.</summary>
    public SocketTraffic? TrafficOf(string deviceId) => sockets.TrafficOf(deviceId);

    /// <summary>Starts on the thread pool, so the caller can open its window meanwhile.</summary>
    public static Task<GameServer> StartAsync(GameServerOptions options) => Task.Run(async () =>
    {
        var store = Task.Run(() => new PlayerStore(options.DataDir));
        var server = new GameServer(options, BuildHost(options.Urls), await store);
        try
        {
            await server.app.StartAsync();
            return server;
        }
        catch
        {
            await server.DisposeAsync();
            throw;
        }
    });

    /// <summary>Closes every socket and the database. Safe to wait for on a thread with its own scheduler.</summary>
    public ValueTask DisposeAsync() => Interlocked.Exchange(ref disposed, 1) == 1 ? default : new ValueTask(Task.Run(async () =>
    {
        using var limit = new CancellationTokenSource(ShutdownLimit);
        await app.StopAsync(limit.Token);
        await app.DisposeAsync();
        promoCodes.Dispose();
        copies.Dispose();
        store.Dispose();
    }));

    // Bare Kestrel, with no configuration sources, logging or routing: each of them would add to the game's start-up.
    private static WebApplication BuildHost(string urls)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.WebHost.UseKestrelCore().UseUrls(urls).UseSockets(sockets => sockets.Backlog = 4096).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = PromoCodeEndpoint.MaxBodyBytes;
        });
        return builder.Build();
    }

    private async Task ServeAsync(HttpContext context)
    {
        try
        {
            await Route(context);
        }
        catch (Exception error) when (error is not (BadHttpRequestException or OperationCanceledException))
        {
            options.Log($"A request failed: {error}");
            throw;
        }
    }

    private Task Route(HttpContext context) => (context.Request.Method, context.Request.Path.Value ?? "") switch
    {
        (_, { Length: > 1 }) when context.WebSockets.IsWebSocketRequest => sockets.ServeAsync(context),
        ("GET", HttpApi.PackStatus) => PackStatusEndpoint.ServeAsync(context, options.Time),
        ("GET", var path) when path.StartsWith(HttpApi.Config, StringComparison.Ordinal) =>
            config.ServeAsync(context, path[HttpApi.Config.Length..]),
        ("POST", HttpApi.RedeemPromoCode) => promoCodes.ServeAsync(context),
        _ => context.Refuse(StatusCodes.Status404NotFound),
    };

    /// <summary>Leaves Ctrl+C and SIGTERM to whoever started the server.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
