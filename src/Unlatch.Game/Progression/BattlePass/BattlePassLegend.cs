/*
 * Shows a dialog with one line for each way to earn points, with the rates of a given season. The
 * constructor lays out icons and empty labels from the Sources table, and Show fills in the texts.
 * Show has to run before the lines say anything, and again when the season changes.
 */
using Unlatch.Game.Common;
using static Unlatch.Shared.Config.BattlePassConfigData;

namespace Unlatch.Game.Progression.BattlePass;

/// <summary>Explains how points are earned. A press anywhere beside it puts it away.</summary>
public sealed class BattlePassLegend : Node
{
    // The two spending terms are crossed, and their texts are written to match.
    private static readonly (string Icon, string Term, Func<BattlePassSeason, int> Rate)[] Sources =
    [
        ("cases/sidearm", Consts.LocalizeString.CaseOpen, season => season.expPerCaseOpen),
        ("items/energy", Consts.LocalizeString.SpinOpen, season => season.expPerSpinOpen),
        ("items/qcoins", Consts.LocalizeString.QBetOpen, season => season.expPerQBetCaseOpen),
        ("items/qcoin", Consts.LocalizeString.CashSpend, season => season.expPerQCoinSpent),
        ("items/cash", Consts.LocalizeString.QSpend, season => season.expPer500CashSpent),
        ("items/star", Consts.LocalizeString.CollectionFinished, season => season.expPerCollectionFinish),
        ("items/ad", Consts.LocalizeString.AdWatched, season => season.expPerRewardAdFinish),
    ];

    /// <summary>
    /// One label for each source, in the same order. Both Zip calls pair them by position, so a new
    /// row in Sources gets its line without further changes.
    /// </summary>
    private readonly Label[] lines = [.. Sources.Select(_ => Labels.Strong().Left())];

    public BattlePassLegend()
    {
        var dialog = new Dialog("BattlePass/INFO_TITLE", accent: Palette.Violet)
        {
            new Image("items/pass-point").Sized(150),
            Labels.Paragraph(Loc.Get("BattlePass/INFO_TEXT")),
            new Column(Space.Tiny)
            {
                Sources.Zip(lines, (source, line) => new Box(Look.Well).Tall(96).With(
                    new Row(Space.Medium, padding: new Padding(Space.Small, 0)) { new Image(source.Icon).Sized(76), line.Flex() })),
            },
        };
        // Only hides the legend, so the same instance can be shown again with its texts intact.
        dialog.Outside.Pressed += () => Active = false;
        Add(dialog);
    }

    public void Show(BattlePassSeason season)
    {
        foreach (var (source, line) in Sources.Zip(lines))
        {
            // The rate is read from the season here, because the table is static and exists before
            // a season is known.
            line.Text = Loc.Format(source.Term, source.Rate(season));
        }
    }
}
