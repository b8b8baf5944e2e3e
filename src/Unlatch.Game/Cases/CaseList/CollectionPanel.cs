/*
 * Draws one collection as a header with either a grid of cells or a notice of the required rank
 * beneath it. Show sets the texts and colours and ends by unfolding the shelf; SetCollapsed alone
 * decides which of the two bodies is seen. Both the header's press and the owner's calls go
 * through SetCollapsed, so IsCollapsed, the bodies and the arrow agree. The cells themselves
 * belong to the owner, who has to add and remove them.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Data.Catalogue;

namespace Unlatch.Game.Cases.CaseList;

/// <summary>
/// One shelf of cases under a header that folds it away. Its owner puts the cells in <see cref="Grid"/>; a shelf
/// that is still locked tells which rank opens it.
/// </summary>
public sealed class CollectionPanel : Column
{
    private const float HeaderHeight = 159;
    /// <summary>
    /// The two angles are half a turn apart, so folding turns the arrow right over.
    /// </summary>
    private const float OpenAngle = -90;
    private const float CollapsedAngle = 90;
    private const float TurnSeconds = 0.5f;

    private readonly Pressable hideButton = [];
    private readonly Box collectionBg = new(Look.Raised);
    private readonly Image rankIcon = new();
    private readonly Label rankNumber = new Label("", 42, FontWeight.ExtraBold).Shadowed();
    private readonly Image crown = new("opening/premium");
    private readonly Label collectionTmp = new Label("", 46, FontWeight.ExtraBold).Left();
    private readonly Label summary = Labels.Quiet().Left();
    private readonly Pill premiumTmp = new(Loc.Get("CasesWindow/PREMIUM"), Palette.Gold, solid: true, height: 46);
    private readonly Box arrowImageBg = new(Palette.Line, 36);
    private readonly Image arrowImage = new("icons/chevron-right");
    /// <summary>
    /// Takes the grid's place while the shelf is locked: teaser pictures, a padlock and the rank to
    /// reach.
    /// </summary>
    private readonly Box levelReqPanel = new(Look.Well with { Stroke = Palette.Raised, StrokeWidth = Space.Line });
    private readonly Label levelReqTmp = Labels.Body(color: Palette.Soft).Wrapped();
    private readonly Image[] teasers = [new(), new(), new(), new()];
    /// <summary>
    /// Kept from Show, because a later press on the header has to know which body to unfold.
    /// </summary>
    private bool isUnlocked;

    public CollectionPanel(float cellHeight = CaseCard.GridHeight)
        : base(Space.Small, padding: new Padding(0, 0, 0, Space.Small))
    {
        Grid = new Grid(columns: 3, Space.Small, cellHeight);
        var header = new Row(Space.Medium, padding: new Padding(Space.Medium, 0))
        {
            new Node { rankIcon, rankNumber, crown }.Sized(120),
            new Column(align: Align.Center) { collectionTmp, summary }.Flex(),
            premiumTmp,
            arrowImageBg.Sized(72).With(arrowImage.Sized(48)),
        };
        levelReqPanel.Tall(300).With(
            new Row(Space.Tiny) { teasers.Select(teaser => teaser.Flex()) }.DockTop(180, Space.Tiny, Space.Medium),
            new Box(Look.Raised with { Radius = 50 }) { new Image("icons/lock", Palette.Gold).Sized(58) }.Sized(100).At(Anchor.Top, 0, -56),
            levelReqTmp.DockBottom(96, Space.Small, Space.Medium));
        // The grid and the notice are both children for good; SetCollapsed makes at most one of
        // them active.
        this.With(hideButton.Tall(HeaderHeight).With(collectionBg, header), Grid, levelReqPanel);
        hideButton.Clicked += () => SetCollapsed(!IsCollapsed);
        NodeNames.FromFields(this);
    }

    public Grid Grid { get; }

    public bool IsCollapsed { get; private set; }

    /// <summary>Shows a collection, unfolded.</summary>
    public void Show(CollectionViewData collection, bool unlocked)
    {
        var premium = collection.IsPremium;
        isUnlocked = unlocked;
        // Premium is tested before unlocked, so a premium shelf that is locked keeps its violet
        // banner and gold title; only its quiet summary and the notice beneath show the lock.
        collectionBg.Style = premium ? Banner(Palette.Violet, 0.6f) with { Stroke = Palette.Gold, StrokeWidth = 3 } : unlocked ? Banner(Palette.BackdropGlow, 0.3f) : Look.Panel;
        (collectionTmp.Text, collectionTmp.Color) = (collection.CollectionName, premium ? Palette.Gold : unlocked ? Palette.Text : Palette.Quiet);
        (summary.Text, summary.Color) = (Loc.Format("CasesWindow/CASE_COUNT", collection.Cases.Length), unlocked ? Palette.Soft : Palette.Quiet);
        (arrowImageBg.Color, arrowImage.Color) = premium ? (Palette.Gold, Palette.Bar) : (Palette.Line, Palette.Text);
        premiumTmp.Active = crown.Active = premium;
        (rankIcon.Sprite, rankNumber.Text) = (collection.Image, collection.Image.IsEmpty ? "" : collection.Rank.ConvertToCustomStr());

        var rank = RankUtils.ConvertToRankName(collection.Rank).WithColor(Palette.Gold);
        // Written for unlocked shelves as well, where it stays out of sight with levelReqPanel.
        levelReqTmp.Text = $"{Loc.Get("CasesWindow/CASE_AVAILABLE_AT")} {rank}\n{Loc.Get("CasesWindow/RANK_AND_HIGHER")}";
        // A collection may hold fewer cases than there are teasers. With two cases, the teasers at
        // 2 and 3 get the image of a default entry instead of an exception, and no picture of an
        // earlier collection is left behind.
        foreach (var (index, teaser) in teasers.Index())
        {
            (teaser.Sprite, teaser.Color) = (collection.Cases.ElementAtOrDefault(index).Image, Palette.Line.Lighter(0.1f));
        }

        // Comes after isUnlocked is set, which it reads. It jumps to the open state, so a panel
        // reused from a folded collection does not seem to unfold by itself.
        SetCollapsed(false, animate: false);
    }

    public void SetCollapsed(bool collapsed, bool animate = true)
    {
        // Folded, both bodies are inactive. Unfolded, an unlocked shelf shows the grid and a
        // locked one the notice.
        IsCollapsed = collapsed;
        (Grid.Active, levelReqPanel.Active) = (!collapsed && isUnlocked, !collapsed && !isUnlocked);
        var angle = collapsed ? CollapsedAngle : OpenAngle;
        // A turn still running from an earlier press would otherwise keep overwriting the angle
        // set below.
        arrowImage.KillTweens();
        // A panel that is not shown has nobody to watch it turn, so the arrow takes its angle at
        // once.
        if (animate && IsShown)
        {
            arrowImage.RotateTo(angle, TurnSeconds).SetEase(Ease.OutBack);
        }
        else
        {
            arrowImage.Rotation = angle;
        }
    }

    /// <summary>
    /// Strength is the share of the colour mixed into the left-over Palette.Raised: 0.6 for premium
    /// gives 60 percent violet, 0.3 for an ordinary shelf a fainter tint.
    /// </summary>
    private static BoxStyle Banner(Color color, float strength) =>
        Look.Raised with { Fill = Color.Lerp(Palette.Raised, color, strength), FillEnd = Palette.Panel, Horizontal = true };
}
