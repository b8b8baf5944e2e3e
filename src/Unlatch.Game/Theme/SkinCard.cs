namespace Unlatch.Game.Theme;

/// <summary>
/// How a skin looks everywhere: its picture on its rarity, with price and count above and kind, wear and name below.
/// Labels left empty take no attention. It fills whatever cell it is given, from about 220 units wide.
/// </summary>
public class SkinCard : Box
{
    /// <summary>The height of a cell in a grid of three.</summary>
    public const float GridHeight = 336;

    private const float Edge = 18;

    // Below this, a long kind needs its whole line, and the wear moves up beside the price.
    private const float NarrowWidth = 300;

    private readonly Row priceRow = new(Space.Tiny);
    private readonly Row kindRow = new(Space.Tiny);
    private readonly Box outline = new Box(new BoxStyle(Color.Clear, 24) { Stroke = Palette.Gold, StrokeWidth = 6 }).Hidden();
    private readonly Box countPlate = new Box(Palette.Bar.WithAlpha(0.8f), 22).Hidden();
    private readonly Label count = new("", 26, FontWeight.Bold, Palette.Text);

    public SkinCard()
        : base(Look.Tile(Palette.Quiet)) => this.With(
            Picture.Inset(6, 36, 6, 66),
            priceRow.With(Price.Flex(), countPlate.With(count.Inset(Edge, 0))).DockTop(44, 12, Edge).Overlay(),
            StatTrack.At(Anchor.BottomRight, -Edge, 92).Overlay(),
            kindRow.With(Kind.Flex(), Wear).DockBottom(32, 58, Edge).Overlay(),
            Title.DockBottom(42, 18, Edge).Overlay(),
            outline);

    public EffectImage Picture { get; } = new();

    public Label Price { get; } = new Label("", 30, FontWeight.Bold, Palette.Gold).Left().Shadowed();

    public Label Kind { get; } = Labels.Small(color: Palette.Soft).Left();

    public Label Wear { get; } = Labels.Small(color: Palette.Soft);

    public Label Title { get; } = new Label("", 32, FontWeight.Bold, Palette.Text).Left();

    public Pill StatTrack { get; } = new Pill("ST", Palette.Gold, height: 36).Hidden();

    public Color Rarity
    {
        get;
        set
        {
            Picture.OutlineColor = Picture.ShineColor = field = value;
            Style = Look.Tile(value);
        }
    }

    /// <summary>The text on the plate at the top right, such as "x3"; empty hides the plate.</summary>
    public string Count
    {
        get => count.Text;
        set => (count.Text, countPlate.Active) = (value, value.Length > 0);
    }

    public bool Selected { get => outline.Active; set => outline.Active = value; }

    protected override void OnArranged(bool resized)
    {
        var row = ArrangedExtent.X < NarrowWidth ? priceRow : kindRow;
        if (Wear.Parent != row)
        {
            row.Add(Wear);
        }
    }
}
