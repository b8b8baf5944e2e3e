/*
 * Plays the crash game through its window, from the stake to the payout, advert and statistics.
 * xUnit builds a new instance for each test, so each starts with $100 and a typed stake of 20,
 * which leaves $80 once the rocket is launched. LaunchRocket fixes the crash point, and the tests
 * then wait for the win or lose panel before reading the balance, experience and quest.
 */
using Unlatch.Game.Platform.Analytics;
using Unlatch.Game.Progression.DailyQuests;
using Unlatch.Game.Progression.Experience;

namespace Unlatch.Tests.Game.MiniGames;

public sealed class CrashTests : IDisposable
{
    private const string Play = "CrashGame/betButton";
    private const string CashOut = "CrashGame/cashoutButton";

    private readonly TestGame game = TestGame.Start(dollars: 100, level: 10);
    private readonly int startExp;
    private readonly int expPerBet;

    public CrashTests()
    {
        // The starting experience is read before any bet, so ExpGained holds only what the test
        // itself earns.
        game.Tap("Navigation/gamesButton").Tap("MiniGames/crashBtn").Tap("CrashGame/betInput").Type("20");
        (startExp, expPerBet) = (game.Profile.progress.currentExp, game.Get<ExpCalculatorService>().CalculateExp(20.0));
    }

    private int ExpGained => game.Profile.progress.currentExp - startExp;

    private string Analytics => File.ReadAllText(Path.Combine(game.DataDirectory, FileAnalyticsService.FileName));

    private bool IsQuestDone => game.Get<IDailyQuestsService>().GetQuests().Single(quest => quest.Config.QuestType == QuestType.CrashX20).IsComplete;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_auto_stop_pays_its_own_multiplier_and_the_advert_pays_on_that_round()
    {
        // NaN is not accepted as an auto-stop, so the 2 typed before it stays in force.
        game.Tap("CrashGame/multiplierInput").Type("2").Tap("CrashGame/multiplierInput").Type("NaN").LaunchRocket(crashesAt: 2.5f);
        Assert.Equal(80, game.Dollars);
        Assert.False(game.CanPress("CrashGame/backButton") || game.CanPress("CrashGame/betInput"));

        // Raising the stake before taking the advert must not change the bonus. The round pays 20
        // x 2 = 40 and the advert 0.125 of the 20 profit, so 80 + 40 + 2.5 = 122.5.
        game.Until("CrashGame/winPanel").Tap("CrashGame/betMaxButton").Tap("CrashGame/getX2Button").Wait(6);

        var stats = game.Profile.stats;
        // An auto-stop win adds no experience here, unlike a cash-out by hand or a loss.
        Assert.Equal((122.5, 0, false), (game.Dollars, ExpGained, IsQuestDone));
        Assert.Equal((1, 22.5, 0), (stats.crashGamePlayed, stats.crashDollarsReceived, stats.crashDollarsSpent));
        Assert.Contains("CrashGame:Win:", Analytics);
    }

    [Fact]
    public void A_cash_out_by_hand_pays_once_and_the_flight_still_counts_for_the_quest()
    {
        // After 5 s the multiplier is a little over 2, so the stake of 20 pays between 40 and 41.
        game.LaunchRocket(crashesAt: 21).Wait(5).Tap(CashOut);
        var paid = game.Dollars - 80;
        Assert.InRange(paid, 40, 41);
        Assert.False(game.IsVisible(CashOut) || game.CanPress(Play));

        // The flight goes on after the cash-out. An auto-stop of 3 typed now must not pay a second
        // time, and passing 20 still completes the quest.
        game.Tap("CrashGame/multiplierInput").Type("3").Until("CrashGame/winPanel");

        Assert.Equal((80 + paid, expPerBet, true), (game.Dollars, ExpGained, IsQuestDone));
        Assert.Equal(paid - 20, game.Profile.stats.crashDollarsReceived, 9);
    }

    /// <summary>
    /// Crash points at and below 1 must also end the round properly, rather than leave it hanging.
    /// </summary>
    [Theory]
    [InlineData(1.5f)]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void A_crash_takes_the_stake_frees_the_controls_and_refunds_on_that_stake(float crashPoint)
    {
        // A press on play just as the lose panel appears is ignored, so no second stake is taken.
        game.LaunchRocket(crashPoint).Until("CrashGame/losePanel").Tap(Play);
        Assert.Equal(80, game.Dollars);
        Assert.True(game.Wait(0.5).CanPress(Play) && game.CanPress("CrashGame/backButton"));

        // The refund is 0.125 of the lost 20, not of the new maximum stake: 80 + 2.5 = 82.5, with
        // 17.5 counted as spent.
        game.Tap("CrashGame/betMaxButton").Tap("CrashGame/refundButton").Wait(6);

        Assert.Equal((82.5, 17.5, expPerBet), (game.Dollars, game.Profile.stats.crashDollarsSpent, ExpGained));
        Assert.False(game.IsVisible("CrashGame/refundButton"));
        Assert.Contains("CrashGame:Fail:", Analytics);
    }

    [Fact]
    public void At_the_lowest_stake_a_bonus_too_small_to_show_is_not_offered_and_a_refund_still_is()
    {
        // The profit of 0.1 x 0.1 = $0.01 would give a bonus of about a tenth of a cent, so no
        // button appears.
        game.Tap("CrashGame/betInput").Type("0.1").Tap("CrashGame/multiplierInput").Type("1.1").LaunchRocket(crashesAt: 1.2f);
        Assert.False(game.Until("CrashGame/winPanel").IsVisible("CrashGame/getX2Button"));

        // An auto-stop of 1 means none, so the rocket flies on to its crash. The refund of 0.1 x
        // 0.125 = $0.0125 is shown as 0.01.
        game.Tap("CrashGame/multiplierInput").Type("1").LaunchRocket(crashesAt: 1.2f).Until("CrashGame/losePanel");
        Assert.Equal("GET BACK 0.01$", game.Text("CrashGame/refundButton"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(15)]
    public void A_flight_keeps_its_stake_and_auto_stop_while_the_player_is_away(double secondsAway)
    {
        game.Tap("CrashGame/multiplierInput").Type("3").LaunchRocket(crashesAt: 3.5f);

        // Leaving the window must not stop the flight or lose its settings: 80 + 20 x 3 = 140. The
        // advert then adds 0.125 of the 40 profit.
        game.Tap("Navigation/casesButton").Wait(secondsAway).Tap("Navigation/gamesButton").Tap("MiniGames/crashBtn").Until("CrashGame/winPanel");
        Assert.Equal(140, game.Dollars);

        Assert.Equal(145, game.Tap("CrashGame/getX2Button").Wait(6).Dollars);
        Assert.True(game.CanPress(Play));
    }
}
