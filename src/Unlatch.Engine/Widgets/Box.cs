using SkiaSharp;
using Unlatch.Engine.Drawing;

namespace Unlatch.Engine.Widgets;

/// <summary>A rounded rectangle behind its children.</summary>
public class Box(BoxStyle style) : Graphic
{
    private (BoxStyle Style, SKRect Rect, long Frame) painted = (default, default, long.MinValue);

    public Box(Color color, float radius = 0)
        : this(new BoxStyle(color, radius))
    {
    }

    public BoxStyle Style { get; set => SetVisual(ref field, value); } = style;

    public override Color Color { get => Style.Fill; set => Style = Style with { Fill = value }; }

    protected internal override void Paint(Painter painter)
    {
        var frame = Runtime.Clock.Frame;
        var changing = painted.Frame == frame - 1 && (painted.Style != Style || painted.Rect != painter.Rect);
        painted = (Style, painter.Rect, frame);
        painter.DrawBox(Style, painter.Rect, steady: !changing);
    }
}
