/*
 * Plays one seat's part of a round, in a fixed order of calls: ShowSlots fills the strip and opens
 * the case over it, SpinSlots rolls the strip, ShowWon brings out the result, and HideSlots fades
 * the strip away. The roulette holds the tiles and knows the marked one, while this class animates
 * what lies around them and passes the ticks on. The same tiles serve round after round, so
 * ShowSlots also undoes what ShowWon changed.
 */
using Unlatch.Game.Data.Catalogue;

namespace Unlatch.Game.MiniGames.Battles.Arena;

/// <summary>A seat's strip. Each round its case drops in, rattles and bursts open into the skins that then roll.</summary>
public sealed class SeatReel : Box
{
    private const float SpacingValue = 5;
    private const float SpinTime = 5;
    private const float SlotHeight = 210;
    private const int RestingSlot = 1;

    private readonly Roulette<CaseBattleSlotItem> verticalSpinPanel = new(() => new(), new Vector2(0, SlotHeight), Axis.Vertical, SpacingValue, length: 800);
    private readonly Image caseImage = new();
    private readonly Pill gain = new(height: 56, solid: true);

    public SeatReel()
        : base(Look.Well with { Fill = Palette.Bar })
    {
        verticalSpinPanel.Window.ClipRadius = Space.Corner;
        verticalSpinPanel.Window.Style = Style;
        verticalSpinPanel.Ticked += () => Ticked?.Invoke();
        // The pill sits inside the spin panel, while the case picture is the panel's sibling, so
        // that one can fade out as the other fades in.
        this.With(verticalSpinPanel.With(gain.At(Anchor.Center, 0, -SlotHeight * 0.6f).Overlay()), caseImage.Inset(Space.Small, 90));
        NodeNames.FromFields(this);
    }

    public event Action? Ticked;

    public bool IsSpinning => verticalSpinPanel.IsRolling;

    /// <summary>Dwells on the last round's skin for most of a second, and then fades.</summary>
    public void HideSlots() => verticalSpinPanel.FadeTo(0, 0.2f).SetDelay(0.75f);

    public void ShowSlots(Sprite casePicture, IReadOnlyList<SkinViewData> strip)
    {
        // Filling runs SetData on the tiles, which also restores the full alpha of those that
        // ShowWon dimmed.
        verticalSpinPanel.Fill(strip.Count, (slot, index) => slot.SetData(strip[index]), RestingSlot);
        (verticalSpinPanel.Marker.Alpha, gain.Active) = (1, false);
        (caseImage.Sprite, caseImage.Alpha, caseImage.Scale) = (casePicture, 1, Vector2.Zero);
        // Lasts 1.15 seconds: 0.3 to drop in, 0.6 to rattle and 0.25 for the burst, whose three
        // joined tweens run together. The rattle makes four full swings that widen with t towards
        // 9. The sine is back at zero when t reaches 1, so the case bursts open upright.
        this.Sequence()
            .Append(caseImage.ScaleTo(1, 0.3f).SetEase(Ease.OutBack))
            .Append(caseImage.Animate(0, 1, 0.6f, t => caseImage.Rotation = 9 * t * MathF.Sin(t * MathF.Tau * 4)).SetEase(Ease.Linear))
            .Append(caseImage.ScaleTo(1.5f, 0.25f))
            .Join(caseImage.FadeTo(0, 0.25f))
            .Join(verticalSpinPanel.FadeTo(1, 0.25f));
    }

    /// <summary>
    /// The strip given to ShowSlots must hold the won skin at WonIndex, since the roll is sent
    /// there whatever the tiles show. The random fraction only varies the stop.
    /// </summary>
    public void SpinSlots() => verticalSpinPanel.Roll(BattleReferee.WonIndex, Runtime.Random.Range(0.1f, 0.9f), SpinTime);

    /// <summary>
    /// Call it once the roll has ended, as it dims every tile in the window but the marked one. The
    /// best skin of the round gets a gold pill and a stronger punch.
    /// </summary>
    public void ShowWon(string worth, bool isBest)
    {
        foreach (var missed in verticalSpinPanel.Window.OfType<CaseBattleSlotItem>().Where(slot => slot != verticalSpinPanel.MarkedTile))
        {
            missed.FadeTo(0.25f, 0.2f);
        }

        (gain.Active, gain.Text, gain.Color, gain.Scale) = (true, worth, isBest ? Palette.Gold : Palette.Soft, Vector2.Zero);
        gain.ScaleTo(1, 0.25f).SetEase(Ease.OutBack);
        verticalSpinPanel.Marker.FadeTo(0, 0.15f);
        verticalSpinPanel.Center(0.2f);
        verticalSpinPanel.MarkedTile.Punch(isBest ? 0.12f : 0.04f, 0.5f);
    }

    /// <summary>
    /// Both layers start invisible, so the reel is an empty well until ShowSlots brings them in.
    /// </summary>
    protected override void OnEnable() => verticalSpinPanel.Alpha = caseImage.Alpha = 0;
}
