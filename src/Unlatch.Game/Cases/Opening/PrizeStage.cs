/*
 * Presents the skins won, one alone or up to four together, and celebrates them. Present lays out
 * the views, fills them, sends each picture flying from its slot and, half a flight later, has
 * Celebrate give the full show to the best. Views, skins, moments and slots are matched by
 * position, so the lists must come in the same order. The stage needs its final height before
 * Present is called.
 */
using Unlatch.Game.Data.Catalogue;
using Unlatch.Game.Services.Feedback;
using Unlatch.Game.Shell.Effects;

namespace Unlatch.Game.Cases.Opening;

/// <summary>The skins of an opening on show, celebrated as the rarest of them deserves.</summary>
public sealed class PrizeStage : Node
{
    private const float HeadlineHeight = 130;
    private const float MostSoloHeight = 1080;
    private const float MostSharedHeight = 640;
    private const float SharedSize = 0.6f;

    private readonly Label headline = new Label("", 100, FontWeight.ExtraBold).Shadowed();
    private readonly PrizeView solo = new(isSolo: true);
    private readonly PrizeView[] several = [new(isSolo: false), new(isSolo: false), new(isSolo: false), new(isSolo: false)];
    private readonly Grid grid = new(columns: 2, Space.Tiny) { Align = Align.Center };
    private readonly Node podium = [];
    private readonly Celebration celebration;
    private PrizeView[] shown = [];

    public PrizeStage(ISoundManager sounds, IVibrationManager vibration)
    {
        celebration = new Celebration(sounds, vibration);
        podium.With(solo, grid.With(several).Tall(0), headline.Sized(1000, HeadlineHeight).Overlay());
        this.With(celebration, podium, celebration.Flash);
        NodeNames.FromFields(this);
    }

    public IEnumerable<Image> Pictures => shown.Select(prize => prize.Picture);

    /// <summary>Shows each skin arriving from the slot in which it was won, and then celebrates the best of them.</summary>
    public void Present(CaseViewData from, IReadOnlyList<SkinViewData> skins, IReadOnlyList<SlotItemView> slots)
    {
        MakeRoom(skins.Count);

        // Dollars are weighed against a price in dollars only; a case paid otherwise cost the player no dollars.
        var cost = from.PriceType == CaseViewData.CasePriceType.Cash ? from.Price : 0;
        var moments = skins.Select(skin => WinMoment.Of(skin, cost)).ToArray();

        // All are filled before any flies, because their captions decide where the pictures land.
        foreach (var (prize, (skin, moment)) in shown.Zip(skins.Zip(moments)))
        {
            prize.Show(skin, moment);
        }

        foreach (var (prize, slot) in shown.Zip(slots))
        {
            prize.FlyFrom(slot.Picture);
            // The flying picture starts on top of the slot's own, which is hidden so that the skin
            // is not seen twice.
            slot.Picture.Alpha = 0;
        }

        // This is 0.2 seconds into a flight of 0.4. With its OutCubic ease a picture has then
        // covered about seven eighths of the way, so the effects start close to where it lands.
        After(PrizeView.FlightSeconds / 2, () => Celebrate(moments));
    }

    private void MakeRoom(int count)
    {
        // More than four would run past the end of the array; three take the first three views.
        shown = count == 1 ? [solo] : several[..count];
        (Active, solo.Active, headline.Scale) = (true, count == 1, Vector2.Zero);
        Array.ForEach(several, prize => prize.Active = shown.Contains(prize));

        // What the headline leaves free, up to a cap. A Height of 1200 leaves 1070, which a solo
        // skin fills, being under its cap of 1080. The podium then moves down by 65 and the
        // headline sits on top of it, so the block of 1070 + 130 stays centred.
        var height = Math.Min(Height - HeadlineHeight, count == 1 ? MostSoloHeight : MostSharedHeight * 2);
        solo.Tall(height);
        (grid.Columns, grid.CellHeight) = (count == 2 ? 1 : 2, (height - grid.Gap) / 2);
        (podium.Position, headline.Y) = (new Vector2(0, -HeadlineHeight / 2), (height + HeadlineHeight) / 2);
    }

    private void Celebrate(WinMoment[] moments)
    {
        var size = moments.Length == 1 ? 1 : SharedSize;
        var best = 0;
        for (var i = 0; i < moments.Length; i++)
        {
            // Only a strictly higher step takes over, so the first of equals wins: steps 2, 5 and
            // 5 give index 1.
            best = moments[i].Step > moments[best].Step ? i : best;
        }

        for (var i = 0; i < moments.Length; i++)
        {
            if (i != best)
            {
                celebration.Sparkle(moments[i], PositionOf(shown[i].Picture), size);
            }
        }

        var moment = moments[best];
        celebration.Play(moment, PositionOf(shown[best].Picture), podium, size);
        (headline.Text, headline.Color) = (Loc.Get(moment.Headline), moment.Color.Lighter(0.72f));
        headline.ScaleTo(moment.HeadlineScale, 0.4f).SetEase(Ease.OutBack);
    }
}
