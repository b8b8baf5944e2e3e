/*
 * Builds one statistics card, a picture and a count above a well with the amounts spent and
 * received, and fills it through Show. The layout is fixed at construction, and only the three
 * texts change afterwards.
 */
using Unlatch.Game.Common;
using static System.FormattableString;

namespace Unlatch.Game.Inventory.Profile;

/// <summary>The lifetime figures of one way to play: how often, what it cost and what it brought.</summary>
public sealed class StatsCard : Panel
{
    private readonly Label playedText = Labels.Title();
    private readonly Label spentText = Labels.Strong(color: Palette.Red.Lighter(0.2f));
    private readonly Label receivedText = Labels.Strong(color: Palette.Green.Lighter(0.2f));

    /// <summary>
    /// The colour tints only the glow; the amounts keep their red and green on every card.
    /// </summary>
    public StatsCard(string picture, string captionTerm, Color color)
        : base(Look.Panel with { Glow = color.WithAlpha(0.3f), GlowRise = 0.33f, GlowReach = 0.95f }, gap: 0, padding: Space.Small)
    {
        this.With(
            new Image(picture).Sized(130),
            playedText,
            Labels.Small(Loc.Get(captionTerm), Palette.Soft),
            new Spacer(Space.Small),
            new Box(Look.Well with { Radius = 16 })
            {
                new Column(padding: new Padding(Space.Tiny, 12)) { Labels.Small(Loc.Get("Profile/SPENT")), spentText, Labels.Small(Loc.Get("Profile/RECEIVED")), receivedText },
            });
        NodeNames.FromFields(this);
    }

    /// <summary>
    /// The count is written the same in every culture, so 1200 gives "1200". Amounts become text
    /// here, so a change of units needs another call.
    /// </summary>
    public void Show(int played, double spent, double received) =>
        (playedText.Text, spentText.Text, receivedText.Text) = (Invariant($"{played}"), $"- {spent.ConvertToCustomStr()}$", $"+ {received.ConvertToCustomStr()}$");
}
