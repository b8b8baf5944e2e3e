namespace Unlatch.Game.Data.Server;

/// <summary>The server's time, for everything that pays out over real time. The device's clock is not trusted with that.</summary>
public interface ITimeProvider
{
    event Action<DateTime?>? OnTimeFetched;

    event Action<string>? OnTimeFetchFailed;

    /// <summary>Makes later fetches read the device's clock.</summary>
    void SetUseLocalTime(bool useLocal);

    /// <summary>Fetches, or joins the fetch under way. It ends within the request's time-out, and never fails.</summary>
    Task ForceFetchCurrentTime();

    /// <summary>The time now, in UTC, counted on from the last successful fetch; null before the first.</summary>
    DateTime? GetLastFetchedTime();
}
