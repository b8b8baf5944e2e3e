/*
 * Wraps a label in a rounded box and lets one colour drive both: it fills a solid pill under dark
 * text, or outlines a dark one and tints its text.
 */
namespace Unlatch.Game.Theme;

/// <summary>A word or a number in a capsule that fits it: outlined in a colour, or solid.</summary>
public sealed class Pill : Box
{
    private readonly bool solid;

    public Pill(string text = "", Color? color = null, bool solid = false, float height = 60)
        : base(Color.Clear)
    {
        this.solid = solid;
        Label = new Label(text, Math.Max(26, height / 2), FontWeight.ExtraBold);
        Add(Label.Inset(height * 0.4f, 0));
        this.Sized(0, height);
        // Comes last, as the setter needs solid, Label and the height: a height of 60 gives a
        // corner radius of 30.
        Color = color ?? Palette.Sky;
    }

    public Label Label { get; }

    public string Text { get => Label.Text; set => Label.Text = value; }

    public override Color Color
    {
        get => Style.Stroke;
        set
        {
            Style = new BoxStyle(solid ? value : Palette.Bar.WithAlpha(0.75f), Size.Y / 2) { Stroke = value, StrokeWidth = Space.Line };
            Label.Color = solid ? Palette.Bar : value;
        }
    }
}
