using SkiaSharp;

namespace Unlatch.Game.Theme;

/// <summary>The gold line across a rolling strip, with an arrowhead at each end, under which the prize stops.</summary>
public sealed class Marker : Graphic
{
    private const float Thickness = 48;
    private const float HeadLength = 30;

    private static readonly SKPath Head = MakeHead();

    private readonly Axis axis;

    /// <summary>It runs the length of its parent, through the middle, along the axis.</summary>
    public Marker(Axis axis = Axis.Vertical)
    {
        (this.axis, Color, IgnoresLayout) = (axis, Palette.Gold, true);
        _ = axis == Axis.Vertical ? this.Wide(Thickness) : this.Tall(Thickness);
    }

    protected override void Paint(Painter painter)
    {
        var rect = painter.Rect;
        var half = (axis == Axis.Vertical ? rect.Height : rect.Width) / 2;
        painter.DrawBox(new BoxStyle { Glow = Color.WithAlpha(0.4f) }, rect);
        var canvas = painter.Canvas;
        canvas.Translate(rect.MidX, rect.MidY);
        canvas.RotateDegrees(axis == Axis.Vertical ? 0 : 90);
        canvas.DrawRect(-3, -half, 6, half * 2, painter.Fill(Color));
        canvas.Translate(0, -half);
        canvas.DrawPath(Head, painter.Fill(Color));
        canvas.Translate(0, half * 2);
        canvas.Scale(1, -1);
        canvas.DrawPath(Head, painter.Fill(Color));
    }

    private static SKPath MakeHead()
    {
        using var head = new SKPathBuilder();
        head.AddPoly([new(-Thickness / 2, 0), new(Thickness / 2, 0), new(0, HeadLength)]);
        return head.Detach();
    }
}
