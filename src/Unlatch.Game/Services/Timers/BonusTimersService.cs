using Unlatch.Game.Common;

namespace Unlatch.Game.Services.Timers;

/// <summary>Counts the timed bonuses in ticks, not in elapsed time, so a minimised game does not use them up. None outlives the run.</summary>
public sealed class BonusTimersService(MainMono mainMono) : IBonusTimer, IInitializable
{
    private readonly Dictionary<BonusType, int> _activeBonus = [];

    private readonly Dictionary<BonusType, int> _timerBonuses = new()
    {
        [BonusType.TripleOpening] = 180,
        [BonusType.DoubleXp] = 120,
        [BonusType.SpeedBoost] = 120,
        [BonusType.LuckyBoost] = 120,
        [BonusType.ClickerBoost] = 120,
    };

    public event Action<BonusType, int>? TimerStarted;

    public event Action<BonusType, int>? OnTimeUpdated;

    public event Action<BonusType>? TimerEnd;

    public void Initialize() => SetActiveBoosterDoubleXp(false);

    public void RunTimer(BonusType bonusType)
    {
        var duration = _timerBonuses[bonusType];
        if (!_activeBonus.TryAdd(bonusType, duration))
        {
            throw new ArgumentException($"The bonus {bonusType} is already running.", nameof(bonusType));
        }

        mainMono.StartRoutine(CountDown(bonusType, duration));
        TimerStarted?.Invoke(bonusType, duration);
    }

    public bool IsBonusActive(BonusType bonusType) => _activeBonus.ContainsKey(bonusType);

    public int GetBonusTimeLeft(BonusType bonusType) => _activeBonus.GetValueOrDefault(bonusType);

    public bool TryGetBonusTimeLeft(BonusType bonusType, out int secondsLeft) => _activeBonus.TryGetValue(bonusType, out secondsLeft);

    public void EnableDoubleXp()
    {
        PlayerPrefsExt.SetBool(Consts.PlayerPrefs.DoubleExp, true);

        // The player has paid for this one, so it does not wait for the settings' next flush.
        PlayerPrefs.Save();
    }

    public void SetActiveBoosterDoubleXp(bool isActive) => PlayerPrefsExt.SetBool(Consts.PlayerPrefs.BoosterDoubleExp, isActive);

    private IEnumerable<Wait> CountDown(BonusType bonusType, int secondsLeft)
    {
        while (secondsLeft > 0)
        {
            yield return Wait.RealSeconds(1);
            _activeBonus[bonusType] = --secondsLeft;

            // A listener that throws must not leave the bonus running for ever.
            mainMono.Runtime.Guard(() => OnTimeUpdated?.Invoke(bonusType, secondsLeft));
        }

        _activeBonus.Remove(bonusType);

        // The window that started the booster may be closed by now, and would not hear of its end.
        if (bonusType == BonusType.DoubleXp)
        {
            SetActiveBoosterDoubleXp(false);
        }

        TimerEnd?.Invoke(bonusType);
    }
}
