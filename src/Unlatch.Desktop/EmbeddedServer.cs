using Serilog;
using Unlatch.Server;

namespace Unlatch.Desktop;

/// <summary>The game's own server, starting on other threads while the window opens.</summary>
internal sealed class EmbeddedServer : IDisposable
{
    private readonly Task<GameServer?> server;

    public EmbeddedServer(DataFolder folder, ILogger log) => server = Task.Run(() => StartAsync(folder, log));

    /// <summary>Null when the server could not start; the game then plays offline.</summary>
    public async Task<Uri?> GetAddressAsync() => (await server.ConfigureAwait(false))?.Address;

    public void Dispose() => server.Result?.DisposeAsync().AsTask().Wait();

    private static async Task<GameServer?> StartAsync(DataFolder folder, ILogger log)
    {
        try
        {
            return await GameServer.StartAsync(new GameServerOptions
            {
                DataDir = Path.Combine(folder.FullName, "server"),
                Log = line => log.Information("Server: {Line:l}", line),
            });
        }
        catch (Exception error)
        {
            log.Error(error, "The server could not start, so the game plays offline");
            return null;
        }
    }
}
