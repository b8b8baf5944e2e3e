/*
 * Turns a path into a request to the game server, and most ways it can fail into an HttpReply.
 * Both public methods go through Start, which hands SendAsync to the thread pool and lets the
 * runtime track the task. SendAsync waits for the address, sends the request with a client of its
 * own, and reports status 0 when no usable reply came.
 */
namespace Unlatch.Game.Platform.Network;

/// <summary>Sends each request from the thread pool, and answers on the frame thread.</summary>
public sealed class ServerHttp(Runtime runtime, ServerAddress address) : IServerHttp
{
    /// <summary>
    /// A longer body makes the client throw an HttpRequestException, so it ends as status 0 with an
    /// error text.
    /// </summary>
    private const int MaxReplyBytes = 16 * 1024 * 1024;
    private static readonly TimeSpan GetTimeout = TimeSpan.FromSeconds(8);

    public Task<HttpReply> GetAsync(string path) => Start(HttpMethod.Get, path, null, GetTimeout, CancellationToken.None);

    public Task<HttpReply> PostJsonAsync(string path, string json, TimeSpan timeout, CancellationToken cancellation) =>
        Start(HttpMethod.Post, path, json, timeout, cancellation);

    private Task<HttpReply> Start(HttpMethod method, string path, string? json, TimeSpan timeout, CancellationToken cancellation) =>
        runtime.Track(Task.Run(() => SendAsync(method, path, json, timeout, cancellation), cancellation));

    private async Task<HttpReply> SendAsync(HttpMethod method, string path, string? json, TimeSpan timeout, CancellationToken cancellation)
    {
        // The timeout belongs to the client created below, so waiting for the address does not
        // count towards it.
        if (await address.HttpAsync(path) is not { } uri)
        {
            return new HttpReply(0, "", ServerAddress.OfflineText);
        }

        // A run makes a handful of requests, so there are no connections worth keeping between them.
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !uri.IsLoopback })
        {
            Timeout = timeout,
            MaxResponseContentBufferSize = MaxReplyBytes,
        };
        using var request = new HttpRequestMessage(method, uri);
        if (json is not null)
        {
            request.Content = new StringContent(json) { Headers = { ContentType = new("application/json") } };
        }

        try
        {
            using var response = await client.SendAsync(request, cancellation);
            var status = (int)response.StatusCode;
            // TrimEnd drops the space left when there is no reason phrase, so a bare 599 reads
            // "HTTP 599".
            var error = response.IsSuccessStatusCode ? "" : $"HTTP {status} {response.ReasonPhrase}".TrimEnd();
            return new HttpReply(status, await response.Content.ReadAsStringAsync(cancellation), error);
        }
        catch (HttpRequestException error)
        {
            return new HttpReply(0, "", error.Message);
        }
        catch (OperationCanceledException) when (!cancellation.IsCancellationRequested)
        {
            // HttpClient reports its own timeout as a cancellation too. The filter turns only that
            // one into a reply, and lets the caller's cancellation through.
            return new HttpReply(0, "", "Request timeout");
        }
    }
}
