namespace Unlatch.Game.Theme;

/// <summary>A round-ended bar in one colour, or fading to a second, with room for a caption on it.</summary>
public sealed class ProgressBar : Bar
{
    private Tween? filling;
    private float target;

    public ProgressBar(Color color, float height = 44, Color? end = null)
        : base(new BoxStyle(Palette.Raised, height / 2), FillStyle(color, height, end))
    {
        Add(Label.Overlay());
        this.Tall(height);
    }

    public Label Label { get; } = new Label("", 28, FontWeight.Bold, Palette.Text).Shadowed();

    /// <summary>Shows a share from 0 to 1; while on screen it runs there unless told not to.</summary>
    public void Show(float share, bool animate = true)
    {
        filling?.Kill();
        target = share;
        if (animate && IsShown && share != Value)
        {
            filling = this.Animate(Value, share, 0.4f, value => Value = value);
        }
        else
        {
            Value = share;
        }
    }

    public void SetColor(Color color) => Fill = FillStyle(color, Size.Y, null);

    protected override void OnDisable() => Value = filling is null ? Value : target;

    private static BoxStyle FillStyle(Color color, float height, Color? end) => end is null
        ? new BoxStyle(color.Lighter(0.35f), height / 2) { FillEnd = color.Darker(0.1f) }
        : new BoxStyle(color, height / 2) { FillEnd = end, Horizontal = true };
}
