using SkiaSharp;

namespace Unlatch.Game.Theme;

/// <summary>The gold line across a rolling strip, with an arrowhead at each end, under which the prize stops.</summary>
public sealed class Marker : Graphic
{
    private const float Thickness = 48;
    private const float HeadLength = 30;
    private const float SwingDegrees = 15;

    private static readonly SKPath Head = MakeHead();

    private readonly Axis axis;

    // Kept, as a roll swings the marker at every tile.
    private readonly Action<float> bend;
    private Tween? swinging;
    private float tilt;

    /// <summary>It runs the length of its parent, through the middle, along the axis.</summary>
    public Marker(Axis axis = Axis.Vertical)
    {
        (this.axis, Color, IgnoresLayout) = (axis, Palette.Gold, true);
        bend = t => SetVisual(ref tilt, SwingDegrees * (t < 0.5f ? Ease.OutQuad.At(t * 2) : 1 - Ease.OutCirc.At((t * 2) - 1)));
        _ = axis == Axis.Vertical ? this.Wide(Thickness) : this.Tall(Thickness);
    }

    /// <summary>A passing tile knocks the arrowheads aside, and they spring back. Each way takes the seconds given.</summary>
    public void Swing(float seconds)
    {
        swinging?.Kill();
        swinging = new Tween(this, seconds * 2, bend).SetEase(Ease.Linear);
    }

    protected override void OnDisable() => tilt = 0;

    protected override void Paint(Painter painter)
    {
        var rect = painter.Rect;
        var half = (axis == Axis.Vertical ? rect.Height : rect.Width) / 2;
        painter.DrawBox(new BoxStyle { Glow = Color.WithAlpha(0.4f) }, rect);
        var canvas = painter.Canvas;
        canvas.Translate(rect.MidX, rect.MidY);
        canvas.RotateDegrees(axis == Axis.Vertical ? 0 : -90);
        canvas.DrawRect(-3, -half, 6, half * 2, painter.Fill(Color));
        DrawHead(canvas, half, painter.Fill(Color));
        canvas.Scale(1, -1);
        DrawHead(canvas, half, painter.Fill(Color));
    }

    private void DrawHead(SKCanvas canvas, float distance, SKPaint paint)
    {
        canvas.Save();
        canvas.Translate(0, -distance);
        canvas.RotateDegrees(tilt);
        canvas.DrawPath(Head, paint);
        canvas.Restore();
    }

    private static SKPath MakeHead()
    {
        using var head = new SKPathBuilder();
        head.AddPoly([new(-Thickness / 2, 0), new(Thickness / 2, 0), new(0, HeadLength)]);
        return head.Detach();
    }
}
