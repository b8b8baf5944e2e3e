/*
 * Throws, moves and draws short-lived specks around the centre of a node. Burst fills a list and
 * makes sure that one routine, Move, is running; each frame the routine moves and ages the
 * particles, drops the expired ones and asks for a repaint, and Paint only reads the list. When
 * the list is empty the routine ends, and the next Burst starts a new one. Positions and
 * velocities have y pointing up; Paint turns them over for the canvas.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;
using Unlatch.Engine.Drawing;
using Unlatch.Engine.Scene;
using Unlatch.Engine.Timing;

namespace Unlatch.Engine.Widgets;

public enum ParticleShape
{
    Dot,
    Spark,
    Confetti,
}

/// <summary>How particles are thrown. Speed, size and life vary from half of the value to the whole.</summary>
public sealed record ParticleStyle
{
    public ParticleShape Shape { get; init; } = ParticleShape.Spark;

    /// <summary>When set, is drawn in place of the shape.</summary>
    public Sprite Sprite { get; init; }

    /// <summary>
    /// Units a second at birth. Each particle takes a random share of it between 0.35 and 1.
    /// </summary>
    public float Speed { get; init; } = 900;

    /// <summary>Degrees anticlockwise from the right; 90 is up.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>
    /// Degrees in total, centred on Direction: with a direction of 90 and a spread of 60, particles
    /// leave between 60 and 120.
    /// </summary>
    public float Spread { get; init; } = 360;

    public float Size { get; init; } = 30;

    public float Life { get; init; } = 1.3f;

    /// <summary>
    /// Units a second, each second, taken from the upward speed; a negative value makes particles
    /// rise.
    /// </summary>
    public float Gravity { get; init; } = 700;

    /// <summary>How quickly the air slows them.</summary>
    public float Drag { get; init; } = 1.6f;

    /// <summary>The size of the rectangle in which they are born.</summary>
    public Vector2 Area { get; init; }
}

/// <summary>Throws short-lived specks from its centre. It costs nothing while none is alive.</summary>
public sealed class Particles : Node
{
    /// <summary>
    /// Holds structs that are changed in place through a span, so nothing may be added or removed
    /// while such a span is being walked.
    /// </summary>
    private readonly List<Particle> alive = [];

    // Its own generator, so that decoration never changes the draws of the game.
    private readonly Random random = new(1);
    private Routine? moving;

    public Particles(ParticleStyle? style = null) => (Style, IgnoresLayout) = (style ?? new ParticleStyle(), true);

    /// <summary>
    /// Read again in each frame: a new style changes the size, shape, drag and gravity of living
    /// particles, but not their life or colour, which are fixed at birth.
    /// </summary>
    public ParticleStyle Style { get; set; }

    /// <summary>Throws particles in shades of a colour, from a point measured from the node's centre.</summary>
    public void Burst(int count, Color color, Vector2 from = default)
    {
        // While the node is not shown nothing is added, and the routine started below finds an
        // empty list and ends.
        for (var i = 0; i < count && IsShown; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Style.Direction + (Style.Spread * Between(-0.5f, 0.5f))));
            alive.Add(new Particle
            {
                Position = from + (Style.Area * new Vector2(Between(-0.5f, 0.5f), Between(-0.5f, 0.5f))),
                Velocity = new Vector2(cos, sin) * Style.Speed * Between(0.35f, 1),
                Color = Style.Sprite.IsEmpty ? color.Lighter(Between(0, 0.55f)) : color,
                Size = Between(0.5f, 1),
                Life = Style.Life * Between(0.5f, 1),
                Spin = Between(-420, 420),
            });
        }

        // A second routine over the same list would move and age every particle twice a frame, so
        // a running one is kept.
        moving = moving is { IsActive: true } ? moving : StartRoutine(Move());
    }

    public void Stop()
    {
        alive.Clear();
        Repaint();
    }

    protected internal override void Paint(Painter painter)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            // Falls from 1 at birth towards 0. Opacity holds until a third of the life is left and
            // then fades: at 0.2 left, alpha is 0.6 of the colour's own.
            var left = 1 - (particle.Age / particle.Life);
            var color = particle.Color.WithAlpha(particle.Color.A * Math.Min(left * 3, 1));
            var canvas = painter.Canvas;
            canvas.Translate(painter.Rect.MidX + particle.Position.X, painter.Rect.MidY - particle.Position.Y);
            // The added second gives each particle a different angle from the start: a spin of 200
            // begins at 200 degrees, not at 0.
            canvas.RotateDegrees(particle.Spin * (particle.Age + 1));
            // Full size until 0.6 of the life is left, then shrinking towards 0.4 of it. The
            // division by 2 turns a width into a radius.
            Draw(painter, canvas, color, Style.Size * particle.Size * Math.Min(0.4f + left, 1) / 2, particle.Age * particle.Spin / 40);
        }
    }

    protected override void OnDisable() => alive.Clear();

    private void Draw(Painter painter, SKCanvas canvas, Color color, float radius, float tumble)
    {
        if (!Style.Sprite.IsEmpty)
        {
            // The requested size comes from the style and not from the shrinking radius, so it
            // stays the same from frame to frame while the rectangle does the scaling.
            var side = (int)MathF.Ceiling(Style.Size * painter.Unit);
            if (Runtime.Sprites.Picture(Style.Sprite, new SKSizeI(side, side)) is { } picture)
            {
                canvas.DrawImage(picture, new SKRect(-radius, -radius, radius, radius), new SKSamplingOptions(SKFilterMode.Linear), painter.Fill(color));
            }
        }
        else if (Style.Shape == ParticleShape.Spark)
        {
            canvas.DrawOval(0, 0, radius, radius / 4, painter.Fill(color));
            canvas.DrawOval(0, 0, radius / 4, radius, painter.Fill(color));
        }
        else if (Style.Shape == ParticleShape.Confetti)
        {
            // The changing height imitates paper turning over. It runs from 0.15 to 1.15 of the
            // radius, so the strip never vanishes edge on.
            var height = radius * (0.15f + Math.Abs(MathF.Cos(tumble)));
            canvas.DrawRect(-radius, -height / 2, radius * 2, height, painter.Fill(color));
        }
        else
        {
            canvas.DrawCircle(0, 0, radius, painter.Fill(color));
        }
    }

    private IEnumerable<Wait> Move()
    {
        while (alive.Count > 0)
        {
            yield return Wait.NextFrame;
            var seconds = Runtime.Clock.UnscaledDeltaTime;
            foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
            {
                // The exponential makes the slowing independent of the frame rate: with a drag of
                // 1.6, about a fifth of the speed is left after one second, gravity aside.
                particle.Velocity = (particle.Velocity * MathF.Exp(-Style.Drag * seconds)) - new Vector2(0, Style.Gravity * seconds);
                particle.Position += particle.Velocity * seconds;
                particle.Age += seconds;
            }

            // What survives has an age below its life, so Paint has a positive share left to work
            // with. The repaint follows even when the last one goes, to wipe it from the screen.
            alive.RemoveAll(static particle => particle.Age >= particle.Life);
            Repaint();
        }
    }

    private float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public Color Color;
        public float Size;
        public float Life;
        public float Age;
        public float Spin;
    }
}
