/*
 * Adds to the lifetime totals in the profile, one field at a time. Each method copies the current
 * Stats struct with one field changed and hands it to the gateway, which saves the profile and
 * raises ProfileChanged. Sales and most Mines methods then raise an event of their own; the Crash
 * methods do not.
 */
namespace Unlatch.Game.Data.Profile;

/// <summary>Counts sales, Mines games and Crash games in the player's lifetime statistics.</summary>
public sealed class UserStatsUseCase(IUserGateway userGateway)
{
    public event Action? OnMinesPlay;

    /// <summary>Dollars won in one game of Mines.</summary>
    public event Action<double>? OnMoneyWon;

    /// <summary>Dollars lost in one game of Mines.</summary>
    public event Action<double>? OnMoneyLose;

    /// <summary>The new lifetime total of dollars received for skins.</summary>
    public event Action<double>? OnMoneyReceived;

    /// <summary>
    /// Returns a copy of the struct, so a change counts only once it goes through SetStats.
    /// </summary>
    private UserProfile.Stats Stats => userGateway.GetUserProfile().stats;

    public void AddCasesDollarsReceived(double money)
    {
        userGateway.SetStats(Stats with { dollarsReceived = Stats.dollarsReceived + money });
        // Read again after the save, so it carries the new total: 100 received before and 20 now
        // gives 120.
        OnMoneyReceived?.Invoke(Stats.dollarsReceived);
    }

    public void AddMinesGamesPlayed()
    {
        userGateway.SetStats(Stats with { minesGamePlayed = Stats.minesGamePlayed + 1 });
        OnMinesPlay?.Invoke();
    }

    public void AddMinesMoneyWon(double value)
    {
        userGateway.SetStats(Stats with { minesDollarsReceived = Stats.minesDollarsReceived + value });
        OnMoneyWon?.Invoke(value);
    }

    public void AddMinesMoneyLose(double value)
    {
        userGateway.SetStats(Stats with { minesDollarsSpent = Stats.minesDollarsSpent + value });
        OnMoneyLose?.Invoke(value);
    }

    /// <summary>
    /// Takes an amount back out of the total spent, without raising OnMoneyLose.
    /// </summary>
    public void RemoveMinesMoneyLose(double value) =>
        userGateway.SetStats(Stats with { minesDollarsSpent = Stats.minesDollarsSpent - value });

    public void AddCrashGamePlayed() =>
        userGateway.SetStats(Stats with { crashGamePlayed = Stats.crashGamePlayed + 1 });

    public void AddCrashMoneyWon(double value) =>
        userGateway.SetStats(Stats with { crashDollarsReceived = Stats.crashDollarsReceived + value });

    public void AddCrashMoneyLose(double value) =>
        userGateway.SetStats(Stats with { crashDollarsSpent = Stats.crashDollarsSpent + value });

    /// <summary>
    /// Adding a negative amount lowers the total: taking back 5 from 50 leaves 45.
    /// </summary>
    public void RemoveCrashMoneyLose(double value) => AddCrashMoneyLose(-value);
}
