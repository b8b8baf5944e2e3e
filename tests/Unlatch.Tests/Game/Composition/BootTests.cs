/*
 * Starts the whole game under different conditions and checks what the boot does: how long it
 * takes, which windows open, what is logged and which language is chosen. Each test describes a
 * device through TestGame.Start or GameSetup, and the boot has run by the time that call returns,
 * so the assertions look at its result. Times are read from the game's own clock, which makes the
 * ranges independent of how fast the test machine is. ScriptedServer stands in where the server
 * has to misbehave in a particular way.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Data.Server;
using Unlatch.Game.UiFramework;
using Unlatch.Shared.Protocol;
using Unlatch.Tests.Game.Data.Server;

namespace Unlatch.Tests.Game.Composition;

public class BootTests
{
    [Fact]
    public void A_first_launch_waits_for_no_time_out_and_asks_for_the_terms_once()
    {
        using var game = TestGame.Start(new GameSetup { Player = null });

        Assert.InRange(game.Runtime.Clock.RealTime, 0, 2);
        Assert.NotNull(game.Get<ITimeProvider>().GetLastFetchedTime());
        Assert.Equal(WindowType.Eula, game.Windows[^1]);

        game.Tap("Eula/termsButton").Wait(1);
        Assert.EndsWith("pages/privacy.html", Assert.Single(game.Host.OpenedUrls));

        game.Tap("Eula/okButton").Wait(1);
        Assert.False(game.IsOpen(WindowType.Eula));

        // The second start reads what the first one stored, so the absence of the terms shows that
        // the acceptance was saved and not just held in memory.
        game.Restart();
        Assert.False(game.IsOpen(WindowType.Eula));
        Assert.True(game.IsOpen(WindowType.Navigation) && game.IsOpen(WindowType.TopProfile));
    }

    [Fact]
    public void Offline_the_game_starts_at_once()
    {
        using var game = TestGame.Start(dollars: 5, level: 2, offline: true);

        Assert.InRange(game.Runtime.Clock.RealTime, 0, 2);
        Assert.Null(game.Get<ITimeProvider>().GetLastFetchedTime());
        Assert.Equal("$5.00", game.Text("TopProfile/dollarsText"));
    }

    [Fact]
    public void A_dead_server_delays_the_start_by_its_time_limit_and_no_more()
    {
        // Port 1 on the local machine stands for a server that does not answer, so the connection
        // can only fail or run into its limit.
        using var game = TestGame.Start(new GameSetup { Server = new Uri("http://127.0.0.1:1"), ExpectedErrors = [""] });

        Assert.Contains(game.Errors, error => error.Contains("Connection timed out. Continue without server connection!"));
        Assert.DoesNotContain(game.Errors, error => error.Contains("Unhandled exception"));
        // The lower bound matters as much as the upper one: the boot waits out its 10 seconds
        // before it goes on without a connection, with at most 2 seconds for everything else.
        Assert.InRange(game.Runtime.Clock.RealTime, 10, 12);
        Assert.True(game.CanPress("Navigation/casesButton"));
    }

    [Fact]
    public void A_server_that_never_tells_the_time_delays_the_start_by_no_more_than_its_time_limit()
    {
        // The harness's clock waits for every request, so what shows is whether the boot has left one under way.
        var leftAsking = false;
        // Both closures below share this variable. The beforeBoot callback fills it before the
        // boot reaches Arrange, which is why Arrange may use it without a null check.
        ScriptedServer? stub = null;
        var device = new GameSetup
        {
            Player = new PlayerSetup
            {
                Arrange = _ =>
                {
                    // Waits in real time, up to 4 seconds, for the one time request to arrive and
                    // hang. The outcome is kept in leftAsking and asserted after the start,
                    // outside the boot's own error handling.
                    leftAsking = SpinWait.SpinUntil(() => stub!.Hanging == 1, TimeSpan.FromSeconds(4));
                    // Must run whether or not the request was seen: the harness's clock waits for
                    // open requests, so one left hanging would hold up the rest of the start.
                    stub!.ReleaseHanging();
                },
            },
        };
        using var server = new ScriptedServer(expectedErrors: [""], device: device, beforeBoot: scripted => (stub, scripted.TakesSockets, scripted.Hangs) = (scripted, false, HttpApi.PackStatus));

        // The limit was spent on the connection, so the time that the boot asks for again is left to come in later.
        Assert.Contains(server.Game.Errors, error => error.Contains("Connection timed out. Continue without server connection!"));
        Assert.True(leftAsking);
        Assert.True(server.Game.CanPress("Navigation/casesButton"));
        Assert.Null(server.Game.Get<ITimeProvider>().GetLastFetchedTime());
    }

    [Theory]
    [InlineData("English", "The game could not read or write its files.")]
    [InlineData("Russian", "Игре не удалось прочитать или записать свои файлы.")]
    public void A_step_that_fails_for_good_shows_why_in_the_players_language_and_where_the_log_is(string language, string reason)
    {
        // An exception thrown from Arrange strikes during the boot, as a failing disk would.
        var failing = new PlayerSetup { Arrange = _ => throw new IOException("The disk is full.") };

        using var game = TestGame.Start(new GameSetup { Player = failing, Language = language, ExpectedErrors = ["The disk is full."] });

        Assert.False(game.Wait(1).App.IsReady);
        Assert.True(game.Shows(reason) && game.Shows(Path.Combine(game.DataDirectory, "logs")));
        // The player sees the translated reason and the log folder; the raw exception text goes to
        // the errors alone.
        Assert.False(game.Shows("The disk is full."));
        Assert.Contains(game.Errors, error => error.Contains("The disk is full."));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_player_with_any_progress_is_spared_the_tutorial(int coins, bool spared)
    {
        using var game = TestGame.Start(coins: coins, tutorialDone: false);

        // One coin is enough to count as progress. The boot then sets the stored flag itself,
        // although the setup says that the tutorial was not done.
        Assert.Equal(spared, PlayerPrefsExt.GetBool(Consts.PlayerPrefs.TutorialIsComplete));
        Assert.Equal(spared, game.IsVisible("Navigation/profileButton"));
    }

    [Theory]
    [InlineData("Unknown", null, "English")]
    [InlineData("German", null, "English")]
    [InlineData("Belarusian", null, "Russian")]
    [InlineData("Russian", null, "Russian")]
    [InlineData("Russian", "English", "English")]
    public void The_language_follows_the_device_unless_one_is_chosen(string device, string? chosen, string language)
    {
        // A stored choice wins over the device. Without one, Belarusian falls to Russian, and
        // languages that the game lacks, such as German, fall to English.
        using var game = TestGame.Start(new GameSetup { SystemLanguage = device, Language = chosen, Offline = true });

        Assert.Equal(language, game.Runtime.Localization.Language);
    }
}
