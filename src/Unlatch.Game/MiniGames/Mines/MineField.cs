/*
 * Lays out the Mines board, deals the mines and plays the effects of a game, but keeps no score.
 * Reset covers the cells, Lay then hides a coin or a mine in each, and Win or Lose colours the
 * board at the end. A touched cell raises OnClick, which OnTurned answers with an effect before it
 * passes the type on through Turned. RevealMines turns the remaining mines without raising that
 * event.
 */
using Unlatch.Game.Common;
using Unlatch.Game.MiniGames.Betting;
using Unlatch.Game.Services.Feedback;
using Unlatch.Game.Shell.Effects;

namespace Unlatch.Game.MiniGames.Mines;

/// <summary>The square of cells, as large as its room allows, with the light and the effects of each state of a game.</summary>
public sealed class MineField : Node
{
    private const int Side = 5;
    private const float WaveStep = 0.035f;

    private readonly Random random;
    private readonly MineCell[] cells;
    private readonly Box board = new(Look.Well);
    private readonly Pill hint = new(Loc.Get("Mines/HINT"), Palette.Gold, height: 76);
    private readonly Explosion explosion = new();
    private readonly Particles sparks = new(new ParticleStyle { Speed = 620, Size = 44, Life = 0.7f, Gravity = 200, Drag = 3 });
    private readonly GainBurst gain = GainBurst.Dollars();

    public MineField(Random random, ISoundManager sounds)
    {
        this.random = random;
        cells = [.. Enumerable.Range(0, MinesRound.CellCount).Select(_ => new MineCell(sounds))];
        foreach (var cell in cells)
        {
            cell.OnClick += type => OnTurned(cell, type);
        }

        hint.Style = hint.Style with { Fill = Palette.Bar };
        Add(board.With(new Grid(Side, 12, padding: new Padding(Space.Medium, Space.Medium)) { cells }, hint, sparks, gain, explosion));
        NodeNames.FromFields(this);
    }

    /// <summary>The player has turned a cell. Cells can still be turned, out of curiosity, when the game is over.</summary>
    public event Action<MineType>? Turned;

    public IReadOnlyList<MineCell> Cells => cells;

    public void Reset(bool animate)
    {
        // Stops a shake begun by Lose, which can leave the board off its place; the next line
        // moves it back.
        KillTweens();
        (board.Position, hint.Active) = (Vector2.Zero, true);
        Light(Palette.Line);
        foreach (var cell in cells)
        {
            cell.ResetMine(animate);
        }
    }

    public void Lay(int minesCount, double cashPerCell)
    {
        // Drawn afresh for each game. A cell that is not among these gets a coin.
        var mines = cells.GetRandomElements(minesCount, random);
        foreach (var (index, cell) in cells.Index())
        {
            cell.Initialize(mines.Contains(cell) ? MineType.Mine : MineType.Coin, cashPerCell);
            // Row plus column sets the delay, so a diagonal hops together: cell 7 is in row 1,
            // column 2, and waits 3 × 0.035 = 0.105 seconds.
            cell.Hop(WaveStep * ((index / Side) + (index % Side)));
        }

        hint.Active = false;
        Light(Palette.Sky);
    }

    public void Win(double winCash)
    {
        Light(Palette.Green);
        gain.Play("+$" + winCash.ConvertToCustomStr());
    }

    public void Lose()
    {
        Light(Palette.Red);
        this.Sequence().Append(board.Shake(22, 0.5f));
    }

    public void RevealMines() => Array.ForEach(cells, cell => cell.MineSwap());

    /// <summary>
    /// Asks for no height of its own; the board fits itself into the room that the layout gives it.
    /// </summary>
    protected override float MeasureHeight(float width) => 0;

    protected override void ArrangeChildren(Vector2 size)
    {
        // The shorter side rules: in a room of 900 by 1200 the board is 900 square and starts at
        // (0, 150).
        var square = new Vector2(Math.Min(size.X, size.Y));
        board.Arrange((size - square) / 2, square);
    }

    private void Light(Color color) =>
        board.Style = Look.Well with { Radius = 40, Stroke = color, StrokeWidth = 4, Glow = color.WithAlpha(0.35f), GlowReach = 1.4f };

    private void OnTurned(MineCell cell, MineType type)
    {
        if (type == MineType.Mine)
        {
            // The effects are children of the board, so the place of the cell is taken relative to
            // it.
            explosion.SetOff(board.PositionOf(cell));
        }
        else
        {
            sparks.Burst(12, Palette.Gold, board.PositionOf(cell));
        }

        Turned?.Invoke(type);
    }
}
