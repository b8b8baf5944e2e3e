/*
 * Paints a fan of triangles that fade from half opacity at the centre to nothing at the rim. The
 * mesh is built on a circle of radius 1 and kept between paints, so resizing only changes the
 * canvas scale, while turning only changes Rotation.
 */
using SkiaSharp;

namespace Unlatch.Game.Theme;

/// <summary>Beams of light fanning out behind a prize. They turn slowly when given a speed.</summary>
public sealed class Rays : Graphic
{
    private const int Beams = 12;
    private const float BeamWidth = 0.42f;

    private (Color Color, SKVertices Mesh)? fan;

    public Rays(Color color, float size, float degreesPerSecond = 0)
    {
        (Color, DegreesPerSecond) = (color, degreesPerSecond);
        this.Sized(size).Overlay();
    }

    /// <summary>Beams made to stand still stay still until they are shown again.</summary>
    public float DegreesPerSecond { get; set; }

    protected override void OnEnable()
    {
        // Whether to turn is decided here, but the speed is read anew each frame, so a change from
        // one non-zero speed to another takes effect at once.
        if (DegreesPerSecond != 0)
        {
            Every(Wait.NextFrame, () => Rotation = (Rotation + (DegreesPerSecond * Runtime.Clock.UnscaledDeltaTime)) % 360);
        }
    }

    protected override void Paint(Painter painter)
    {
        // True on the first paint too, when fan is null; later only a new colour replaces the
        // mesh.
        if (fan?.Color != Color)
        {
            fan?.Mesh.Dispose();
            fan = (Color, Mesh(Color));
        }

        var canvas = painter.Canvas;
        canvas.Translate(painter.Rect.MidX, painter.Rect.MidY);
        canvas.Scale(painter.Rect.Width / 2, painter.Rect.Height / 2);
        // Modulating with white leaves the mesh's own colours as they are.
        canvas.DrawVertices(fan!.Value.Mesh, SKBlendMode.Modulate, painter.Fill(Color.White));
    }

    private static SKVertices Mesh(Color color)
    {
        var (points, colors) = (new List<SKPoint>(), new List<SKColor>());
        for (var beam = 0; beam < Beams; beam++)
        {
            points.AddRange(SKPoint.Empty, OnCircle(beam - (BeamWidth / 2)), OnCircle(beam + (BeamWidth / 2)));
            colors.AddRange(color.ToSkia(0.5f), color.ToSkia(0), color.ToSkia(0));
        }

        return SKVertices.CreateCopy(SKVertexMode.Triangles, [.. points], [.. colors]);
    }

    private static SKPoint OnCircle(float beam)
    {
        // Beams are 30 degrees apart, so beam 3 points to (0, 1).
        var (sin, cos) = MathF.SinCos(beam * MathF.Tau / Beams);
        return new SKPoint(cos, sin);
    }
}
