namespace Unlatch.Game.Services.Timers;

/// <summary>Counts down the timed bonuses, one timer a kind, and keeps the two flags that double experience.</summary>
public interface IBonusTimer
{
    /// <summary>Carries the bonus's whole duration in seconds.</summary>
    event Action<BonusType, int>? TimerStarted;

    /// <summary>Carries the seconds left, once a second, down to 0.</summary>
    event Action<BonusType, int>? OnTimeUpdated;

    event Action<BonusType>? TimerEnd;

    /// <exception cref="ArgumentException">The bonus is already running.</exception>
    void RunTimer(BonusType bonusType);

    bool IsBonusActive(BonusType bonusType);

    /// <summary>Doubles all experience for good.</summary>
    void EnableDoubleXp();

    void SetActiveBoosterDoubleXp(bool isActive);

    /// <summary>0 for a bonus that is not running.</summary>
    int GetBonusTimeLeft(BonusType bonusType);

    bool TryGetBonusTimeLeft(BonusType bonusType, out int secondsLeft);
}
