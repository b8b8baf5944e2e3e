/*
 * Follows energy as it recharges while the game runs and while it is closed. Each test gets a game
 * of its own, whose new player has 7 points, and expresses waiting times in recharge intervals, so
 * that a changed setting does not break it. Time passes through Wait within a run and through
 * Restart between runs.
 */
using Unlatch.Engine.Storage;
using Unlatch.Game.Data.Energy;
using Unlatch.Game.Data.SpecialCase;

namespace Unlatch.Tests.Game.Data;

public sealed class EnergyTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    /// <summary>
    /// Looked up on each use, because a restart replaces the service that an earlier lookup
    /// returned.
    /// </summary>
    private IEnergyService Energy => game.Get<IEnergyService>();

    private int Interval => game.Get<IEnergyGateway>().GetRechargeInterval();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Energy_comes_back_a_point_an_interval_and_stops_at_the_maximum()
    {
        Energy.RefillEnergy();
        game.Wait(2);

        Energy.RemoveEnergy(1);
        Energy.RemoveEnergy(1);
        // The first removal starts the countdown; the second only adds another interval to it.
        Assert.Equal((2 * Interval) - 1, Energy.GetSecondsToFullEnergyLeft());

        game.Wait(Interval);
        Assert.Equal(14, Energy.GetCurrentEnergy());

        game.Wait(3 * Interval);
        Assert.Equal((15, 0), (Energy.GetCurrentEnergy(), Energy.GetSecondsToFullEnergyLeft()));
    }

    [Theory]
    [InlineData(3.5, 100, 10)]
    [InlineData(9, 15, 15)]
    public void Time_away_gives_whole_points_up_to_the_maximum(double intervalsAway, int maximum, int expected)
    {
        Energy.SetNewMaxEnergy(maximum);

        game.Restart(away: TimeSpan.FromSeconds(intervalsAway * Interval));

        // 3.5 intervals give 7 + 3 = 10 points, and the half left over shortens the next wait.
        // Nine would give 16 and stop at 15.
        Assert.Equal(expected, Energy.GetCurrentEnergy());
        Assert.Equal(expected == maximum ? 0 : (maximum - expected - 0.5) * Interval, Energy.GetSecondsToFullEnergyLeft(), 2.0);
    }

    [Fact]
    public void A_long_absence_gives_no_more_than_the_offline_cap()
    {
        Energy.SetNewMaxEnergy(1000);

        game.Restart(away: TimeSpan.FromDays(400));

        Assert.Equal(7 + game.Get<IEnergyGateway>().GetOfflineRechargeCap(), Energy.GetCurrentEnergy());
    }

    [Theory]
    [InlineData("99999999999")]
    [InlineData("yesterday")]
    public void A_last_session_in_the_future_or_unreadable_gives_nothing(string stored)
    {
        PlayerPrefs.SetString(EnergyService.LastSessionKey, stored);
        // A second service is made by hand so that Initialize reads the value just stored.
        using var energy = game.App.Main.Instantiate<EnergyService>();

        energy.Initialize();

        Assert.Equal((7, Interval - 1), (energy.GetCurrentEnergy(), energy.GetSecondsToNextEnergyLeft()));
    }

    [Fact]
    public void A_larger_maximum_starts_a_full_bar_recharging()
    {
        Energy.RefillEnergy();
        game.Wait(2);

        Energy.SetNewMaxEnergy(20);
        game.Wait(Interval);

        Assert.Equal(16, Energy.GetCurrentEnergy());
        Assert.Equal(4 * Interval, Energy.GetSecondsToFullEnergyLeft(), 2.0);
    }
}
