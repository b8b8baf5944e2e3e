/*
 * Reads the saved total in Initialize, then has MainMono call Tick every second to advance both
 * counters, store the total and tell the listeners.
 */
using Unlatch.Game.Common;

namespace Unlatch.Game.Services.Timers;

/// <summary>Counts the seconds played, in this run and since the game was installed.</summary>
public sealed class GlobalTimer(MainMono mainMono) : IInitializable
{
    public event Action<int>? OnTotalTimeUpdate;

    public event Action<int>? OnSessionTimeUpdate;

    public int TotalPlayTime { get; private set; }

    public int SessionPlayTime { get; private set; }

    public void Initialize()
    {
        TotalPlayTime = PlayerPrefs.GetInt(Consts.PlayerPrefs.TotalPlayTime);
        mainMono.EverySecond(Tick);
    }

    private void Tick()
    {
        // Both counters move before either event goes out, so a listener to one finds the other up
        // to date.
        TotalPlayTime++;
        SessionPlayTime++;
        PlayerPrefs.SetInt(Consts.PlayerPrefs.TotalPlayTime, TotalPlayTime, ticking: true);
        OnTotalTimeUpdate?.Invoke(TotalPlayTime);
        OnSessionTimeUpdate?.Invoke(SessionPlayTime);
    }
}
