/*
 * Shows its selected state by two changes made together in the Selected setter: the plate goes
 * from transparent to opaque and the label from quiet to full text colour.
 */
namespace Unlatch.Game.Theme;

/// <summary>One choice in a row of <see cref="Tabs"/>.</summary>
public sealed class Tab : Pressable
{
    private readonly Box plate = new(new BoxStyle(Tone.Slate.Top.Lighter(0.06f), 20) { FillEnd = Tone.Slate.Top.Darker(0.12f) }) { Alpha = 0 };

    public Tab(string text = "")
    {
        // Starts in the quiet colour, as the plate starts at zero alpha, to match Selected being
        // false.
        Label = new Label(text, 34, FontWeight.Bold, Palette.Quiet);
        Face.With(plate, Label.Inset(Space.Tiny, 0), Badge);
    }

    public Label Label { get; }

    public Badge Badge { get; } = new Badge().Hidden();

    public bool Selected
    {
        get;
        set
        {
            field = value;
            plate.Alpha = value ? 1 : 0;
            Label.Color = value ? Palette.Text : Palette.Quiet;
        }
    }
}
