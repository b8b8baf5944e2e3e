namespace Unlatch.Game.MiniGames.Crash;

/// <summary>What the rocket flies past: the ground sinks away, then stars, a moon and a planet drift by, the nearer the faster.</summary>
public sealed class CrashSky : Box
{
    private const int StarCount = 70;

    private readonly Image ground = new("games/ground");
    private readonly Image moon = new("games/moon") { Alpha = 0.55f };
    private readonly Image planet = new("games/planet") { Alpha = 0.6f };

    public CrashSky()
        : base(new BoxStyle(Palette.Bar, Space.Corner) { FillEnd = Color.Lerp(Palette.Panel, Palette.BackdropGlow, 0.4f) }) =>
        this.With(moon.Sized(120).At(Anchor.TopRight), planet.Sized(320, 220).At(Anchor.TopRight), ground.Sized(1024, 260).At(Anchor.Bottom));

    /// <summary>How far the multiplier has risen.</summary>
    public float Altitude
    {
        get;
        set
        {
            SetVisual(ref field, value);
            ground.Y = -value * 420;

            // Each comes round again once it has left the tallest screen.
            moon.Position = new Vector2(30, 140) - ((value + 0.6f) % 6 * new Vector2(150, 330));
            planet.Position = new Vector2(200, 520) - (value % 11 * new Vector2(110, 240));
        }
    }

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        var canvas = painter.Canvas;
        for (var star = 1; star <= StarCount; star++)
        {
            // Squares of irrational numbers scatter the stars without a pattern and without a table.
            var nearness = Fraction(star * 0.618f);
            var drift = Altitude * (0.15f + (0.6f * nearness));
            var x = (1 - Fraction((star * star * 0.7549f) + drift)) * painter.Rect.Width;
            var y = Fraction((star * star * 0.5698f) + (star * 0.31f) + drift) * painter.Rect.Height;
            canvas.DrawCircle(x, y, 1.5f + (2.5f * nearness), painter.Fill(Palette.Soft.WithAlpha(0.2f + (0.5f * nearness))));
        }
    }

    private static float Fraction(float value) => value - MathF.Floor(value);
}
