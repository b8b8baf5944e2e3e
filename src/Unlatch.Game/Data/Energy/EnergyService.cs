/*
 * Counts down to the next energy point and records when the game was last running, so that
 * Initialize can pay for the time away. While energy is missing, a MainMono routine calls Tick
 * every second; Tick adds points through the gateway, which holds the amounts, and stops the
 * routine once energy is full. RemoveEnergy and SetNewMaxEnergy restart it through ResumeRecharge.
 */
using System.Globalization;
using Unlatch.Game.Common;
using Unlatch.Game.Data.SpecialCase;

namespace Unlatch.Game.Data.Energy;

/// <summary>Recharges energy while the game runs, and at the start grants a capped amount for the time it was closed.</summary>
public sealed class EnergyService(IEnergyGateway energyGateway, MainMono mainMono, Clock clock) : IEnergyService, IInitializable, IDisposable
{
    public const string LastSessionKey = "LastSessionTimestamp";

    private const int BaseEnergyGain = 1;

    private Routine? recharge;
    private Func<string>? lastSessionTime;
    /// <summary>
    /// True while the preferences read the clock themselves, so that Tick writes a fixed time just
    /// once when energy is full.
    /// </summary>
    private bool lastSessionIsLive;
    private int secondsLeftForNextEnergy;

    public event Action<int, int>? OnEnergyUpdateEvent;

    public event Action<int, int>? OnTimerUpdateEvent;

    public event Action<int>? OnEnergyAddEvent;

    public event Action<int>? OnEnergyRemoveEvent;

    /// <summary>
    /// At least 1, because Initialize divides by it.
    /// </summary>
    private int Interval => Math.Max(1, energyGateway.GetRechargeInterval());

    /// <summary>
    /// Negative after a forced add above the maximum, so callers test for more than zero.
    /// </summary>
    private int Missing => GetMaximumEnergy() - GetCurrentEnergy();

    public void Initialize()
    {
        var secondsAway = SecondsSinceLastSession();
        // The minimum is taken as a long, before the cast, so a very long absence cannot overflow.
        // With an interval of 60 and a cap of 10, 200 seconds away give 3 points.
        var gain = (int)Math.Min(secondsAway / Interval, energyGateway.GetOfflineRechargeCap());
        if (gain > 0)
        {
            AddEnergy(gain, isForce: false);
        }

        if (Missing > 0)
        {
            // The remainder counts towards the next point: 200 seconds at 60 leave 20, so 40
            // remain, and the immediate Tick makes that 39.
            secondsLeftForNextEnergy = Interval - (int)(secondsAway % Interval);
        }

        StartRecharge();
        mainMono.OnQuit += SaveLastSessionTime;
    }

    public void Dispose()
    {
        mainMono.OnQuit -= SaveLastSessionTime;
        recharge?.Stop();
    }

    public int GetCurrentEnergy() => energyGateway.GetCurrentEnergy();

    public int GetMaximumEnergy() => energyGateway.GetMaxEnergy();

    public float GetSecondsToNextEnergyLeft() => secondsLeftForNextEnergy;

    /// <summary>
    /// With 40 seconds left, 3 points missing and an interval of 60, this is 40 + 2 * 60 = 160.
    /// </summary>
    public float GetSecondsToFullEnergyLeft() => Missing > 0 ? secondsLeftForNextEnergy + ((Missing - 1f) * Interval) : 0;

    public void AddEnergy(int count, bool isForce)
    {
        energyGateway.FillEnergy(count, isForce);
        // Listeners get the requested count, not the measured rise.
        Announce(OnEnergyAddEvent, count);
    }

    public void RemoveEnergy(int count)
    {
        energyGateway.ReduceEnergy(count);
        ResumeRecharge();
        Announce(OnEnergyRemoveEvent, count);
    }

    public void RefillEnergy()
    {
        var before = GetCurrentEnergy();
        energyGateway.RefillEnergy();
        // Reports the measured difference: from 3 to 10 is 7.
        Announce(OnEnergyAddEvent, GetCurrentEnergy() - before);
    }

    public void SetNewMaxEnergy(int maxEnergy)
    {
        energyGateway.SetNewMaxEnergy(maxEnergy);
        ResumeRecharge();
    }

    public void SaveLastSessionTime()
    {
        PlayerPrefs.SetString(LastSessionKey, ReadLastSessionTime(), ticking: true);
        lastSessionIsLive = false;
    }

    private string ReadLastSessionTime() => clock.UnixSeconds.ToString(CultureInfo.InvariantCulture);

    // 0 on the first run, and when the device's clock has been moved back.
    private long SecondsSinceLastSession() =>
        long.TryParse(PlayerPrefs.GetString(LastSessionKey), CultureInfo.InvariantCulture, out var lastSeen) && lastSeen > 0
            ? Math.Max(0, clock.UnixSeconds - lastSeen)
            : 0;

    private void Announce(Action<int>? change, int count)
    {
        OnEnergyUpdateEvent?.Invoke(GetCurrentEnergy(), GetMaximumEnergy());
        change?.Invoke(count);
    }

    private void ResumeRecharge()
    {
        // A countdown under way keeps its progress; only a stopped one starts again with a whole
        // interval.
        if (Missing > 0 && recharge is null)
        {
            secondsLeftForNextEnergy = Interval;
            StartRecharge();
        }
    }

    private void StartRecharge()
    {
        // Assigned before the first Tick, which may find energy full and must then be able to stop
        // and clear the routine.
        recharge = mainMono.EverySecond(Tick);
        Tick();
    }

    private void Tick()
    {
        if (Missing > 0 && --secondsLeftForNextEnergy <= 0)
        {
            // Set before AddEnergy, whose listeners may read the countdown. Missing still includes
            // the point about to be added, so 1 missing gives 0 and 2 give a whole interval.
            secondsLeftForNextEnergy = Missing > BaseEnergyGain ? Interval : 0;
            AddEnergy(BaseEnergyGain, isForce: false);
        }

        // Asked again, since the point just added may have filled the energy.
        if (Missing > 0)
        {
            // The settings read the clock when they are written, rather than being handed a new text every second.
            PlayerPrefs.SetLive(LastSessionKey, lastSessionTime ??= ReadLastSessionTime);
            lastSessionIsLive = true;
        }
        else
        {
            recharge?.Stop();
            recharge = null;
            if (lastSessionIsLive)
            {
                SaveLastSessionTime();
            }
        }

        OnTimerUpdateEvent?.Invoke(GetCurrentEnergy(), GetMaximumEnergy());
    }
}
