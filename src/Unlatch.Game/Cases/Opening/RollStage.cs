using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Services.Feedback;

namespace Unlatch.Game.Cases.Opening;

/// <summary>The roulette of an opening: one strip across the screen for one case, a column each for more.</summary>
public sealed class RollStage : Node
{
    private const int StartSlot = 3;
    private const int SlotsInSight = 4;
    private const float StripHeight = 400;
    private const float ColumnShade = 480;
    private const float ColumnLag = 0.055f;
    private const float SecondsOnWinner = 0.6f;
    private const float CloseUp = 1.12f;

    // The room at either side of two, three and four columns.
    private static readonly float[] ColumnInsets = [170, 28, 12];

    private readonly ISoundManager sounds;
    private readonly IVibrationManager vibration;
    private readonly Roulette<SlotItemView> slotsPanel = new(() => new(), new Vector2(332, 348));
    private readonly Roulette<SlotItemView>[] verticalSpinPanels =
        [.. Enumerable.Range(0, 4).Select(_ => new Roulette<SlotItemView>(() => new(), new Vector2(0, 310), Axis.Vertical, length: 1950))];

    private readonly Row casesMultipleRect = new(Space.Tiny);
    private readonly Marker splitter = new(Axis.Horizontal);
    private readonly Node reels = [];
    private readonly Glow halo = new(Color.Clear);
    private readonly Box[] rails = [new(Color.Clear), new(Color.Clear)];
    private readonly Particles sparks = new(new ParticleStyle { Speed = 1500, Size = 40, Life = 0.9f });
    private Roulette<SlotItemView>[] rolling = [];
    private float lastTick;

    public RollStage(ISoundManager sounds, IVibrationManager vibration)
    {
        (this.sounds, this.vibration) = (sounds, vibration);
        slotsPanel.Ticked += OnStripTick;
        slotsPanel.Insert(0, halo.Inset(-200, -260));
        slotsPanel.Window.With(rails[0].DockTop(4), rails[1].DockBottom(4));
        foreach (var column in verticalSpinPanels)
        {
            column.Marker.Active = false;
            column.Window.With(new EdgeFade(Anchor.Top, ColumnShade, Palette.Bar), new EdgeFade(Anchor.Bottom, ColumnShade, Palette.Bar));
            casesMultipleRect.Add(column.Flex());
        }

        this.With(reels.With(slotsPanel, casesMultipleRect.With(splitter)), sparks);
        NodeNames.FromFields(this);
    }

    /// <summary>The slots under the marker, from left to right.</summary>
    public IEnumerable<SlotItemView> Winners => rolling.Select(reel => reel.MarkedTile);

    /// <summary>Rolls for some seconds. The reels are still slow at <paramref name="entrance"/>, when they spring out of the case.</summary>
    public void Spin(IReadOnlyList<CaseRoll> rolls, float seconds, float entrance, Color caseLight, Action onComplete)
    {
        var isSolo = rolls.Count == 1;
        Active = true;
        Load(rolls);
        (reels.Alpha, reels.Scale) = (0, new Vector2(isSolo ? 1 : 0.9f, 0.1f));
        this.Sequence()
            .InsertCallback(entrance, () => sparks.Burst(40, caseLight, new Vector2(0, (Height - CaseShowcase.StageHeight) / 2)))
            .Insert(entrance - 0.05f, reels.FadeTo(1, 0.1f))
            .Insert(entrance - 0.05f, reels.ScaleTo(1, 0.35f).SetEase(Ease.OutBack));

        var spin = this.Sequence();
        foreach (var (index, (reel, roll)) in rolling.Zip(rolls).Index())
        {
            spin.Insert(index == 0 ? 0 : ColumnLag, reel.Roll(roll.WinnerIndex, roll.Landing, seconds));
        }

        if (isSolo)
        {
            // The eye is drawn in as the strip creeps to its stop.
            spin.Insert(seconds * 0.65f, reels.ScaleTo(CloseUp, seconds * 0.35f).SetEase(Ease.InOutSine));
            LightMarkedSlot();
        }
        else
        {
            lastTick = float.NegativeInfinity;
            spin.OnUpdate(() => TickColumns(spin.Progress, spin.Progress * spin.Duration));
        }

        spin.OnComplete(onComplete);
    }

    /// <summary>Picks the winners out from the rest, dwells on them, and then hands their slots on and fades.</summary>
    public void ShowWinners(IReadOnlyList<SkinViewData> skins, Action<IReadOnlyList<SlotItemView>> handOver)
    {
        foreach (var (reel, skin) in rolling.Zip(skins))
        {
            foreach (var loser in reel.Window.OfType<SlotItemView>().Where(slot => slot != reel.MarkedTile))
            {
                loser.FadeTo(0.2f, 0.25f);
            }

            reel.MarkedTile.AnimateWon(skin);
            sparks.Burst(12, skin.Rarity.ConvertToColor(), PositionOf(reel.MarkedTile));
        }

        this.Sequence()
            .AppendInterval(SecondsOnWinner)
            .AppendCallback(() => handOver([.. Winners]))
            .Append(reels.FadeTo(0, 0.15f))
            .OnComplete(() => Active = false);
    }

    private void Load(IReadOnlyList<CaseRoll> rolls)
    {
        var isSolo = rolls.Count == 1;
        (slotsPanel.Active, casesMultipleRect.Active) = (isSolo, !isSolo);
        rolling = isSolo ? [slotsPanel] : verticalSpinPanels[..rolls.Count];
        if (isSolo)
        {
            // By its middle, about which it unfolds and swells.
            reels.DockTop(StripHeight, (CaseShowcase.StageHeight / 2) + Space.Small).Pivot = Anchor.Center;
        }
        else
        {
            reels.Inset(ColumnInsets[rolls.Count - 2], Space.Medium, ColumnInsets[rolls.Count - 2], 0);
            Array.ForEach(verticalSpinPanels, column => column.Active = rolling.Contains(column));
        }

        // A column's winner is its last slot. The strip starts over behind it, so that no gap rolls into sight.
        foreach (var (reel, roll) in rolling.Zip(rolls))
        {
            reel.Fill(roll.Strip.Count + SlotsInSight, (slot, index) => slot.SetData(roll.Strip[index % roll.Strip.Count]), StartSlot);
        }
    }

    private void OnStripTick()
    {
        Tick();
        LightMarkedSlot();
    }

    private void LightMarkedSlot()
    {
        var color = slotsPanel.MarkedTile.Rarity;
        (halo.Color, rails[0].Color, rails[1].Color) = (color.WithAlpha(0.7f), color, color);
    }

    // Four columns ticking slot by slot would be a din, so they share one beat: slow, a rattle, and slow again.
    private void TickColumns(float progress, float time)
    {
        var interval = progress switch { < 0.4f => 2, < 0.7f => 0.07f, _ => 1.15f };
        if (time - lastTick >= interval)
        {
            lastTick = time;
            splitter.Swing(0.05f);
            Tick();
        }
    }

    private void Tick()
    {
        vibration.LightFeedback();
        sounds.Play(Consts.AudioClipsNames.TickCase);
    }
}
