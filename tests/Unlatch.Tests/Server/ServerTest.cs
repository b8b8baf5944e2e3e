using System.Collections.Concurrent;
using System.Net;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;
using Unlatch.Harness.Sockets;
using Unlatch.Server;

namespace Unlatch.Tests.Server;

/// <summary>Gives each test a real server of its own, on an empty data folder and a clock that stands still.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    private readonly List<TextSocket> players = [];

    protected string DataDir { get; } = Directory.CreateTempSubdirectory("unlatch-server-").FullName;

    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2025, 3, 1, 18, 4, 5, 250, TimeSpan.Zero));

    protected ConcurrentQueue<string> Log { get; } = [];

    protected GameServer Server { get; private set; } = null!;

    public ValueTask InitializeAsync() => new(RestartAsync());

    public async ValueTask DisposeAsync()
    {
        players.ForEach(player => player.Dispose());
        await Server.DisposeAsync();
        Directory.Delete(DataDir, recursive: true);
    }

    /// <summary>Also proves that the server has handled all that the player sent, and has sent the player nothing else.</summary>
    protected static async Task<JsonArray> ListAsync(TextSocket player)
    {
        await player.SendTextAsync("""{"type":"GetCaseBattlesCommand","data":"{}"}""");
        return (await player.ExpectAsync("CaseBattlesEvent"))["battles"]!.AsArray();
    }

    protected async Task RestartAsync(Func<GameServerOptions, GameServerOptions>? change = null)
    {
        players.ForEach(player => player.Dispose());
        if (Server is not null)
        {
            await Server.DisposeAsync();
        }

        var options = new GameServerOptions { DataDir = DataDir, Time = Clock, Seed = 1, Log = Log.Enqueue };
        Server = await GameServer.StartAsync(change?.Invoke(options) ?? options);
    }

    protected async Task<TextSocket> ConnectAsync(string deviceId = "device", IPAddress? from = null)
    {
        players.Add(await TextSocket.ConnectAsync(Server.Address, deviceId, from));
        return players[^1];
    }
}
