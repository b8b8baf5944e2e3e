/*
 * Keeps and draws one tile of the Mines board, with a cover, a coin face and a mine face, one of
 * them active at a time. Initialize arms the cell with a hidden type, a touch or MineSwap turns it
 * over, and ResetMine disarms and covers it again. Turning copies HiddenType to CurrentType at
 * once, while the picture follows halfway through the flip. The block flag decides whether a touch
 * counts, and is false only from Initialize until the next turn or reset.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Services.Feedback;

namespace Unlatch.Game.MiniGames.Mines;

public enum MineType
{
    None = 0,
    Mine = 1,
    Coin = 2,
}

/// <summary>A tile that flips over, as soon as it is touched, to show a coin or a mine.</summary>
public sealed class MineCell : Button
{
    /// <summary>
    /// Seconds for the tile to close. Opening takes twice as long, so a whole flip lasts 0.09 +
    /// 0.18 = 0.27 seconds.
    /// </summary>
    private const float HalfFlip = 0.09f;
    private const float Lip = 10;

    private readonly ISoundManager sounds;
    private readonly Node tile = new();
    private readonly Node cover = new();
    private readonly Box lip = new(Color.Clear);
    private readonly Box cap = new(Color.Clear);
    private readonly Image mark = new("games/unknown");
    private readonly Box coin = new(Lit(Palette.Green));
    private readonly Box mine = new(Lit(Palette.Red));
    private readonly Image blast = new("games/blast");
    private readonly Label cashAmountTmp = new Label("", 30, FontWeight.ExtraBold, Palette.Text).Shadowed();
    private bool block = true;

    public MineCell(ISoundManager sounds)
    {
        this.sounds = sounds;
        Add(tile.Overlay().With(
            cover.With(lip.Inset(0, Lip, 0, 0), cap.Inset(0, 0, 0, Lip).With(mark.Sized(72))),
            coin.With(new Image("items/dollar").Inset(Space.Small, 12, Space.Small, 52), cashAmountTmp.DockBottom(40, 12, Space.Tiny)),
            mine.With(blast.Inset(-Space.Tiny), new Image("games/mine").Inset(Space.Small))));
        Show(MineType.None);
    }

    public event Action<MineType>? OnClick;

    public MineType HiddenType { get; private set; }

    /// <summary>What the cell has been turned to show.</summary>
    public MineType CurrentType { get; private set; }

    public void Initialize(MineType type, double cash)
    {
        (HiddenType, block, cashAmountTmp.Text) = (type, false, "+" + cash.ConvertToCustomStr(ignoreSettings: true));
        OnStateChanged();
    }

    public void ResetMine(bool animate)
    {
        // Read before the next line clears it: only a cell that showed a coin or a mine has to
        // flip back.
        var wasTurned = CurrentType != MineType.None;
        (block, CurrentType, HiddenType) = (true, MineType.None, MineType.None);
        OnStateChanged();
        if (animate && wasTurned)
        {
            Flip();
            return;
        }

        // A hop or a flip cut off here can leave the tile raised or squeezed, so its scale and
        // height are put back by hand.
        KillTweens();
        (tile.Scale, tile.Y) = (Vector2.One, 0);
        Show(MineType.None);
    }

    /// <summary>Shows the mine that the player did not step on.</summary>
    public void MineSwap()
    {
        // A cell that is already turned, such as the mine that ended the game, is left alone, and
        // untouched coins stay covered.
        if (CurrentType == MineType.None && HiddenType == MineType.Mine)
        {
            Turn(touched: false);
        }
    }

    /// <summary>Jumps once, as its part of the wave that starts a game.</summary>
    public void Hop(float delay) =>
        this.Animate(0, MathF.PI, 0.28f, angle => tile.Y = 18 * MathF.Sin(angle)).SetEase(Ease.Linear).SetDelay(delay);

    public override void OnPointerDown(Vector2 point)
    {
        if (block)
        {
            return;
        }

        // Turn sets block and CurrentType before the event goes out, so a second touch is ignored
        // and listeners are told the face that was hidden.
        Turn(touched: true);
        if (CurrentType == MineType.Coin)
        {
            sounds.Play(Consts.AudioClipsNames.MinesPositiveClick);
        }

        OnClick?.Invoke(CurrentType);
    }

    protected override void OnStateChanged()
    {
        var tone = block && CurrentType == MineType.None ? Tone.Slate : Tone.Indigo;
        var light = !block && State == ButtonState.Hovered ? 0.16f : 0;
        lip.Style = new BoxStyle(tone.Lip, 24);
        cap.Style = new BoxStyle(tone.Top.Lighter(light), 24) { FillEnd = tone.Bottom.Lighter(light), Gloss = 0.14f };
        mark.Color = tone.Ink.WithAlpha(block ? 0.2f : 0.55f);
    }

    private static BoxStyle Lit(Color color) => Look.Tile(color) with { Fill = color.Darker(0.55f), FillEnd = color.Darker(0.4f), Glow = color.Lighter(0.2f) };

    /// <summary>
    /// A touched mine shows its blast at full strength; one revealed after a loss has no blast and
    /// is drawn at 0.8.
    /// </summary>
    private void Turn(bool touched)
    {
        (block, CurrentType, blast.Active, mine.Alpha) = (true, HiddenType, touched, touched ? 1 : 0.8f);
        Flip();
    }

    private void Flip()
    {
        KillTweens();
        tile.Y = 0;
        // The face is swapped while the tile has no width, so the change is not seen. CurrentType
        // is read at that moment, which lets the same flip serve for turning and for covering.
        this.Sequence()
            .Append(tile.ScaleTo(new Vector2(0, 1.1f), HalfFlip).SetEase(Ease.InQuad))
            .AppendCallback(() => Show(CurrentType))
            .Append(tile.ScaleTo(1, HalfFlip * 2).SetEase(Ease.OutBack));
    }

    private void Show(MineType face) =>
        (cover.Active, coin.Active, mine.Active) = (face == MineType.None, face == MineType.Coin, face == MineType.Mine);
}
