/*
 * Checks which mini-games the hub opens at which level, and what else can keep one closed. Entries
 * lists the games in the order they unlock, so a count of open games is enough to tell which
 * buttons must work. The tests start at a chosen level and go through the navigation bar as a
 * player would.
 */
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.UiFramework;

namespace Unlatch.Tests.Game.MiniGames;

public sealed class GamesHubTests
{
    /// <summary>
    /// The order matters: the test below takes the first openGames entries as unlocked and the rest
    /// as locked.
    /// </summary>
    private static readonly (string Button, WindowType Window)[] Entries =
    [
        ("MiniGames/clickerBtn", WindowType.ClickerGame),
        ("MiniGames/minesBtn", WindowType.MinesGame),
        ("MiniGames/crashBtn", WindowType.CrashGame),
        ("MiniGames/upgradeBtn", WindowType.AutoMatchGame),
        ("MiniGames/caseBattleBtn", WindowType.CaseBattleLobby),
    ];

    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 2)]
    [InlineData(5, 3)]
    [InlineData(6, 4)]
    [InlineData(7, 5)]
    public void Each_game_opens_from_its_level(int level, int openGames)
    {
        using var game = TestGame.Start(level: level).Tap("Navigation/gamesButton").Wait(1);

        Assert.Equal(Entries.Length - openGames, game.Count("MiniGames/lock"));
        foreach (var (index, (button, window)) in Entries.Index())
        {
            Assert.Equal(index < openGames, game.Tap(button).Wait(0.5).IsOpen(window));
            // The window is closed before the next round of the loop, so that it does not cover
            // the hub's other buttons.
            game.App.Windows.CloseWindow(window);
        }
    }

    [Fact]
    public void A_level_reached_while_the_hub_is_open_unlocks_its_game_there_and_then()
    {
        using var game = TestGame.Start(level: 2).Tap("Navigation/gamesButton").Wait(1);
        Assert.False(game.CanPress("MiniGames/minesBtn"));

        var levels = game.Get<GetLevelsInfoUseCase>();
        // Adding only the difference lands exactly on the threshold of level 3, which must already
        // count as reached.
        game.Get<UserProfileUseCase>().AddExp(levels.GetLevelExp(3) - game.Profile.progress.currentExp);
        game.Wait(3).Tap("RankProgressWindow/continueButton").Wait(1);

        Assert.Equal(3, game.Count("MiniGames/lock"));
        Assert.True(game.Tap("MiniGames/minesBtn").Wait(0.5).IsOpen(WindowType.MinesGame));
    }

    [Fact]
    public void Battles_need_the_server()
    {
        // Level 7 unlocks battles, so only the missing connection can be the reason for the
        // refusal.
        using var game = TestGame.Start(level: 7, offline: true);

        game.Tap("Navigation/gamesButton").Tap("MiniGames/caseBattleBtn").Wait(0.5);

        Assert.True(game.Shows("No connection"));
        Assert.False(game.IsOpen(WindowType.CaseBattleLobby));
    }
}
