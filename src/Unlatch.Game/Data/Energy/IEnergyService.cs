namespace Unlatch.Game.Data.Energy;

/// <summary>The spin game's currency, which comes back a point at a time.</summary>
public interface IEnergyService
{
    /// <summary>Carries the current and the maximum energy, after every add, removal and refill.</summary>
    event Action<int, int>? OnEnergyUpdateEvent;

    /// <summary>Carries the current and the maximum energy, once a second while recharging and once when full.</summary>
    event Action<int, int>? OnTimerUpdateEvent;

    event Action<int>? OnEnergyAddEvent;

    event Action<int>? OnEnergyRemoveEvent;

    /// <summary>Only a forced add may go above the maximum.</summary>
    void AddEnergy(int count, bool isForce);

    void RemoveEnergy(int count);

    void RefillEnergy();

    void SetNewMaxEnergy(int maxEnergy);

    float GetSecondsToFullEnergyLeft();

    float GetSecondsToNextEnergyLeft();

    int GetCurrentEnergy();

    int GetMaximumEnergy();
}
