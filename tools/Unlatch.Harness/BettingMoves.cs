using Unlatch.Game.MiniGames.Crash;
using Unlatch.Game.MiniGames.Mines;

namespace Unlatch.Harness;

/// <summary>Plays the betting games towards a chosen ending.</summary>
public static class BettingMoves
{
    public static IReadOnlyList<MineCell> MineCells(this TestGame game) => ((MineField)game.Find("MinesGame/field")).Cells;

    /// <summary>Peeks under the cells of Mines, and taps some that hide the wanted thing.</summary>
    public static TestGame TurnCells(this TestGame game, MineType wanted, int count)
    {
        // A stride that shares no factor with the number of cells visits them all, scattered over the field.
        const int Stride = 7;
        var cells = game.MineCells();
        var order = Enumerable.Range(1, cells.Count).Select(step => step * Stride % cells.Count);
        foreach (var index in order.Where(index => cells[index].HiddenType == wanted && cells[index].CurrentType == MineType.None).Take(count))
        {
            game.Tap($"MinesGame/cells[{index}]");
        }

        return game;
    }

    /// <summary>Leaves Crash with one possible crash point, and presses Play.</summary>
    public static TestGame LaunchRocket(this TestGame game, float crashesAt)
    {
        var bands = game.Get<CrashRates>().Rates;
        bands.Clear();
        bands.Add(new CrashFrequencyRate(crashesAt, crashesAt, 1));
        return game.Tap("CrashGame/betButton");
    }
}
