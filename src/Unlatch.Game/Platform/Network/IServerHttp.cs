namespace Unlatch.Game.Platform.Network;

/// <summary>Plain requests to the game server, by a path that starts with a slash. Only a cancellation throws.</summary>
public interface IServerHttp
{
    Task<HttpReply> GetAsync(string path);

    Task<HttpReply> PostJsonAsync(string path, string json, TimeSpan timeout, CancellationToken cancellation);
}

/// <summary>How a request ended. <paramref name="Status"/> is 0 when no reply came, and <paramref name="Error"/> is empty on success.</summary>
public sealed record HttpReply(int Status, string Body, string Error)
{
    public bool IsSuccess => Status is >= 200 and <= 299;
}
