using SkiaSharp;

namespace Unlatch.Game.MiniGames.SkinUpgrade;

/// <summary>What is alight on the wheel's rim: the winning sector on its scale, the arrow's trail and the bulbs.</summary>
public sealed class ChanceCircle : Graphic
{
    /// <summary>The lengths below are those of the rim's picture, which is this wide.</summary>
    private const float Diameter = 800;
    private const float TrackRadius = 294;
    private const float TrackWidth = 70;
    private const float BulbRadius = 361;
    private const int Bulbs = 24;
    private const int Marks = 40;
    private const int TrailSteps = 8;

    /// <summary>The winning share of the circle, from 0 to 1.</summary>
    public float FillAmount { get; set => SetVisual(ref field, value); }

    /// <summary>0 with the sector clockwise of the top, 1 on the other side; it slides between the two.</summary>
    public float Reversal { get; set => SetVisual(ref field, value); }

    /// <summary>Degrees clockwise from the top, and the degrees of light behind the arrow.</summary>
    public (float Angle, float Trail) Arrow { get; set => SetVisual(ref field, value); }

    /// <summary>How far the verdict's colour has covered the whole track, from 0 to 1.</summary>
    public float Flood { get; set => SetVisual(ref field, value); }

    /// <summary>Above 0, every second bulb is lit in the verdict's colour: the odd or the even ones, as this is.</summary>
    public int Blink { get; set => SetVisual(ref field, value); }

    private float Sweep => FillAmount * 360;

    private float Start => -Sweep * Reversal;

    protected override void Paint(Painter painter)
    {
        var canvas = painter.Canvas;
        canvas.Translate(painter.Rect.MidX, painter.Rect.MidY);
        canvas.Scale(painter.Rect.Width / Diameter);
        canvas.RotateDegrees(-90);

        if (Flood < 1)
        {
            Band(Start, Sweep, Palette.Gold);
            Band(Wrap(Arrow.Angle) - (180 * Flood), 360 * Flood, Color);
        }
        else
        {
            Band(0, 360, Color);
        }

        for (var step = 0; step < TrailSteps && Arrow.Trail > 1; step++)
        {
            var length = Arrow.Trail / TrailSteps;
            Arc(Arrow.Angle - (length * (step + 1)), length, TrackRadius, TrackWidth, Color.White.WithAlpha(0.5f * (TrailSteps - step) / TrailSteps));
        }

        for (var mark = 0; mark < Marks; mark++)
        {
            var angle = 360f * mark / Marks;
            var ink = Flood == 1 || IsInSector(angle) ? Color.Black.WithAlpha(0.3f) : Palette.Quiet.WithAlpha(0.45f);
            canvas.DrawLine(Point(angle, 264), Point(angle, mark % 5 == 0 ? 300 : 280), painter.Stroke(ink, 4));
        }

        for (var bulb = 0; bulb < Bulbs; bulb++)
        {
            PaintBulb(painter, canvas, bulb);
        }

        void Band(float from, float sweep, Color color)
        {
            Arc(from, sweep, TrackRadius, TrackWidth, color);
            Arc(from, sweep, TrackRadius + 24, 12, color.Lighter(0.5f));
            Arc(from, sweep, TrackRadius - 28, 14, color.Darker(0.2f));
        }

        void Arc(float from, float sweep, float radius, float width, Color color)
        {
            // A round end would show the sector wider than it is.
            var paint = painter.Stroke(color, width);
            paint.StrokeCap = SKStrokeCap.Butt;
            canvas.DrawArc(new SKRect(-radius, -radius, radius, radius), from, sweep, false, paint);
            paint.StrokeCap = SKStrokeCap.Round;
        }
    }

    private static SKPoint Point(float angle, float radius)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return new SKPoint(cos * radius, sin * radius);
    }

    private static float Wrap(float angle) => angle - (360 * MathF.Floor(angle / 360));

    private bool IsInSector(float angle) => Wrap(angle - Start) < Sweep;

    private void PaintBulb(Painter painter, SKCanvas canvas, int bulb)
    {
        var angle = 360f * (bulb + 0.5f) / Bulbs;
        Color? light = Blink > 0 ? ((bulb + Blink) % 2 == 0 ? Color : null)
            : Wrap(Arrow.Angle - angle) < Arrow.Trail * 1.5f ? Color.White
            : IsInSector(angle) ? Palette.Gold : null;
        var centre = Point(angle, BulbRadius);
        canvas.DrawCircle(centre, 12, painter.Fill(Palette.Bar.WithAlpha(0.75f)));
        if (light is { } lit)
        {
            canvas.DrawCircle(centre, 19, painter.Fill(lit.WithAlpha(0.35f)));
        }

        canvas.DrawCircle(centre, 9, painter.Fill(light?.Lighter(0.55f) ?? Palette.Violet.Darker(0.2f)));
    }
}
