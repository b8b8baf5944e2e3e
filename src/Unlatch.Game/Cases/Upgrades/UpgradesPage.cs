namespace Unlatch.Game.Cases.Upgrades;

/// <summary>The spin screen's second page, on which the tree scrolls. It opens at the level that is being bought.</summary>
public sealed class UpgradesPage : Column
{
    // As tall as the battle pass's badge, which lies over the header's right end.
    private const float HeaderHeight = 196;
    private const float BadgeWidth = 170;
    private const float GlideDelay = 0.5f;
    private const float EntranceDrop = 60;

    private readonly ScrollView upgradesScroll = new();

    public UpgradesPage(Node back)
    {
        this.With(
            new Row(Space.Medium, padding: new Padding(Space.Margin, 0, BadgeWidth, 0))
            {
                back,
                new Column(0, Align.Center) { Labels.Title(Loc.Get("Spin/TREE_TITLE")).Left(), Labels.Quiet(Loc.Get("Spin/TREE_HINT")).Left() }.Flex(),
            }.Tall(HeaderHeight),
            new Node { upgradesScroll.With(CaseLevels), new EdgeFade(Anchor.Bottom, 60), new Box(Palette.Line).DockTop(Space.Line) }.Flex());
        NodeNames.FromFields(this);
    }

    public Column CaseLevels { get; } = new(padding: new Padding(Space.Margin, Space.Medium, Space.Margin, Space.Large));

    private IEnumerable<UpgradeCaseLevelView> Levels => CaseLevels.OfType<UpgradeCaseLevelView>();

    /// <summary>Lets the last purchase be seen, then travels on to the level that it opened.</summary>
    public void RevealLevel(int level) => After(GlideDelay, () =>
    {
        var view = Levels.First(view => view.Level == level);
        upgradesScroll.GlideTo(TopOf(view));
        view.Celebrate();
    });

    protected override void OnEnable()
    {
        if (Levels.FirstOrDefault(view => view.IsUnderWay) is { } current)
        {
            upgradesScroll.JumpTo(TopOf(current));
        }

        (Alpha, CaseLevels.Y) = (0, -EntranceDrop);
        this.Sequence().Append(this.FadeTo(1, 0.14f)).Join(CaseLevels.MoveToY(0, 0.25f).SetEase(Ease.OutCubic));
    }

    private float TopOf(Node level) => CaseLevels.Height - level.Origin.Y - level.Height - Space.Medium;
}
