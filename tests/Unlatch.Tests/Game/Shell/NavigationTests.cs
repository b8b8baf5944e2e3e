/*
 * Walks through screens by tapping controls and checks that closing or going back ends on the
 * right screen with one entry in the window history. The first test leaves through a pop-over
 * screen's close button, the second through each mini-game's own back button.
 */
using Unlatch.Game.UiFramework;

namespace Unlatch.Tests.Game.Shell;

public sealed class NavigationTests
{
    [Theory]
    [InlineData("Navigation/casesButton", "Cases/dailyBtn", WindowType.Cases)]
    [InlineData("Navigation/spinButton", "SpinWindow/DailyRewardButton", WindowType.SpinWindow)]
    public void The_daily_rewards_close_back_to_the_screen_that_opened_them(string tab, string shortcut, WindowType screen)
    {
        using var game = TestGame.Start().Wait(1);

        game.Tap(tab).Wait(0.5).Tap(shortcut).Until("DailyRewardsWindow/closeButton");
        game.Tap("DailyRewardsWindow/closeButton").Wait(1);

        Assert.Equal(screen, game.App.Windows.TopScreen);
        // The marker must sit under the tab again, to within half a unit, or the bar would point
        // at a screen other than the one on view.
        Assert.Equal(game.Find(tab).Bounds.MidX, game.Find("Navigation/selectedPanel").Bounds.MidX, 0.5);
        Assert.Equal(1, game.App.Windows.ContextHistoryCount());
    }

    [Theory]
    [InlineData("MiniGames/minesBtn", "MinesGame/backButton")]
    [InlineData("MiniGames/crashBtn", "CrashGame/backButton")]
    [InlineData("MiniGames/clickerBtn", "ClickerGame/backBtn")]
    [InlineData("MiniGames/upgradeBtn", "AutoMatchGame/backButton")]
    public void A_game_left_by_its_own_back_button_leaves_no_step_behind_in_the_history(string entry, string back)
    {
        using var game = TestGame.Start(level: 7, offline: true).Tap("Navigation/gamesButton").Wait(1);

        game.Tap(entry).Wait(1).Tap(back).Wait(1);
        Assert.Equal(1, game.App.Windows.ContextHistoryCount());

        // With nothing left to go back to, the Games button stays on the hub.
        game.Tap("Navigation/gamesButton").Wait(1);
        // The entry button belongs to the hub, so being able to press it shows that the hub is on
        // view.
        Assert.True(game.CanPress(entry));
        Assert.Equal(1, game.App.Windows.ContextHistoryCount());
    }
}
