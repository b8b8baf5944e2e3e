using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Services.Feedback;

namespace Unlatch.Game.Cases.Opening;

/// <summary>The skins of an opening on show, celebrated as the rarest of them deserves.</summary>
public sealed class PrizeStage : Node
{
    private const float HeadlineHeight = 130;
    private const float MostSoloHeight = 1080;
    private const float MostSharedHeight = 640;
    private const float ConfettiInterval = 0.1f;

    private static readonly Color[] ConfettiColors = [Palette.Gold, Palette.Sky, Palette.Red, Palette.Green, Palette.Violet];

    private readonly ISoundManager sounds;
    private readonly IVibrationManager vibration;
    private readonly Label headline = new Label("", 100, FontWeight.ExtraBold).Shadowed();
    private readonly PrizeView solo = new(isSolo: true);
    private readonly PrizeView[] several = [new(isSolo: false), new(isSolo: false), new(isSolo: false), new(isSolo: false)];
    private readonly Grid grid = new(columns: 2, Space.Tiny) { Align = Align.Center };
    private readonly Node podium = [];
    private readonly Shockwave shockwave = [];
    private readonly Particles sparks = new(new ParticleStyle { Speed = 1700, Size = 54, Life = 1.8f, Gravity = 300, Drag = 2.2f });
    private readonly Particles confetti = new(new ParticleStyle
    {
        Shape = ParticleShape.Confetti,
        Direction = 270,
        Spread = 70,
        Speed = 800,
        Life = 3.4f,
        Gravity = 620,
        Drag = 1.1f,
        Area = new Vector2(1080, 60),
    });

    private readonly Box flash = new(Color.White);
    private PrizeView[] shown = [];

    public PrizeStage(ISoundManager sounds, IVibrationManager vibration)
    {
        (this.sounds, this.vibration) = (sounds, vibration);
        podium.With(solo, grid.With(several).Tall(0), headline.Sized(1000, HeadlineHeight).Overlay());
        this.With(shockwave, sparks, confetti, podium, flash.Inset(-Space.Margin, -400));
        NodeNames.FromFields(this);
    }

    public IEnumerable<Image> Pictures => shown.Select(prize => prize.Picture);

    /// <summary>Shows each skin arriving from the slot in which it was won.</summary>
    public void Present(CaseViewData from, IReadOnlyList<SkinViewData> skins, IReadOnlyList<SlotItemView> slots)
    {
        MakeRoom(skins.Count);

        // All are filled before any flies, because their captions decide where the pictures land.
        foreach (var (prize, skin) in shown.Zip(skins))
        {
            prize.Show(skin);
        }

        foreach (var (prize, slot) in shown.Zip(slots))
        {
            prize.FlyFrom(slot.Picture);
            slot.Picture.Alpha = 0;
        }

        var wins = shown.Zip(skins, (prize, skin) => new Win(prize, Fanfare.For(skin, from), skin.Rarity.ConvertToColor())).ToList();
        After(PrizeView.FlightSeconds / 2, () =>
        {
            wins.ForEach(win => sparks.Burst(win.Fanfare.Sparks / Math.Min(wins.Count, 2), win.Color.Lighter(0.2f), PositionOf(win.Prize.Picture)));
            Celebrate(wins.MaxBy(win => (win.Fanfare.Rings, win.Fanfare.Sparks))!);
        });
    }

    private void MakeRoom(int count)
    {
        shown = count == 1 ? [solo] : several[..count];
        (Active, solo.Active, flash.Alpha, headline.Scale) = (true, count == 1, 0, Vector2.Zero);
        Array.ForEach(several, prize => prize.Active = shown.Contains(prize));

        var height = Math.Min(Height - HeadlineHeight, count == 1 ? MostSoloHeight : MostSharedHeight * 2);
        solo.Tall(height);
        (grid.Columns, grid.CellHeight) = (count == 2 ? 1 : 2, (height - grid.Gap) / 2);
        (podium.Position, headline.Y) = (new Vector2(0, -HeadlineHeight / 2), (height + HeadlineHeight) / 2);
    }

    private void Celebrate(Win win)
    {
        var (prize, fanfare, color) = win;
        (headline.Text, headline.Color) = (Loc.Get(fanfare.Headline), color.Lighter(0.72f));
        headline.ScaleTo(1, 0.4f).SetEase(Ease.OutBack);
        shockwave.Play(fanfare.Rings, color.Lighter(0.5f), PositionOf(prize.Picture));
        StartRoutine(Rain(fanfare.ConfettiSeconds, color));
        if (fanfare.IsJackpot)
        {
            (flash.Color, flash.Alpha) = (color.Lighter(0.85f), 0.8f);
            flash.FadeTo(0, 0.35f).SetEase(Ease.OutQuart);
            podium.Shake(22, 0.5f);
            sounds.Play(Consts.AudioClipsNames.CaseJackpot);
            vibration.HeavyFeedback();
        }
    }

    private IEnumerable<Wait> Rain(float seconds, Color color)
    {
        var sky = new Vector2(0, (Height / 2) + Space.TopBar);
        for (var drop = 0; drop < seconds / ConfettiInterval; drop++)
        {
            confetti.Burst(4, color, sky);
            confetti.Burst(3, ConfettiColors[drop % ConfettiColors.Length], sky);
            yield return Wait.Seconds(ConfettiInterval);
        }
    }

    private sealed record Win(PrizeView Prize, Fanfare Fanfare, Color Color);
}
