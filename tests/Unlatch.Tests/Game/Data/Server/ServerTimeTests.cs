/*
 * Checks the clock that the game takes from a server's reply and exposes through ITimeProvider.
 * One test looks at the state just after boot, online and offline. The other scripts one good
 * reply and then five bad ones, fetching after each, and expects the clock to run on in game time
 * from the good one.
 */
using Unlatch.Game.Data.Server;

namespace Unlatch.Tests.Game.Data.Server;

public sealed class ServerTimeTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_time_is_known_at_the_first_screen_unless_offline(bool offline)
    {
        using var game = TestGame.Start(offline: offline);

        Assert.Equal(offline, game.Get<ITimeProvider>().GetLastFetchedTime() is null);
    }

    [Fact]
    public void The_time_runs_on_from_the_last_good_reply_through_any_bad_one()
    {
        using var server = new ScriptedServer();
        var time = server.Game.Get<ITimeProvider>();
        List<string> failures = [];
        time.OnTimeFetchFailed += failures.Add;
        Assert.Null(time.GetLastFetchedTime());

        (int, string)[] replies =
        [
            (200, """{"dateTime":"2025-03-01T18:04:05.250Z","other":1}"""),
            (404, ""),
            (200, "<html>"),
            (200, "{}"),
            (200, """{"dateTime":"2030-03-01T18:04:05Z"}"""),
            (200, """{"dateTime":"2030-03-01T18:04:05.250+02:00"}"""),
        ];
        // Both 2030 replies count as failures although they are dates: one lacks milliseconds, the
        // other has an offset instead of Z.
        foreach (var reply in replies)
        {
            server.Reply = reply;
            server.Game.Await(time.ForceFetchCurrentTime());
        }

        server.Game.Wait(10);

        // 18:04:05.250 from the good reply plus the ten seconds waited.
        Assert.Equal(new DateTime(2025, 3, 1, 18, 4, 15, 250, DateTimeKind.Utc), time.GetLastFetchedTime()!.Value, TimeSpan.FromSeconds(0.2));
        Assert.Equal(DateTimeKind.Utc, time.GetLastFetchedTime()!.Value.Kind);
        Assert.Equal(5, failures.Count);
        Assert.Equal("Error receiving time: HTTP Status: NotFound", failures[0]);
    }
}
