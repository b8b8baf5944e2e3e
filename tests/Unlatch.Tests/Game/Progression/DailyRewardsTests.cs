/*
 * Walks through the seven-day reward calendar by claiming days, moving the clock and comparing
 * what the player gained. Claim measures the change in wealth around a tap on a day's card, and
 * States condenses the calendar into seven letters that can be compared at a glance. One claim a
 * day is free, the next may take an advert, and a new day begins at midnight by the server's time.
 * Some tests also call DailyCalendar directly, to try claims that the window would not offer.
 */
using Unlatch.Game.Data.DailyRewards;
using Unlatch.Game.Platform.Analytics;
using Unlatch.Game.Progression.DailyRewards;
using Unlatch.Game.Services.Navigation;
using Unlatch.Game.Theme;
using Unlatch.Game.UiFramework;

namespace Unlatch.Tests.Game.Progression;

public class DailyRewardsTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void Eight_server_days_with_restarts_and_an_advert_go_round_the_calendar()
    {
        using var game = TestGame.Start(level: 12);
        Assert.Equal(new Wealth(Dollars: 100), Claim(game, 1));
        // Day 2 is claimed on the same day as day 1, so it takes the advert that Claim leaves time
        // for.
        Assert.Equal(new Wealth(Coins: 5), Claim(game, 2));
        // With the free claim and the advert both used, the third day can only wait for time to
        // pass.
        Assert.Equal("vvt....", States(game));

        OpenCalendar(game.Restart());
        Assert.Equal(new Wealth(), Claim(game, 3));

        // Begins with day 3, as the first two were claimed above, and runs past day 7 into the
        // next round.
        Wealth[] days = [new(Exp: 400), new(Dollars: 500), new(DoubleXp: 2), new(Coins: 15), new(Dollars: 1000, Coins: 25, Skins: 1), new(Dollars: 100), new(Coins: 5)];
        foreach (var (passed, reward) in days.Index())
        {
            // Crashes and clean exits alternate, so claims have to survive both.
            OpenCalendar(game.Restart(away: Day, crash: passed % 2 == 0));
            // Turns the list position into a calendar day: 0 gives 3, 4 gives 7, and 5 wraps round
            // to 1.
            Assert.Equal(reward, Claim(game, ((passed + 2) % 7) + 1));
        }

        // Here day 2 was the free claim of its own day, so the third is still open to an advert,
        // unlike the "t" above.
        Assert.Equal("vva....", States(game));
        Assert.Contains("DailyRewardClaimed:Day_2:AfterAds_True", File.ReadAllText(Path.Combine(game.DataDirectory, FileAnalyticsService.FileName)), StringComparison.Ordinal);
    }

    [Fact]
    public void Only_a_claimable_day_pays()
    {
        using var game = TestGame.Start();
        var calendar = game.Get<DailyCalendar>();
        var now = game.Runtime.Clock.UtcNow;
        Claim(game, 1);

        Assert.Equal(new Wealth(), Wealth.GainedBy(game, () =>
        {
            // Tries a collected day, a day too far ahead, and an advert day whose advert is closed
            // early.
            game.Tap(Card(1)).Tap(Card(3)).Tap(Card(2)).Wait(2).Tap("Advert/closeBtn");
            // The same refusals without the window: day 1 is already collected, day 2 lacks its
            // advert, and day 3 is not due even with one.
            calendar.Claim("day_1", advertWatched: true, now);
            calendar.Claim("day_2", advertWatched: false, now);
            calendar.Claim("day_3", advertWatched: true, now);
        }));
        Assert.Equal("va.....", States(game));
    }

    [Fact]
    public void A_claim_is_dated_by_the_clock_that_it_is_compared_with()
    {
        using var game = TestGame.Start();
        var calendar = game.Get<DailyCalendar>();
        // The time passed in runs three days ahead of the game's own clock. Were the claim dated
        // by that clock, turning the day an hour later would seem to come days afterwards and free
        // day 2.
        var serverNow = game.Runtime.Clock.UtcNow + (3 * Day);

        calendar.Claim("day_1", advertWatched: false, serverNow);
        calendar.TurnDay(serverNow.AddHours(1));

        Assert.Equal("va.....", States(game));
    }

    [Fact]
    public void The_countdown_frees_the_next_day_at_midnight_and_no_sooner()
    {
        using var game = TestGame.Start(now: new DateTimeOffset(2027, 1, 13, 23, 59, 30, 600, TimeSpan.Zero));
        Claim(game, 1);
        // The claim takes at least 6.5 seconds from 23:59:30.6, which leaves a little under 23
        // seconds to midnight.
        Assert.StartsWith("00:00:2", game.Text("DailyRewardsWindow/countdownText"), StringComparison.Ordinal);

        game.Until("DailyRewardsWindow/claimFrame");

        // The date is already the 14th when the frame appears, so the day was not freed early.
        Assert.Equal((14, "vF....."), (game.Runtime.Clock.UtcNow.Day, States(game)));
        Assert.Equal("Your reward is waiting!", game.Text("DailyRewardsWindow/titleText"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_finished_calendar_starts_over_at_midnight_also_after_a_restart_on_its_last_day(bool restart)
    {
        using var game = TestGame.Start(level: 12);
        for (var day = 1; day <= 7; day++)
        {
            // A day passes before each claim, so all seven are free ones and none needs an advert.
            Claim(game.Minimize(Day).Wait(1.5), day);
        }

        if (restart)
        {
            OpenCalendar(game.Restart());
        }

        // The finished round stays on show for the rest of its last day, even after a restart, and
        // only the next midnight brings back day 1.
        Assert.Equal("vvvvvvv", States(game));
        Assert.Equal(new Wealth(Dollars: 100), Claim(game.Minimize(Day).Wait(1.5), 1));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_day_that_midnight_frees_lights_its_badge_on_the_open_spin_screen_and_opens_the_calendar_at_start(bool restart)
    {
        using var game = TestGame.Start(now: new DateTimeOffset(2027, 1, 13, 23, 59, 0, TimeSpan.Zero));
        Claim(game, 1);
        // It is now about 23:59:37, so the next day must not be announced yet.
        game.Tap(CloseButton).Wait(30);
        Assert.False(IsBadged(game));

        if (restart)
        {
            // A minute away passes midnight, and the calendar must open by itself at the start.
            Assert.True(game.Restart(away: TimeSpan.FromMinutes(1)).Wait(1).IsOpen(WindowType.DailyRewardsWindow));
            game.Tap(CloseButton).Wait(1);
        }
        else
        {
            // Passes midnight with the spin screen open, so the badge has to light without
            // reopening anything.
            game.Wait(35);
        }

        Assert.Equal((true, "vF....."), (IsBadged(game), States(game)));
        Assert.Equal(new Wealth(Coins: 5), Claim(game.Tap(DailyButton), 2));
    }

    [Fact]
    public void The_calendar_stays_shut_without_the_servers_time()
    {
        using var game = TestGame.Start(offline: true).Open(WindowType.DailyRewardsWindow).Wait(1);

        // The window is asked for directly, yet must give way to a message when there is no server
        // time.
        Assert.True(game.Shows("No connection") && !game.IsOpen(WindowType.DailyRewardsWindow));
    }

    private const string CloseButton = "DailyRewardsWindow/closeButton";
    private const string DailyButton = "SpinWindow/DailyRewardButton";

    private static bool IsBadged(TestGame game) => ((SideButton)game.Find(DailyButton)).Badge.Active;

    /// <summary>
    /// Days count from 1 and the cards from 0.
    /// </summary>
    private static string Card(int day) => $"DailyRewardsWindow/RewardItemView[{day - 1}]";

    /// <summary>Waits long enough for an advert, should the day take one.</summary>
    private static Wealth Claim(TestGame game, int day) => Wealth.GainedBy(game, () => game.Wait(0.5).Tap(Card(day)).Wait(6));

    /// <summary>
    /// Asks for the calendar through the navigation event instead of a button, so it works
    /// whichever screen a restart has left open.
    /// </summary>
    private static void OpenCalendar(TestGame game) => game.Get<NavigationNotifierService>().RaiseDailyRewardsOpen();

    /// <summary>A letter a day: collected (v), free (F), after a time (t), after an advert (a), or later (.).</summary>
    private static string States(TestGame game) => string.Concat(game.Get<IRewardGetter>().GetRewardGroups().Select(day => ".vFta"[(int)day.State]));
}
