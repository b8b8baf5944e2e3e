/*
 * Shows the season's art and name, the time left, and a bar between the medals of the current and
 * the next tier. Show fills in all but the time, which SetTimeLeft writes by itself so that it can
 * be refreshed without redrawing the rest. The tier figures come from TierStanding, which also
 * settles what counts as complete.
 */
using Unlatch.Game.Common;
using static System.FormattableString;
using static Unlatch.Shared.Config.BattlePassConfigData;

namespace Unlatch.Game.Progression.BattlePass;

/// <summary>The top of the pass: the season's picture, name and time left, and the way from this tier to the next.</summary>
public sealed class SeasonHeader : Node
{
    private const float ArtHeight = 454;

    private readonly Image art = new();
    private readonly Label title = new Label("", 68, FontWeight.ExtraBold, Palette.Text).Left().Shadowed();
    private readonly Pill timeLeftText = new(color: Palette.Soft, height: 56);
    private readonly Medal currentTier = new(116);
    private readonly Medal nextTier = new(116);
    private readonly ProgressBar progressBar = new(Tone.Violet.Lip.Lighter(0.1f), 52, Palette.Violet) { Track = Look.Panel with { Fill = Palette.Bar } };

    public SeasonHeader()
    {
        // The header is 76 taller than the art and the tier row is 116 high, so the row reaches up
        // over the picture's lower edge.
        this.Tall(ArtHeight + 76).With(
            new Node { art, new EdgeFade(Anchor.Bottom, 130, Palette.BackdropTop.Darker(0.12f)) }.DockTop(ArtHeight),
            new Column(4)
            {
                new Label(Loc.Get("BattlePass/TITLE"), 32, FontWeight.ExtraBold, Palette.Gold).Left().Shadowed(),
                title,
                new Row(padding: new Padding(0, Space.Tiny)) { timeLeftText },
            }.Wide(600).At(Anchor.TopLeft, Space.Large, -Space.Large),
            new Row(Space.Tiny) { currentTier, progressBar.Flex(), nextTier }.DockBottom(116, Space.Small, Space.Margin));
        (progressBar.Label.Name, progressBar.Label.FontSize) = ("progressText", 32);
        NodeNames.FromFields(this);
    }

    public void Show(BattlePassSeason season, TierStanding standing)
    {
        (art.Sprite, title.Text) = (new Sprite("seasons/" + season.artName), Loc.Get("BattlePass/" + season.seasonName));
        currentTier.Show(standing.UnlockedTier, Medal.Metal.Gold);
        nextTier.Show(standing.NextTier, Medal.Metal.Iron);
        // Once the last tier is unlocked, NextTier stays at that tier, so its medal would only
        // repeat the current one.
        nextTier.Active = !standing.IsComplete;
        // With 100 points per tier, 250 points and tier 2 unlocked, the next tier is 3, the bar
        // stands at 0.5 and the text reads 50 / 100. When the season is complete the share is 1,
        // so the bar is full beside the closing text.
        progressBar.Value = standing.ShareOf(standing.NextTier);
        progressBar.Label.Text = standing.IsComplete
            ? Loc.Get("BattlePass/COMPLETE")
            : Invariant($"{standing.PointsIntoTier} / {standing.ExpPerTier} <sprite name=star>");
    }

    /// <summary>
    /// Days and Hours are the parts of the span, not totals: 49 and a half hours give 2 days and 1
    /// hour. Minutes are dropped, so the last hour reads as 0 and 0.
    /// </summary>
    public void SetTimeLeft(TimeSpan left) => timeLeftText.Text =
        "<sprite name=icons/clock> " + Loc.Format(Consts.LocalizeString.TimeLeft, Loc.Format("BattlePass/DAYS_HOURS", left.Days, left.Hours));
}
