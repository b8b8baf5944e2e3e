/*
 * Checks the list of cases as the player meets it: locked collections, folding, the tutorial's
 * order and the daily rewards button. Each test starts its own game, reaches the list by tapping
 * or by opening the window, and reads texts, counts and panel heights. Panel finds a collection by
 * its place in the group.
 */
using Unlatch.Game.Cases.CaseList;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.Services.Navigation;
using Unlatch.Game.UiFramework;

namespace Unlatch.Tests.Game.Cases;

public sealed class CasesListTests
{
    [Fact]
    public void A_locked_collection_names_its_rank_and_opens_when_the_player_reaches_it()
    {
        using var game = TestGame.Start();
        game.Tap("Navigation/casesButton").Wheel("Cases/ScrollRect", 5).Wait(1);
        Assert.True(game.Shows("The case is available at Silver II\nrank and higher"));
        Assert.Empty(Panel(game, 2).Tiles);

        // The panel must fill with its tiles while the list is open, with no need to leave and
        // return.
        game.Get<UserProfileUseCase>().AddExp(game.Get<GetLevelsInfoUseCase>().GetLevelExp(2));

        Assert.Equal(6, Panel(game, 2).Tiles.Count());
    }

    [Fact]
    public void Panels_fold_singly_and_together_and_come_back_unfolded()
    {
        using var game = TestGame.Start();
        game.Tap("Navigation/casesButton").Tap("Cases/hideButton[0]");
        // A folded panel is 175 high; the open one next to it adds two rows of 385, which makes
        // 945.
        Assert.Equal((175, 175 + (2 * 385)), (Panel(game, 0).Height, Panel(game, 1).Height));

        Assert.Equal(0, game.Tap("Cases/collapseBtn").Count("Cases/CaseView"));
        Assert.Equal("Matinee FREE", game.Tap("Cases/expandBtn").Text("Cases/CaseView[0]"));

        // Leaving with all panels folded and coming back must show them open, or there would be no
        // second case to read.
        game.Tap("Cases/collapseBtn").Tap("Navigation/inventoryButton").Tap("Navigation/casesButton").Wait(1);
        Assert.Equal("Emerald 3", game.Text("Cases/CaseView[1]"));
    }

    [Fact]
    public void During_the_tutorial_the_free_case_comes_first_and_the_list_stands_still()
    {
        using var game = TestGame.Start(tutorialDone: false).Open(WindowType.Cases).Wait(1);

        Assert.Equal("Free Sample FREE", game.Text("Cases/CaseView[0]"));
        Assert.False(((Unlatch.Engine.Widgets.ScrollView)game.Find("Cases/ScrollRect")).Scrollable);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_daily_rewards_need_the_servers_time(bool offline)
    {
        using var game = TestGame.Start(offline: offline).Wait(1);
        var opened = false;
        // The listener records whether the rewards were opened; offline, the message must appear
        // in their place, so exactly one of the two happens.
        game.Get<NavigationNotifierService>().OnDailyRewardsOpen += () => opened = true;

        game.Tap("Navigation/casesButton").Tap("Cases/dailyBtn").Wait(1);

        Assert.Equal((!offline, offline), (opened, game.Shows("No connection")));
    }

    /// <summary>
    /// The index counts direct children of the group from 0, and the cast fails if something other
    /// than a panel sits there.
    /// </summary>
    private static CasePanelView Panel(TestGame game, int index) => (CasePanelView)game.Find("Cases/CasesGroup").Children[index];
}
