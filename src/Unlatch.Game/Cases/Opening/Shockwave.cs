/*
 * Paints widening, fading circles from one shared clock, time, which Play runs and Paint reads.
 */
namespace Unlatch.Game.Cases.Opening;

/// <summary>Rings of light that spread from a point, one after another, and thin out to nothing.</summary>
public sealed class Shockwave : Graphic
{
    private const float Reach = 900;
    private const float RingSeconds = 0.8f;
    private const float Interval = 0.18f;

    private int rings;
    private float time;

    public void Play(int count, Color color, Vector2 from)
    {
        (rings, Color, Position, time) = (count, color, from, 0);
        // With 3 rings the clock runs 0.8 + 0.54 = 1.34 s; the last starts at 0.36 and is gone by
        // 1.16.
        var seconds = RingSeconds + (Interval * count);
        this.Animate(0, seconds, seconds, now => SetVisual(ref time, now)).SetEase(Ease.Linear);
    }

    protected override void OnDisable() => rings = 0;

    protected override void Paint(Painter painter)
    {
        for (var ring = 0; ring < rings; ring++)
        {
            // Each ring lags the one before by Interval. One not yet begun, or already finished,
            // falls outside 0 to 1 and isn't drawn.
            var spread = Ease.OutCubic.At((time - (ring * Interval)) / RingSeconds);
            if (spread is > 0 and < 1)
            {
                painter.Canvas.DrawCircle(painter.Rect.MidX, painter.Rect.MidY, Reach * spread, painter.Stroke(Color.WithAlpha(1 - spread), 44 * (1 - spread)));
            }
        }
    }
}
