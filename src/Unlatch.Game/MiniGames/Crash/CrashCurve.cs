using SkiaSharp;
using static System.FormattableString;

namespace Unlatch.Game.MiniGames.Crash;

/// <summary>The trail of a flight over a scale of multipliers. The scale shrinks as the trail grows, so that its tip stays in sight.</summary>
public sealed class CrashCurve : Graphic
{
    private const int Segments = 32;
    private const int MostLevels = 5;
    private const float Overhang = 60;
    private const float LabelRoom = 70;
    private const float RampDegrees = 32;

    private static readonly float[] LevelSteps = [0.25f, 0.5f, 1, 2, 5, 10, 20, 50];

    private readonly Label[] levels = [.. Enumerable.Range(0, MostLevels + 1).Select(_ => Labels.Small().Right().Sized(110, 36))];
    private (Color Color, SKVertices Mesh)? shade;
    private float step;

    public CrashCurve() => Add(levels);

    public float Multiplier
    {
        get;
        set
        {
            SetVisual(ref field, value);
            PlaceLevels();
        }
    } = 1;

    public float? AutoStop { get; set => SetVisual(ref field, value); }

    /// <summary>Degrees above the horizon at the tip. The rocket leaves along its ramp and then leans into the curve.</summary>
    public float Heading =>
        float.Lerp(RampDegrees, float.RadiansToDegrees(MathF.Atan2(2 * Tip.Y * ArrangedExtent.Y, Tip.X * ArrangedExtent.X)), Math.Min(Gain * 4, 1));

    private float Gain => Multiplier - 1;

    // The gain that the full height stands for: always a little more than has been reached.
    private float Range => MathF.Sqrt((Gain * Gain * 1.1f) + 0.8f);

    // As shares of the width and the height.
    private Vector2 Tip => new(0.92f * (1 - MathF.Exp(-Gain * 2.4f)), Gain / Range);

    /// <summary>Where the trail passed a multiplier, measured from the centre.</summary>
    public Vector2 PointAt(float multiplier) =>
        (Along(Gain > 0 ? MathF.Sqrt(Math.Min((multiplier - 1) / Gain, 1)) : 0) - new Vector2(0.5f)) * ArrangedExtent;

    protected override void OnArranged(bool resized) => PlaceLevels();

    protected override void Paint(Painter painter)
    {
        var (canvas, width, height) = (painter.Canvas, painter.Rect.Width, painter.Rect.Height);
        foreach (var level in levels)
        {
            var y = (height / 2) - level.Y;
            canvas.DrawLine(-LabelRoom, y, width + Overhang, y, painter.Stroke(Palette.Soft.WithAlpha(0.13f * level.Alpha), 2));
        }

        if (AutoStop - 1 is { } stop && stop <= Range)
        {
            var y = height * (1 - (stop / Range));
            for (var x = -LabelRoom; x < width + Overhang; x += 36)
            {
                canvas.DrawLine(x, y, x + 18, y, painter.Stroke(Palette.Gold, 4));
            }
        }

        for (var i = 0; i < Segments && Gain > 0; i++)
        {
            var (from, to) = (Along((float)i / Segments), Along((i + 1f) / Segments));
            canvas.DrawLine(from.X * width, (1 - from.Y) * height, to.X * width, (1 - to.Y) * height, painter.Stroke(Color, float.Lerp(6, 16, (float)i / Segments)));
        }

        if (shade?.Color != Color)
        {
            shade?.Mesh.Dispose();
            shade = (Color, Shade(Color));
        }

        canvas.Translate(0, height);
        canvas.Scale(Tip.X * width, -Tip.Y * height);
        canvas.DrawVertices(shade!.Value.Mesh, SKBlendMode.Modulate, painter.Fill(Color.White));
    }

    /// <summary>The area under the trail, in a square of side 1, fading downwards.</summary>
    private static SKVertices Shade(Color color)
    {
        var (points, colors) = (new List<SKPoint>(), new List<SKColor>());
        for (var i = 0; i <= Segments; i++)
        {
            var x = (float)i / Segments;
            points.AddRange(new SKPoint(x, x * x), new SKPoint(x, 0));
            colors.AddRange(color.ToSkia(0.08f + (0.42f * x * x)), color.ToSkia(0.04f));
        }

        return SKVertices.CreateCopy(SKVertexMode.TriangleStrip, [.. points], [.. colors]);
    }

    private Vector2 Along(float share) => Tip * new Vector2(share, share * share);

    private void PlaceLevels()
    {
        var before = step;
        foreach (var candidate in LevelSteps)
        {
            step = candidate;
            if (step * MostLevels >= Range)
            {
                break;
            }
        }

        for (var i = 0; i < levels.Length; i++)
        {
            // Whole steps are counted from 0, so that they read 5x, 10x rather than 6x, 11x.
            var multiplier = step > 1 ? Math.Max(step * i, 1) : 1 + (step * i);
            var share = (multiplier - 1) / Range;
            levels[i].Position = new Vector2((-ArrangedExtent.X / 2) - (2 * LabelRoom) + Space.Tiny, (share - 0.5f) * ArrangedExtent.Y);
            levels[i].Alpha = Math.Clamp((1.05f - share) * 10, 0, 1);
            if (step != before)
            {
                levels[i].Text = Invariant($"{multiplier}x");
            }
        }
    }
}
