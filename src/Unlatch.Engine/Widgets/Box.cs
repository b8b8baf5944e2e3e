/*
 * Draws a styled rectangle and tracks whether it is changing from frame to frame. Prepare compares
 * style and rectangle with those of the frame before, and Paint hands the verdict to the painter.
 */
using SkiaSharp;
using Unlatch.Engine.Drawing;

namespace Unlatch.Engine.Widgets;

/// <summary>A rounded rectangle behind its children.</summary>
public class Box(BoxStyle style) : Graphic
{
    private (BoxStyle Style, SKRect Rect, long Frame) seen = (default, default, long.MinValue);
    private bool steady;

    public Box(Color color, float radius = 0)
        : this(new BoxStyle(color, radius))
    {
    }

    public BoxStyle Style { get; set => SetVisual(ref field, value); } = style;

    public override Color Color { get => Style.Fill; set => Style = Style with { Fill = value }; }

    protected internal override void Prepare(Preloader preloader)
    {
        var frame = Runtime.Clock.Frame;
        // A box not prepared in the previous frame counts as steady, so only a change between
        // consecutive frames, as in an animation, skips the preload.
        steady = seen.Frame != frame - 1 || (seen.Style == Style && seen.Rect == preloader.Rect);
        seen = (Style, preloader.Rect, frame);
        if (steady)
        {
            preloader.Box(Style, preloader.Rect);
        }
    }

    protected internal override void Paint(Painter painter) => painter.DrawBox(Style, painter.Rect, steady);
}
