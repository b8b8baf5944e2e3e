/*
 * Dresses a TextField with a frame, colours and an optional icon, and restyles it through the
 * focus and interactable hooks, which also call the base.
 */
namespace Unlatch.Game.Theme;

/// <summary>A framed text field, with an optional icon. Its frame turns gold while it has the focus.</summary>
public class Field : TextField
{
    private readonly Box frame = new(Look.Panel);

    public Field(string placeholder = "", string? icon = null, float endRoom = Space.Margin)
        : base(new Padding(icon is null ? Space.Margin : 92, 0, endRoom, 0))
    {
        // Goes in as the first child so that the frame lies behind the text.
        Insert(0, frame);
        if (icon is not null)
        {
            Add(new Image("icons/" + icon, Palette.Quiet).Sized(52).At(Anchor.Left, Space.Medium));
        }

        (Placeholder.Text, Placeholder.Color) = (placeholder, Palette.Quiet);
        (Label.FontSize, Label.FontWeight, Label.Color, AccentColor) = (34, FontWeight.Bold, Palette.Text, Palette.Gold);
        this.Tall(Space.Control);
    }

    public override void OnFocus(bool focused)
    {
        // The gold version is a copy, so the shared Look.Panel stays as it is for other controls.
        frame.Style = focused ? Look.Panel with { Stroke = Palette.Gold, StrokeWidth = 3 } : Look.Panel;
        base.OnFocus(focused);
    }

    protected override void OnInteractableChanged()
    {
        base.OnInteractableChanged();
        Alpha = Interactable ? 1 : 0.5f;
    }
}
