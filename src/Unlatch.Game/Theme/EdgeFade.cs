namespace Unlatch.Game.Theme;

/// <summary>Lets a list or a strip melt into the dark at one edge of its parent.</summary>
public sealed class EdgeFade : Box
{
    /// <param name="edge">One of the anchors top, bottom, left and right.</param>
    /// <param name="length">How far in from the edge the fade reaches.</param>
    /// <param name="color">What it fades to; the bottom of the backdrop unless given.</param>
    public EdgeFade(Vector2 edge, float length = 90, Color? color = null)
        : base(Color.Clear)
    {
        var dark = color ?? Palette.BackdropBottom;
        var (sideways, darkFirst) = (edge.X != 0.5f, edge == Anchor.Left || edge == Anchor.Top);
        Style = new BoxStyle(dark.WithAlpha(darkFirst ? 1 : 0)) { FillEnd = dark.WithAlpha(darkFirst ? 0 : 1), Horizontal = sideways };
        (Pivot, IgnoresLayout) = (edge, true);
        _ = sideways ? this.Wide(length) : this.Tall(length);
    }
}
