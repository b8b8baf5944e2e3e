using Unlatch.Game.Common;

namespace Unlatch.Game.Services.Timers;

/// <summary>
/// A countdown that its user makes for itself. It ticks once a second of game time, and makes up for
/// the time in which the game stood still: minimised, or behind an advert.
/// </summary>
public sealed class TimerService : IDisposable
{
    private readonly MainMono _mainMono;
    private Routine? _routine;
    private double _remainingTime;
    private double _standstillCounted;

    public TimerService(MainMono mainMono)
    {
        _mainMono = mainMono;
        _mainMono.OnPause += HandlePause;
    }

    /// <summary>Carries the seconds left: at the start, and after every tick that leaves some.</summary>
    public event Action<float>? OnTimeUpdated;

    /// <summary>The timer has stopped by now, so a listener may start it again.</summary>
    public event Action? OnTimerFinished;

    public bool TimerIsActive => _routine is { IsActive: true };

    private double Standstill => _mainMono.Runtime.Clock.RealTime - _mainMono.Runtime.Clock.Time;

    /// <summary>Starts over from <paramref name="remainingTime"/> seconds, taking <paramref name="delay"/> off at each tick.</summary>
    public void StartTimer(int remainingTime, int delay = 1)
    {
        StopTimer();
        _remainingTime = remainingTime;
        _standstillCounted = Standstill;
        _routine = _mainMono.Every(Wait.Seconds(1), () => Tick(delay));
        Tick(0);
    }

    public void StopTimer()
    {
        _routine?.Stop();
        _routine = null;
    }

    public void Dispose()
    {
        StopTimer();
        _mainMono.OnPause -= HandlePause;
    }

    private void Tick(int seconds)
    {
        if (TakeOff(seconds))
        {
            OnTimeUpdated?.Invoke((float)_remainingTime);
        }
    }

    private void HandlePause(bool isPaused)
    {
        if (!isPaused && TimerIsActive)
        {
            TakeOff(0);
        }
    }

    /// <summary>False when this finished the countdown.</summary>
    private bool TakeOff(int seconds)
    {
        // Rounded, so that the two clocks' arithmetic noise never leaves a sliver of a second.
        _remainingTime -= seconds + Math.Round(Standstill - _standstillCounted, 3);
        _standstillCounted = Standstill;
        if (_remainingTime > 0)
        {
            return true;
        }

        StopTimer();
        OnTimerFinished?.Invoke();
        return false;
    }
}
