namespace Unlatch.Game.Shell.Effects;

/// <summary>Rings of light that spread from a point, one after another, and thin out to nothing.</summary>
public sealed class Shockwave : Graphic
{
    private const float Reach = 900;
    private const float RingSeconds = 1.1f;
    private const float Interval = 0.18f;

    private int rings;
    private float time;
    private float reach = Reach;

    /// <summary>A <paramref name="reach"/> of 1 spreads the rings most of the way across the screen.</summary>
    public void Play(int count, Color color, Vector2 from, float reach = 1)
    {
        (rings, Color, Position, time, this.reach) = (count, color, from, 0, Reach * reach);
        var seconds = RingSeconds + (Interval * count);
        this.Animate(0, seconds, seconds, now => SetVisual(ref time, now)).SetEase(Ease.Linear);
    }

    protected override void OnDisable() => rings = 0;

    protected override void Paint(Painter painter)
    {
        for (var ring = 0; ring < rings; ring++)
        {
            // They race out and then linger as they thin, so that the eye can count them.
            var age = (time - (ring * Interval)) / RingSeconds;
            if (age is > 0 and < 1)
            {
                var (spread, left) = (Ease.OutCubic.At(age), 1 - age);
                painter.Canvas.DrawCircle(painter.Rect.MidX, painter.Rect.MidY, reach * spread, painter.Stroke(Color.WithAlpha(left), 44 * (reach / Reach) * left));
            }
        }
    }
}
