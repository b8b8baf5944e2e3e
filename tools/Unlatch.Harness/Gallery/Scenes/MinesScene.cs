/*
 * Plays a won and a lost game of Mines, then a game at the largest stake for a Tycoon player, with
 * pictures between the moves. TurnCells names the kind of cell to turn, so the result does not
 * depend on luck.
 */
using Unlatch.Game.MiniGames.Mines;
using Unlatch.Game.UiFramework;

namespace Unlatch.Harness.Gallery.Scenes;

/// <summary>Mines before, during and after a game, and at the largest stake.</summary>
internal sealed class MinesScene : Scene
{
    protected override void Play()
    {
        Game.Tap("Navigation/gamesButton").Tap("MiniGames/minesBtn").Tap("MinesGame/betInput").Type("25").Wait(1);
        Shot(WindowType.MinesGame);
        Game.Tap("MinesGame/playButton").TurnCells(MineType.Coin, 4).Wait(0.3);
        Shot(WindowType.MinesGame, "playing");
        Game.Tap("MinesGame/cashOutButton").Wait(0.5);
        Shot(WindowType.MinesGame, "won");
        // Two coins come first, so the mine ends a game already under way. The short wait catches
        // the burst; the lost picture follows 3 seconds later.
        Game.Wait(3).Tap("MinesGame/playButton").TurnCells(MineType.Coin, 2).TurnCells(MineType.Mine, 1).Wait(0.15);
        Shot(WindowType.MinesGame, "burst");
        Game.Wait(3);
        Shot(WindowType.MinesGame, "lost");

        // The stake and the count of mines are chosen before play is tapped.
        Start(PlayerSetup.Tycoon).Open(WindowType.MinesGame).Tap("MinesGame/betMaxButton").Tap("MinesGame/minesCountButton20").Tap("MinesGame/playButton");
        Game.TurnCells(MineType.Coin, 5).Tap("MinesGame/cashOutButton").Wait(3);
        Shot(WindowType.MinesGame, "largest");
    }
}
