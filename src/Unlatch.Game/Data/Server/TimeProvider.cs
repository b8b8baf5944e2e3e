/*
 * Keeps the last fetched time together with the clock reading at that moment, and works out the
 * present from the two. FetchAsync sets both and raises OnTimeFetched, or raises OnTimeFetchFailed
 * and leaves them as they were.
 */
using System.Globalization;
using System.Net;
using Newtonsoft.Json;
using Unlatch.Game.Platform.Network;
using Unlatch.Shared.Protocol;

namespace Unlatch.Game.Data.Server;

/// <summary>Asks the server for the time at start-up and on demand. A failure never clears a time already known.</summary>
public sealed class TimeProvider(IServerHttp http, Clock clock) : ITimeProvider, IInitializable
{
    private DateTime? lastFetchedTime;
    private double lastFetchedRealtime;
    private bool useLocalTime;
    private Task fetch = Task.CompletedTask;

    public event Action<DateTime?>? OnTimeFetched;

    public event Action<string>? OnTimeFetchFailed;

    public void Initialize() => ForceFetchCurrentTime().Forget();

    public void SetUseLocalTime(bool useLocal) => useLocalTime = useLocal;

    /// <summary>
    /// The running task is shared, so overlapping calls lead to one request and one event.
    /// </summary>
    public Task ForceFetchCurrentTime() => fetch.IsCompleted ? fetch = FetchAsync() : fetch;

    /// <summary>
    /// A time of 12:00:00 fetched at a reading of 40 gives 12:01:00 at a reading of 100.
    /// </summary>
    public DateTime? GetLastFetchedTime() => lastFetchedTime?.AddSeconds(clock.RealTime - lastFetchedRealtime);

    private async Task FetchAsync()
    {
        try
        {
            lastFetchedTime = useLocalTime ? clock.UtcNow : Read(await http.GetAsync(HttpApi.PackStatus));
        }
        catch (Exception error) when (error is HttpRequestException or JsonException or FormatException)
        {
            OnTimeFetchFailed?.Invoke("Error receiving time: " + error.Message);
            return;
        }

        // Read after the reply has come. A reading from before the request would add the waiting
        // time to every later result.
        lastFetchedRealtime = clock.RealTime;
        OnTimeFetched?.Invoke(lastFetchedTime);
    }

    /// <summary>
    /// A missing time becomes an empty text, which ParseExact rejects with a FormatException, so
    /// FetchAsync reports it as a failed fetch.
    /// </summary>
    private static DateTime Read(HttpReply reply) => reply.IsSuccess
        ? DateTime.ParseExact(
            Wire.FromJson<TimeApiResponse>(reply.Body)?.dateTime ?? "",
            TimeApiResponse.Format,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal)
        : throw new HttpRequestException(reply.Status == 0 ? reply.Error : $"HTTP Status: {(HttpStatusCode)reply.Status}");
}
