/*
 * Checks the harness that the other tests stand on: restarts, saved state, error reporting and the
 * game clock. Each test starts its own TestGame and moves its time with Wait, so delays are
 * measured in game seconds. Games started beside one another share a clock and a server, so
 * waiting in one moves the other too.
 */
using Unlatch.Engine;
using Unlatch.Engine.Storage;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Data.Server;
using Unlatch.Shared.Protocol;

namespace Unlatch.Tests.Harness;

public class TestGameTests
{
    [Fact]
    public void An_arranged_player_and_later_changes_survive_a_restart()
    {
        using var game = TestGame.Start(dollars: 10, coins: 3, level: 5, skins: [187, 187]);
        game.Get<UserProfileUseCase>().AddDollars(5);

        game.Restart(away: TimeSpan.FromDays(2));

        // The 5 dollars added after the start join the 10 arranged, and the skin owned twice stays
        // twice. Only the date is compared below, as the time of day may have moved on.
        Assert.Equal((15, 3, 5), (game.Dollars, game.Coins, game.Profile.progress.level));
        Assert.Equal([187, 187], game.Inventory);
        Assert.Equal(GameSetup.UsualDate.AddDays(2).Date, game.Get<ITimeProvider>().GetLastFetchedTime()?.Date);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void Only_an_orderly_quit_saves_what_was_still_unwritten(bool crash, int kept)
    {
        using var game = TestGame.Start(offline: true);
        PlayerPrefs.SetInt("probe", 1);
        PlayerPrefs.Save();
        // Left without a Save: an orderly quit still writes the 2, while a crash falls back to the
        // saved 1.
        PlayerPrefs.SetInt("probe", 2);

        game.Restart(crash: crash);

        Assert.Equal(kept, PlayerPrefs.GetInt("probe"));
    }

    [Fact]
    public void A_logged_error_fails_the_run_unless_it_is_expected()
    {
        using var game = TestGame.Start().ExpectError("known");
        Log.Error("A known trouble");
        // Passes because the logged text contains the expected "known". The exception posted next
        // matches nothing expected, so it comes out of the following Wait.
        game.Wait(0.1);

        game.Runtime.Post(() => throw new InvalidOperationException("A surprise"));

        Assert.Contains("A surprise", Assert.Throws<HarnessException>(() => game.Wait(0.1)).Message);
    }

    [Fact]
    public void The_clock_stands_still_for_outside_work()
    {
        using var game = TestGame.Start();
        var before = game.World.Now;

        // The task takes 200 milliseconds of real time, yet the game clock may move by 0.02
        // seconds at most.
        game.Await(game.Runtime.Track(Task.Delay(200)));

        Assert.InRange((game.World.Now - before).TotalSeconds, 0, 0.02);
    }

    [Fact]
    public void What_the_server_sends_unasked_arrives_at_its_game_time()
    {
        using var ann = TestGame.Start();
        using var bob = TestGame.Start(beside: ann);
        var (lobby, results) = ((string?)null, 0);
        using var joins = ann.Get<IServerHandler>().Subscribe<CaseBattleJoinEvent>(joined => lobby = joined.id);
        using var ends = ann.Get<IServerHandler>().Subscribe<CaseBattleResultEvent>(_ => results++);
        ann.Get<IServerHandler>().Send(new CreateCaseBattleCommand { maxPlayers = 2, caseIds = [new CasesBox { id = 2, count = 1 }] });
        // Lets the join event arrive without spending game time; `lobby` must be set before bob
        // sends it.
        ann.Wait(0);

        bob.Get<IServerHandler>().Send(new JoinCaseBattleCommand { id = lobby });

        // The result has to arrive between 1.45 and 1.55 game seconds after the join. Bob does the
        // waiting, though ann is the one who counts.
        bob.Wait(1.45);
        Assert.Equal(0, results);
        bob.Wait(0.1);
        Assert.Equal(1, results);
    }

    [Fact]
    public void Games_side_by_side_share_the_clock_and_the_server_but_not_their_saves()
    {
        using var ann = TestGame.Start(dollars: 1);
        using var bob = TestGame.Start(dollars: 2, beside: ann);
        var before = ann.Runtime.Clock.Time;

        bob.Wait(60);

        Assert.Equal(60, ann.Runtime.Clock.Time - before, precision: 3);
        Assert.Equal((1, 2), (ann.Dollars, bob.Dollars));

        ann.StopServer();

        Assert.False(bob.Get<IServerHandler>().IsConnected);
    }
}
