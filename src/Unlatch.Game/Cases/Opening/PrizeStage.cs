using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Services.Feedback;

namespace Unlatch.Game.Cases.Opening;

/// <summary>The skins of an opening on show, celebrated as the rarest of them deserves.</summary>
public sealed class PrizeStage : Node
{
    private const float SoloHeight = 1020;
    private const float SharedHeight = 500;
    private const float ConfettiInterval = 0.1f;

    private static readonly Color[] ConfettiColors = [Palette.Gold, Palette.Sky, Palette.Red, Palette.Green, Palette.Violet];

    private readonly ISoundManager sounds;
    private readonly IVibrationManager vibration;
    private readonly Label headline = Labels.Display().Shadowed();
    private readonly PrizeView solo = new(isSolo: true);
    private readonly PrizeView[] several = [new(isSolo: false), new(isSolo: false), new(isSolo: false), new(isSolo: false)];
    private readonly Grid grid = new(columns: 2, Space.Small, SharedHeight) { Align = Align.Center };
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
        podium.With(solo.Tall(SoloHeight), grid.With(several).Tall(0), headline.Sized(1000, 110).Overlay());
        this.With(podium, shockwave, sparks, confetti, flash.Inset(-Space.Margin, -400));
        NodeNames.FromFields(this);
    }

    public IEnumerable<Image> Pictures => shown.Select(prize => prize.Picture);

    /// <summary>Shows each skin arriving from the slot in which it was won.</summary>
    public void Present(IReadOnlyList<SkinViewData> skins, IReadOnlyList<SlotItemView> slots)
    {
        const float HeadlineRoom = 60;
        shown = skins.Count == 1 ? [solo] : several[..skins.Count];
        (Active, solo.Active, flash.Alpha, podium.Position) = (true, skins.Count == 1, 0, new Vector2(0, -HeadlineRoom + Space.Small));
        Array.ForEach(several, prize => prize.Active = shown.Contains(prize));
        grid.Columns = skins.Count == 2 ? 1 : 2;
        headline.Y = (SoloHeight / 2) + HeadlineRoom;
        foreach (var (prize, skin) in shown.Zip(skins))
        {
            prize.Show(skin);
        }

        foreach (var (prize, skin, slot) in shown.Zip(skins, slots))
        {
            prize.FlyFrom(slot.Picture);
            slot.Picture.Alpha = 0;
            After(PrizeView.FlightSeconds / 2, () => Sparkle(prize, skin, share: skins.Count == 1 ? 1 : 0.5f));
        }

        var (best, bestSkin) = shown.Zip(skins).MaxBy(pair => pair.Second.Rarity);
        var (fanfare, color) = (Fanfare.Of(bestSkin.Rarity), bestSkin.Rarity.ConvertToColor());
        (headline.Text, headline.Color, headline.Scale) = (Loc.Get(fanfare.Headline), color.Lighter(0.55f), Vector2.Zero);
        After(PrizeView.FlightSeconds / 2, () => Celebrate(fanfare, color, best));
    }

    private void Sparkle(PrizeView prize, SkinViewData skin, float share) =>
        sparks.Burst((int)(Fanfare.Of(skin.Rarity).Sparks * share), skin.Rarity.ConvertToColor().Lighter(0.2f), PositionOf(prize.Picture));

    private void Celebrate(Fanfare fanfare, Color color, PrizeView prize)
    {
        headline.ScaleTo(1, 0.4f).SetEase(Ease.OutBack);
        shockwave.Play(fanfare.Rings, color.Lighter(0.5f), PositionOf(prize.Picture));
        StartRoutine(Rain(fanfare.ConfettiSeconds, color));
        if (fanfare.IsJackpot)
        {
            (flash.Color, flash.Alpha) = (color.Lighter(0.75f), 0.75f);
            flash.FadeTo(0, 0.45f);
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
}
