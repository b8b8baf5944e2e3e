/*
 * Puts a plate and an icon into the Face inherited from Pressable, so that both sink and dim
 * together on a press or when disabled.
 */
namespace Unlatch.Game.Theme;

/// <summary>A small square button with a line icon.</summary>
public class IconButton : Pressable
{
    public IconButton(string icon, Color? tint = null, float size = Space.Control)
    {
        Plate = new Box(Plain);
        Icon = new Image("icons/" + icon, tint ?? Palette.Text);
        // The plate goes first so that the icon lies over it. A size of 80 gives an icon of 46.4.
        Face.With(Plate, Icon.Sized(size * 0.58f));
        this.Sized(size);
    }

    public Box Plate { get; }

    public Image Icon { get; }

    private static BoxStyle Plain => new(Tone.Slate.Top, 24) { FillEnd = Palette.Raised, Gloss = 0.18f, Stroke = Palette.Line, StrokeWidth = Space.Line };

    public static IconButton Back() => new("back");

    public static IconButton Close() => new("close", Palette.Soft, 80);
}
