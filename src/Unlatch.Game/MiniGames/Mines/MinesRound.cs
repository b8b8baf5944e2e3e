namespace Unlatch.Game.MiniGames.Mines;

/// <summary>One game of Mines: its stake, and the pot that every coin found adds to.</summary>
public sealed class MinesRound(double bet, int minesCount)
{
    public const int CellCount = 25;

    // The share of the stake that one coin is worth, by the number of mines.
    private static readonly SortedList<int, float> CashCoefs = new() { [3] = 0.3f, [5] = 0.5f, [10] = 1, [20] = 2.5f };

    public static IEnumerable<int> MineCounts => CashCoefs.Keys;

    public double Bet { get; } = bet;

    public int MinesCount { get; } = minesCount;

    public double WinCash { get; private set; }

    public static double CashPerCoin(double bet, int minesCount) => bet * CashCoefs[minesCount];

    public void AddCoin() => WinCash += CashPerCoin(Bet, MinesCount);
}
