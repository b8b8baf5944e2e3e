/*
 * Checks countdowns, bonus timers, the experience booster and play-time totals against time that
 * the test game moves on. The constructor builds a separate TimerService on the game's MainMono
 * and sends both of its events to one list, heard, so ticks and endings are compared as a single
 * sequence. The bonus and play-time tests use the services of the game itself.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Services.Timers;

namespace Unlatch.Tests.Game.Services;

public sealed class TimerTests : IDisposable
{
    /// <summary>
    /// Marks the end of a countdown in the list that also holds its ticks; no expected tick is
    /// negative.
    /// </summary>
    private const float Finished = -1;

    private readonly TestGame game = TestGame.Start();
    private readonly TimerService timer;
    private readonly List<float> heard = [];

    public TimerTests()
    {
        timer = new TimerService(game.Get<MainMono>());
        timer.OnTimeUpdated += seconds => heard.Add(MathF.Round(seconds));
        timer.OnTimerFinished += () => heard.Add(Finished);
    }

    public void Dispose()
    {
        timer.Dispose();
        game.Dispose();
    }

    /// <summary>
    /// In the last case 29 is heard at the start and the 25 seconds away are taken off, which
    /// leaves about 4, so 3, 2 and 1 follow. A pause of 25 outlasts a countdown of 10, and only its
    /// end is heard.
    /// </summary>
    [Theory]
    [InlineData(0, 0, new[] { Finished })]
    [InlineData(3, 0, new[] { 3, 2, 1, Finished })]
    [InlineData(10, 25, new[] { 10, Finished })]
    [InlineData(29, 25, new[] { 29, 3, 2, 1, Finished })]
    public void A_countdown_reports_each_second_and_counts_a_pause(int seconds, int paused, float[] expected)
    {
        timer.StartTimer(seconds);
        game.Minimize(TimeSpan.FromSeconds(paused)).Wait(10);

        // The frame after a pause moves game time on a little, which may leave a last fraction of a second.
        Assert.Equal(expected, heard.Where(value => value != 0));
        Assert.False(timer.TimerIsActive);
    }

    [Fact]
    public void A_countdown_can_be_restarted_while_it_runs_and_from_its_own_end()
    {
        // This handler is added after the constructor's, so the end is noted before the restart
        // reports 100.
        timer.OnTimerFinished += () => timer.StartTimer(100);
        timer.StartTimer(50);
        timer.StartTimer(2);
        game.Wait(3.5);

        Assert.Equal([50, 2, 1, Finished, 100, 99], heard);
    }

    [Fact]
    public void Bonuses_run_side_by_side_once_each_and_stand_still_while_minimised()
    {
        var bonuses = game.Get<IBonusTimer>();
        var ended = new List<BonusType>();
        bonuses.TimerEnd += ended.Add;
        bonuses.RunTimer(BonusType.TripleOpening);
        bonuses.RunTimer(BonusType.SpeedBoost);

        // The hour away must not count: 109 left after 10.5 seconds fits a bonus of two minutes,
        // and the next 109.5 seconds end it.
        game.Wait(10.5).Minimize(TimeSpan.FromHours(1));
        Assert.Throws<ArgumentException>(() => bonuses.RunTimer(BonusType.SpeedBoost));
        Assert.Equal(109, bonuses.GetBonusTimeLeft(BonusType.SpeedBoost));

        game.Wait(109.5);
        Assert.Equal([BonusType.SpeedBoost], ended);
        Assert.Equal(60, bonuses.GetBonusTimeLeft(BonusType.TripleOpening));
        Assert.False(bonuses.IsBonusActive(BonusType.SpeedBoost));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_experience_booster_ends_with_its_time_or_with_the_run(bool restart)
    {
        game.Get<IBonusTimer>().RunTimer(BonusType.DoubleXp);
        game.Get<IBonusTimer>().SetActiveBoosterDoubleXp(true);
        game.Get<UserProfileUseCase>().AddExp(10);

        (restart ? game.Restart() : game.Wait(121)).Get<UserProfileUseCase>().AddExp(1);

        // The first 10 count double and the last 1 counts once, 21 in all; a booster still running
        // would make it 22.
        Assert.Equal(21, game.Profile.progress.currentExp);
    }

    [Fact]
    public void Play_time_adds_up_over_runs_without_the_time_away()
    {
        game.Wait(7.5).Restart(away: TimeSpan.FromHours(1)).Wait(3.5);

        // Each run gives its whole seconds, 7 and then 3, so the total is 10 although 11 seconds
        // were played.
        Assert.Equal((10, 3), (game.Get<GlobalTimer>().TotalPlayTime, game.Get<GlobalTimer>().SessionPlayTime));
    }
}
