/*
 * Plays the mines game through its window: the stake, the field, cashing out, hitting a mine and
 * the adverts that follow. Open starts a game at level 10 and types the stake; TurnCells then
 * turns cells of a chosen kind, so the outcome does not depend on luck. Results are checked in the
 * balance, the experience, the statistics and, through Follow, the level quests. Several tests
 * press something at an awkward moment to show that it changes nothing.
 */
using Unlatch.Game.MiniGames.Mines;
using Unlatch.Game.Platform.Analytics;
using Unlatch.Game.Progression.Experience;
using Unlatch.Game.Progression.LevelQuests;
using Unlatch.Game.UiFramework;

namespace Unlatch.Tests.Game.MiniGames;

public sealed class MinesTests
{
    private const string Play = "MinesGame/playButton";
    private const string CashOut = "MinesGame/cashOutButton";
    private const string Bonus = "MinesGame/getX2Button";

    [Fact]
    public void A_win_pays_the_pot_and_its_advert_a_share_of_the_profit()
    {
        using var game = Open(stake: "20");
        // The expected experience is worked out before the bet, because the round itself changes
        // the current value.
        var exp = game.Profile.progress.currentExp + game.Get<ExpCalculatorService>().CalculateExp(20.0);
        var turnover = Follow(game, "level10_mines_turnover");

        // The stake leaves the balance at once, 100 - 20 = 80, and three coins raise the pot to
        // $30.
        game.Tap(Play).TurnCells(MineType.Coin, 3);
        Assert.Equal((80, "CASH OUT $30.00"), (game.Dollars, game.Text(CashOut)));
        Assert.False(game.CanPress("MinesGame/betMaxButton") || game.CanPress("MinesGame/minesCountButton20"));

        // Cells turned after the cash-out neither add to the pot nor take it away. The bonus is
        // 0.125 of the profit: (30 - 20) x 0.125 = 1.25.
        game.Tap(CashOut).TurnCells(MineType.Coin, 1).TurnCells(MineType.Mine, 1);
        Assert.Equal((110, "BONUS +1.25$"), (game.Dollars, game.Text("MinesGame/getX2Button")));

        game.Tap("MinesGame/getX2Button").Wait(6);
        var stats = game.Profile.stats;
        Assert.Equal((111.25, exp, 31.25), (game.Dollars, game.Profile.progress.currentExp, turnover.Amount));
        // The amount received is the whole payout, 30 + 1.25, with the stake not deducted.
        Assert.Equal((1, 31.25, 0), (stats.minesGamePlayed, stats.minesDollarsReceived, stats.minesDollarsSpent));
        Assert.Contains("MinesGame:Win:5", File.ReadAllText(Path.Combine(game.DataDirectory, FileAnalyticsService.FileName)));
    }

    [Theory]
    [InlineData(true, 2.5)]
    [InlineData(false, 0)]
    public void A_mine_takes_the_pot_and_only_a_watched_advert_refunds(bool watched, double refund)
    {
        using var game = Open(stake: "20");
        var exp = game.Profile.progress.currentExp + game.Get<ExpCalculatorService>().CalculateExp(20.0);
        var played = Follow(game, "level8_mines");

        game.Tap("MinesGame/minesCountButton10").Tap(Play).TurnCells(MineType.Coin, 3).TurnCells(MineType.Mine, 1);
        // Play stays blocked right after the loss and is free again once the mines have been
        // revealed. All ten must be visible by then.
        Assert.False(game.CanPress(Play));
        Assert.Equal(10, game.Wait(0.6).MineCells().Count(cell => cell.CurrentType == MineType.Mine));
        Assert.True(game.CanPress(Play));

        game.Tap("MinesGame/getRefundButton");
        // Closing the advert early gives no refund. Watching it returns 20 x 0.125 = 2.5, which is
        // also taken off the amount spent.
        _ = watched ? game.Wait(6) : game.Tap("Advert/closeBtn").Wait(1);
        Assert.Equal((80 + refund, 20 - refund), (game.Dollars, game.Profile.stats.minesDollarsSpent));
        // A lost game still earns its experience and counts for the quest, with or without the
        // refund.
        Assert.Equal((exp, 1), (game.Profile.progress.currentExp, played.Amount));
    }

    /// <summary>
    /// One coin among 3 mines gains too little for a bonus of a cent, so null stands for a hidden
    /// button. Among 20 mines the same coin is worth enough to be offered.
    /// </summary>
    [Theory]
    [InlineData("MinesGame/minesCountButton3", null)]
    [InlineData("MinesGame/minesCountButton20", "BONUS +0.02$")]
    public void At_the_lowest_stake_an_advert_is_offered_only_for_a_bonus_of_a_cent_or_more(string count, string? bonus)
    {
        using var game = Open(stake: "0.1");

        game.Tap(count).Tap(Play).TurnCells(MineType.Coin, 1).Tap(CashOut).Wait(1);
        Assert.Equal(bonus, game.IsVisible(Bonus) ? game.Text(Bonus) : null);
        Assert.True(game.CanPress("MinesGame/tryAgainButton1"));

        // The refund depends on the stake alone, 0.1 x 0.125 = $0.0125, so it is offered for both
        // mine counts.
        game.Tap(Play).TurnCells(MineType.Mine, 1).Wait(1);
        Assert.Equal("GET BACK 0.01$", game.Text("MinesGame/getRefundButton"));
    }

    [Fact]
    public void A_field_laid_right_after_a_loss_keeps_its_mines_hidden()
    {
        using var game = Open(stake: "1");

        // The new field is laid before the reveal of the old one has finished. Waiting a second
        // gives a late reveal time to show up on the new cells, where it would give the mines
        // away.
        game.Tap(Play).TurnCells(MineType.Mine, 1).Tap("MinesGame/tryAgainButton2").Tap(Play).Wait(1);

        Assert.True(game.CanPress(CashOut));
        Assert.All(game.MineCells(), cell => Assert.Equal(MineType.None, cell.CurrentType));
    }

    [Fact]
    public void An_empty_pot_and_an_abandoned_game_pay_nothing()
    {
        using var game = Open(stake: "20");
        var exp = game.Profile.progress.currentExp;

        // Cashing out before any coin is turned does not return the stake, and neither does
        // leaving with two coins turned. Two stakes of 20 are gone, leaving 60, and neither game
        // earns experience.
        game.Tap(Play).Tap(CashOut).Tap(Play).TurnCells(MineType.Coin, 2).Tap("MinesGame/backButton").Tap("MiniGames/minesBtn").Wait(1);

        Assert.Equal((60, exp, "PLAY $0.10"), (game.Dollars, game.Profile.progress.currentExp, game.Text(Play)));
        // Without a running game, a press on a cell turns nothing.
        Assert.All(game.TurnCells(MineType.None, 1).MineCells(), cell => Assert.Equal(MineType.None, cell.CurrentType));
    }

    [Fact]
    public void The_stake_is_always_an_amount_that_the_player_can_bet()
    {
        // A comma is read as the decimal separator, so the steps start from 0.25.
        using var game = Open(stake: "0,25");
        (string Input, string Stake)[] steps =
        [
            ("betHalfButton", "0.12"), ("betDoubleButton", "0.24"), ("NaN", "0.24"), ("Infinity", "0.24"), ("1e50", "0.24"), ("ten", "0.24"),
            ("-5", "0.10"), ("betMaxButton", "100.00"), ("betClearButton", "0.10"), ("250", "100.00"),
        ];

        foreach (var (input, stake) in steps)
        {
            _ = input.StartsWith("bet", StringComparison.Ordinal) ? game.Tap("MinesGame/" + input) : game.Tap("MinesGame/betInput").Type(input);
            // The input is part of the comparison only so that a failure names the step.
            Assert.Equal((input, "PLAY $" + stake), (input, game.Text(Play)));
        }
    }

    [Fact]
    public void A_stake_that_cannot_be_covered_is_refused_with_a_gift()
    {
        // The balance of 0.05 is below even the minimum stake of 0.10, so no adjustment of the
        // stake could make this bet possible.
        using var game = Open(stake: "1", dollars: 0.05);

        game.Tap(Play).Wait(1);

        Assert.True(game.Shows("Not enough money") && game.IsOpen(WindowType.FreeGiftsPopUp));
        Assert.Equal((0.05, 0), (game.Dollars, game.Profile.stats.minesGamePlayed));
    }

    private static TestGame Open(string stake, double dollars = 100) =>
        TestGame.Start(dollars: dollars, level: 10).Tap("Navigation/gamesButton").Tap("MiniGames/minesBtn").Tap("MinesGame/betInput").Type(stake);

    /// <summary>Has a quest of a later level count, as it does once that level is reached.</summary>
    private static QuestSO Follow(TestGame game, string questName)
    {
        // Single makes the test fail at once if the name is missing or used twice, instead of
        // following the wrong quest.
        var quest = Enumerable.Range(1, 10).SelectMany(level => game.Get<IQuestHandler>().GetQuestsByLevel(level)!.Quests).Single(each => each.QuestName == questName);
        quest.Subscribe();
        return quest;
    }
}
