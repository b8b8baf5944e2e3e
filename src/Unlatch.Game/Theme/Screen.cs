namespace Unlatch.Game.Theme;

/// <summary>
/// A whole screen: the backdrop, a header and a column of content between the two bars. With a back button the title
/// is centred, without one it stands at the left, and without a title there is no header.
/// </summary>
public sealed class Screen : Box
{
    private const float HeaderHeight = 132;
    private const float EntranceDrop = 36;

    private readonly Column page = new();

    public Screen(string? titleTerm = null, Node? back = null, Color? glow = null)
        : this(titleTerm is null ? null : Labels.Title(Loc.Get(titleTerm)), back, glow)
    {
    }

    /// <summary>For a title that the view sets later, or that has a line beneath it.</summary>
    public Screen(Node? title, Node? back = null, Color? glow = null)
        : base(Look.Backdrop(glow ?? Palette.BackdropGlow))
    {
        BlocksPointer = true;
        Insert(0, page.Inset(0, Space.TopBar, 0, Space.NavigationBar));
        if (title is null)
        {
            page.Add(Body.Flex());
            return;
        }

        // The header's room is kept in the column, but the header is drawn after the content, so that what a win
        // throws over the content passes behind the title and the back button.
        page.With(new Spacer(HeaderHeight), Body.Flex(), Header(title, back).DockTop(HeaderHeight).Overlay());
    }

    /// <summary>What is added to the screen goes here. A child reaches the screen's edges with <c>Inset(-Space.Margin, 0)</c>.</summary>
    public Column Body { get; } = new(Space.Medium, padding: new Padding(Space.Margin, 0, Space.Margin, Space.Medium));

    /// <summary>The right end of the header: a count, a timer, a small button.</summary>
    public Row Actions { get; } = new(Space.Small, Align.End);

    public override void Add(Node child) => Body.Add(child);

    protected override void OnEnable()
    {
        page.KillTweens();
        (page.Alpha, Body.Y) = (0, -EntranceDrop);
        page.Sequence().Append(page.FadeTo(1, 0.14f)).Join(Body.MoveToY(0, 0.22f).SetEase(Ease.OutCubic)).Unscaled();
    }

    private Row Header(Node title, Node? back)
    {
        var header = new Row(Space.Small, padding: new Padding(Space.Margin, 0));
        if (back is null)
        {
            return header.With((title is Label label ? label.Left() : title).Flex(), Actions);
        }

        // The title keeps clear of the back button on both sides, so that it is centred on the screen.
        var clearance = Space.Margin + Space.Control + Space.Small;
        return header.With(title.Inset(clearance, 0).Overlay(), back, Actions.Flex());
    }
}
