/*
 * Tests the auto opener, which charges for a number of cases, counts down while the game may be
 * closed, and hands over the skins on a claim. OpenPanel reaches it through the case list, and the
 * drum sets the count. The start button both begins a run and, once the countdown is over,
 * collects it, reading START when there is no run. Some runs also cost a coin and play an advert
 * first, which is why many tests wait six seconds after the press.
 */
using Unlatch.Game.Data.Autospin;
using Unlatch.Game.Data.Cases;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Inventory;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.UiFramework;

namespace Unlatch.Tests.Game.MiniGames;

public sealed class AutoOpenerTests
{
    private const string FreeCase = "Cases/CaseView[6]";
    private const string HalfDollarCase = "Cases/CaseView[7]";
    private const string Tab = "Autospin/openButton";
    private const string Drum = "Autospin/scrollSnap";
    private const string Start = "Autospin/startButton";

    [Fact]
    public void A_run_goes_on_while_the_game_is_closed_and_pays_its_own_case_exactly_once()
    {
        using var game = TestGame.Start(dollars: 100, coins: 1);
        game.Tap("Navigation/casesButton").Tap(FreeCase).Tap("OpenCase/closeBtn");
        // Three notches select 100 cases, which cost 50 dollars and one coin and take 1200
        // seconds.
        OpenPanel(game).Wheel(Drum, 3).Wait(1).Tap(Start).Wait(6);

        // After 1000 of the 1200 seconds a little under 200 are left, hence a timer that starts
        // with 00:03:1. The panel is opened from the free case to show that the run keeps its own.
        OpenPanel(game.Restart(TimeSpan.FromSeconds(1000), crash: true), FreeCase);
        Assert.StartsWith("00:03:1", game.Text("Autospin/timerTxt"), StringComparison.Ordinal);
        Assert.False(game.CanPress(Start));
        Assert.Empty(game.Inventory);

        OpenPanel(game.Restart(TimeSpan.FromSeconds(300)), FreeCase).Tap(Start);
        // A crash straight after the claim must neither lose the skins nor bring the run back to
        // be claimed again.
        OpenPanel(game.Restart(crash: true));

        Assert.Equal("START", game.Text(Start));
        Assert.Equal((50, 0, 100), (game.Dollars, game.Coins, game.Inventory.Count));
        AssertAllFromHalfDollarCase(game);
    }

    // A file that cannot be replaced stands for a crash just before its turn.
    [Theory]
    [InlineData(AutospinGateway.FileName)]
    [InlineData(InventoryGateway.InventoryFileName)]
    [InlineData("journal")]
    public void A_crash_in_the_middle_of_collecting_pays_the_run_neither_twice_nor_never(string unwritten)
    {
        using var game = TestGame.Start(dollars: 100);
        OpenPanel(game).Tap(Start).Wait(6);
        OpenPanel(game.Restart(TimeSpan.FromSeconds(400)));
        // A directory takes the name of the temporary file, so that the save of this one file
        // fails while the others go through.
        var obstacle = Directory.CreateDirectory(Path.Combine(game.DataDirectory, unwritten + ".dat.tmp"));

        // The obstacle is removed while the game is down, so the next start can write again and
        // finish whatever was left half done.
        game.Tap(Start).Restart(crash: true, whileAway: obstacle.Delete);
        // Depending on which file was blocked, the run is either settled on loading or still
        // waiting for its claim. Both are allowed, as long as the total is 25.
        _ = OpenPanel(game).Text(Start) == "START" ? game : game.Tap(Start);

        Assert.Equal(25, game.Inventory.Count);
        Assert.Equal("START", OpenPanel(game.Restart(crash: true)).Text(Start));
    }

    /// <summary>
    /// A case costs half a dollar and takes 12 seconds. Without a notch 25 cases make 12.5 dollars
    /// and 300 seconds, and at 30 notches 4800 cases make 2400 dollars and 57600 seconds, or 16
    /// hours.
    /// </summary>
    [Theory]
    [InlineData(0, 12.5, 0, true, "00:05:00")]
    [InlineData(2, 37.5, 1, true, "00:15:00")]
    [InlineData(4, 75, 2, true, "00:30:00")]
    [InlineData(6, 150, 0, false, "01:00:00")]
    [InlineData(30, 2400, 0, false, "16:00:00")]
    public void The_count_that_the_wheel_shows_is_the_one_charged(int notches, double dollars, int coins, bool advert, string duration)
    {
        using var game = TestGame.Start(dollars: 2400, coins: 5);

        OpenPanel(game).Wheel(Drum, notches).Wait(1);
        Assert.Equal(duration, game.Text("Autospin/timerTxt"));
        game.Tap(Start).Wait(0.5);
        Assert.Equal(advert, game.IsVisible("Advert/closeBtn"));
        game.Wait(6);

        Assert.Equal((2400 - dollars, 5 - coins), (game.Dollars, game.Coins));
    }

    [Fact]
    public void A_drag_that_ends_between_two_counts_takes_the_nearer_and_holds_the_start_until_it_rests()
    {
        using var game = TestGame.Start(dollars: 100, coins: 5);

        // The press comes while the drum is still settling and must be ignored, so no advert may
        // follow.
        OpenPanel(game).Drag(Drum, 0, -85).Tap(Start).Wait(1);

        Assert.False(game.IsVisible("Advert/closeBtn"));
        Assert.Equal("00:15:00", game.Text("Autospin/timerTxt"));
        // The label of the chosen count has to rest in the middle of the drum, give or take half a
        // unit.
        Assert.Equal(game.Find(Drum).Bounds.MidY, game.Find("Autospin/\"75x\"").Bounds.MidY, 0.5);
    }

    [Fact]
    public void The_order_is_fixed_at_the_press_and_a_countdown_ends_in_a_claim()
    {
        using var game = TestGame.Start(dollars: 100);
        OpenPanel(game).Tap(Start).Wait(1);

        var shown = game.Get<CaseTempData>();
        // Replaces the shown case while the advert is still running. The run must keep the case
        // and price that applied at the press.
        shown.UpdateCaseData(1, shown.CaseName!, 0, 1, [187], [57]);
        // The 295 seconds away and the 6 after the return exceed the 300 that 25 cases need, so
        // the last tap is a claim.
        game.Wait(6).Minimize(TimeSpan.FromSeconds(295)).Wait(6).Tap(Tab).Wait(1).Tap(Start);

        Assert.Equal((87.5, 25), (game.Dollars, game.Inventory.Count));
        AssertAllFromHalfDollarCase(game);
    }

    /// <summary>
    /// Two notches cost 37.5 dollars and one coin, so 37 dollars or no coin is just too little.
    /// </summary>
    [Theory]
    [InlineData("short of dollars", 37, 1)]
    [InlineData("short of QCoin", 100, 0)]
    [InlineData("advert closed", 100, 1)]
    [InlineData("spent during the advert", 100, 1)]
    public void A_refused_run_charges_nothing_and_starts_nothing(string reason, double dollars, int coins)
    {
        using var game = TestGame.Start(dollars: dollars, coins: coins);
        OpenPanel(game).Wheel(Drum, 2).Wait(1).Tap(Start).Wait(1);

        if (reason == "advert closed")
        {
            game.Tap("Advert/closeBtn");
        }
        else if (reason == "spent during the advert")
        {
            // The postfix decrement removes the one coin and lowers the expected balance to 0,
            // since this coin was spent elsewhere and not charged by the run.
            game.Get<UserProfileUseCase>().RemoveCoins(coins--);
        }

        OpenPanel(game.Wait(6).Restart());
        Assert.Equal((dollars, coins, "START"), (game.Dollars, game.Coins, game.Text(Start)));
    }

    [Fact]
    public void Without_the_servers_time_the_tab_only_warns()
    {
        using var game = TestGame.Start(dollars: 100, offline: true);

        OpenPanel(game);

        Assert.True(game.Shows("No connection"));
        Assert.False(game.IsVisible(Start));
    }

    [Fact]
    public void A_premium_case_has_no_auto_opener()
    {
        using var game = TestGame.Start();

        // Stops at the case itself instead of using OpenPanel, which would go on to tap the auto
        // opener's tab.
        game.Tap("Navigation/casesButton").Tap("Cases/CaseView[0]");

        Assert.Equal((true, false), (game.IsOpen(WindowType.OpenCase), game.IsOpen(WindowType.Autospin)));
    }

    /// <summary>
    /// The first argument is the permitted set and the second the skins received. An empty
    /// inventory would pass as well, so callers also check the count.
    /// </summary>
    private static void AssertAllFromHalfDollarCase(TestGame game) =>
        Assert.Subset(game.Get<GetCasesUseCase>().GetCases([2])[0].Skins.ToHashSet(), game.Inventory.ToHashSet());

    private static TestGame OpenPanel(TestGame game, string shownCase = HalfDollarCase) => game.Tap("Navigation/casesButton").Tap(shownCase).Tap(Tab).Wait(1);
}
