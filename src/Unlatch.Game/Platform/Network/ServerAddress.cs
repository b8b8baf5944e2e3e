namespace Unlatch.Game.Platform.Network;

/// <summary>
/// Where the game server is. The embedded one picks its port while the game boots, so the address is awaited.
/// No address, or a server that failed to start, leaves the game offline.
/// </summary>
public sealed class ServerAddress(Task<Uri?> address) : INetworkStatus
{
    public const string OfflineText = "No connection to the server";

    public static ServerAddress Offline { get; } = new(Task.FromResult<Uri?>(null));

    public bool IsReachable => !address.IsCompleted || address is { IsCompletedSuccessfully: true, Result: not null };

    public static ServerAddress At(Uri server) => new(Task.FromResult<Uri?>(server));

    /// <summary>The HTTP address of a path that starts with a slash, or null when offline.</summary>
    public Task<Uri?> HttpAsync(string path) => ResolveAsync("http", path);

    /// <summary>The WebSocket address of a path that starts with a slash, or null when offline.</summary>
    public Task<Uri?> SocketAsync(string path) => ResolveAsync("ws", path);

    private async Task<Uri?> ResolveAsync(string plainScheme, string path)
    {
        await ((Task)address).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (!address.IsCompletedSuccessfully || address.Result is not { } server)
        {
            return null;
        }

        var scheme = server.Scheme is "https" or "wss" ? plainScheme + "s" : plainScheme;
        return new Uri($"{scheme}://{server.Authority}{server.AbsolutePath.TrimEnd('/')}{path}");
    }
}
