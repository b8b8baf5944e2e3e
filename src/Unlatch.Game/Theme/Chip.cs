namespace Unlatch.Game.Theme;

/// <summary>An outlined choice that turns gold when it is selected: a filter, a sort order, a quick amount.</summary>
public class Chip : Pressable
{
    private readonly Box plate = new(Look.Panel);

    public Chip(string text = "")
    {
        Label = new Label(text, 32, FontWeight.Bold, Palette.Quiet);
        Face.With(plate, Label.Inset(Space.Small, 0));
        this.Tall(Space.Control);
    }

    public Label Label { get; }

    public string Text { get => Label.Text; set => Label.Text = value; }

    public bool Selected
    {
        get;
        set
        {
            field = value;
            plate.Style = value ? Look.Raised with { Stroke = Palette.Gold, StrokeWidth = 3 } : Look.Panel;
            Label.Color = value ? Palette.Gold : Palette.Quiet;
        }
    }
}
