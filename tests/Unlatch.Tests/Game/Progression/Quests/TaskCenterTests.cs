/*
 * Drives the task center by taps and checks what the player sees and receives when skipping,
 * claiming, reopening and ranking up. Tests reach the window through the spin screen with
 * ToTaskCenter, and a quest is skipped by watching an advert. Balances, window counts and the
 * nodes on screen are then compared with the ladder.
 */
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Progression.LevelQuests;
using Unlatch.Game.Progression.TaskCenter;
using Unlatch.Game.UiFramework;
using static Unlatch.Tests.Game.Progression.Quests.QuestPlay;

namespace Unlatch.Tests.Game.Progression.Quests;

public sealed class TaskCenterTests
{
    private const string Claim = "TaskCenterWindow/claimButton";
    private const string Skip = "TaskCenterWindow/skipButton";

    [Fact]
    public void Skipping_the_last_open_quest_lets_the_level_be_claimed_and_opens_the_next()
    {
        // The first level has a single quest, so one skip is enough to open its claim.
        using var game = TestGame.Start().ToTaskCenter();
        Assert.Equal(1, game.Count(Skip));

        // The first advert is closed after a second. Waiting six more, longer than a whole advert,
        // shows that no skip arrives late.
        game.Tap(Skip).Wait(1).Tap("Advert/closeBtn").Wait(6);
        Assert.False(game.CanPress(Claim));
        // The message about the failed advert has to go before the skip button is tapped again.
        game.Tap("PopUpWindow/closeButton");

        game.Tap(Skip).SitThroughAdvert().Tap(Claim).Wait(2);

        Assert.Equal((10.0, 1, 50), (game.Dollars, game.Coins, game.Profile.progress.currentExp));
        Assert.Contains("claim", game.Sounds);
        // One finished panel for level 1, then one claim button and two skip buttons for the two
        // open quests of level 2.
        Assert.Equal((1, 1, 2), (game.Count("TaskCenterWindow/finishedPanel"), game.Count(Claim), game.Count(Skip)));
        Assert.False(game.CanPress(Claim));
        Assert.True(game.Wheel("TaskCenterWindow/scroll", 2).Wait(1).Shows("Finish level 2 to unlock"));
    }

    [Fact]
    public void The_last_level_pays_once_and_stays_claimed()
    {
        using var game = TestGame.Start(level: TopRank);
        game.RestartOn(game.Quests.GetQuestsByLevel(game.Quests.GetLength())!).Quests.SkipQuests();

        // No level follows to replace this one, so the claimed state alone has to stop the second
        // tap, and after the restart the third.
        game.SitThroughAdvert().ToTaskCenter().Tap(Claim).Wait(2).Tap(Claim);
        game.Restart().ToTaskCenter().Tap(Claim);

        Assert.Equal(10_000, game.Dollars);
        Assert.True(game.Shows("30 of 30 levels complete"));
    }

    [Theory]
    [InlineData("SpinWindow/TaskCenterButton", "TaskCenterWindow/closeButton")]
    [InlineData("SpinWindow/DailyQuestsButton", "DailyQuests/backButton")]
    public void Closing_returns_to_the_one_spin_screen_and_leaves_nothing_on_the_history(string open, string close)
    {
        using var game = TestGame.Start().ToSpin();
        var before = game.Windows;

        // Two rounds, because a window or history entry left behind by the first would add up in
        // the second.
        game.Tap(open).Tap(close).Tap(open).Tap(close).Wait(1);

        Assert.Equal(before, game.Windows);
        Assert.Equal(1, game.App.Windows.ContextHistoryCount());
    }

    [Fact]
    public void Opening_it_again_lays_out_each_level_and_quest_once()
    {
        using var game = TestGame.Start().ToTaskCenter().ToTaskCenter();
        var nodes = game.Find("TaskCenterWindow/parentContainer").Descendants().ToList();
        var levels = game.Get<LevelQuestsSO>().Quests;

        // Both lists are compared in ladder order, so a doubled, missing or misplaced level fails,
        // and the next line does the same for the quests.
        Assert.Equal(levels.Select(level => level.Level), nodes.OfType<QuestContainerView>().Select(container => container.Level));
        Assert.Equal(levels.SelectMany(level => level.Quests), nodes.OfType<QuestView>().Select(row => row.CurrentData));
    }

    [Fact]
    public void Two_rank_ups_in_a_row_are_one_celebration_of_the_higher()
    {
        using var game = TestGame.Start(level: 3, dollars: 1);
        foreach (var rank in (int[])[4, 5])
        {
            // Adds just what is missing for the rank. The current experience is read anew on each
            // pass, since the first pass changes it.
            game.Get<UserProfileUseCase>().AddExp(game.Get<GetLevelsInfoUseCase>().GetLevelExp(rank) - game.Profile.progress.currentExp);
        }

        Assert.Equal("Silver Elite", game.Wait(1).Text("RankProgressWindow/rankText"));
        // One press ends the celebration, so the lower rank isn't waiting behind it.
        Assert.False(game.Tap("RankProgressWindow/continueButton").Wait(1).IsOpen(WindowType.RankProgressWindow));

        // The window expects a rank number; given a text, it must not stay open.
        game.App.Windows.OpenWindow(WindowType.RankProgressWindow, "not a rank");
        Assert.False(game.IsOpen(WindowType.RankProgressWindow));
    }
}
