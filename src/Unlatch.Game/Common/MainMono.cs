namespace Unlatch.Game.Common;

/// <summary>Owns the routines of services, which have no node of their own, and tells them of pauses and of the quit.</summary>
public sealed class MainMono : Owner, IDisposable
{
    public event Action<bool>? OnPause
    {
        add => Runtime.PauseChanged += value;
        remove => Runtime.PauseChanged -= value;
    }

    public event Action? OnQuit
    {
        add => Runtime.Quitting += value;
        remove => Runtime.Quitting -= value;
    }

    /// <summary>Ticks once a second of real time. A listener that throws loses that tick, and the clock runs on.</summary>
    public Routine EverySecond(Action tick) => Every(Wait.RealSeconds(1), () => Runtime.Guard(tick));

    public void Dispose() => StopAll();
}
