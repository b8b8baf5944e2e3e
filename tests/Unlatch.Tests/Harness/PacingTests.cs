/*
 * Sets bounds on how long progress takes, by letting automatic players run to a goal and checking
 * the time they report.
 */
using Unlatch.Game.MiniGames.Hub;
using Unlatch.Harness.Pacing;

namespace Unlatch.Tests.Harness;

/// <summary>These times are on the game's own clock: they follow from the content, not from the machine.</summary>
public sealed class PacingTests
{
    [Fact]
    public void A_new_player_opens_the_first_mini_game_in_minutes_and_the_last_within_the_hour()
    {
        using var game = TestGame.Start(new GameSetup { Player = null });
        var player = new SensiblePlayer(game);

        Assert.InRange(player.PlayTo(GamesWindow.MinesLvl).TotalMinutes, 0, 10);
        // The same player plays on from the first goal. The lower bound also fails a last game
        // that opens too early.
        Assert.InRange(player.PlayTo(GamesWindow.CaseBattleLvl).TotalMinutes, 30, 60);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(20, 15)]
    public void A_player_with_nothing_earns_a_way_back_without_adverts(int level, double minutesToNewestShelf)
    {
        // The level doubles as the seed, so each row has a fixed one.
        Assert.InRange(Comeback.ToAnyPaidCase(level, seed: level).TotalMinutes, 0, 2);
        Assert.InRange(Comeback.ToNewestShelf(level, seed: level).TotalMinutes, 0, minutesToNewestShelf);
    }
}
