/*
 * Shows a gain as a burst of particles with a text plate over it. The two factories choose the
 * particles' look and colour, and Play can be called again on the same node, since it resets the
 * plate each time.
 */
namespace Unlatch.Game.Shell.Effects;

/// <summary>Celebrates a gain where it is placed: a fountain of particles, and a plate that springs up and floats away.</summary>
public sealed class GainBurst : Node
{
    private const int ParticleCount = 26;
    private const float Rise = 150;

    private readonly Pill plate = new("", Palette.Green, solid: true, height: 96) { Alpha = 0 };
    private readonly Particles particles;
    private readonly Color color;

    public GainBurst(ParticleStyle style, Color color)
    {
        (particles, this.color, IgnoresPointer) = (new Particles(style), color, true);
        this.With(particles, plate).Overlay();
    }

    public static GainBurst Dollars() => new(
        new ParticleStyle { Sprite = new Sprite("items/dollar"), Size = 84, Speed = 2300, Spread = 70, Gravity = 2400, Drag = 1 }, Color.White);

    public static GainBurst Confetti(Color color) => new(
        new ParticleStyle { Shape = ParticleShape.Confetti, Size = 40, Speed = 1900, Spread = 140, Life = 2, Area = new Vector2(500, 0) }, color);

    public void Play(string text)
    {
        particles.Burst(ParticleCount, color);
        // Stops a sequence still running from an earlier Play, which would go on moving and fading
        // the plate after the reset below.
        KillTweens();
        (plate.Text, plate.Alpha, plate.Y, plate.Scale) = (text, 1, 0, new Vector2(0.4f));
        // The fade starts at 1.4 seconds and takes 0.4, so it ends with the rise at 1.8.
        this.Sequence()
            .Append(plate.ScaleTo(1, 0.3f).SetEase(Ease.OutBack))
            .Join(plate.MoveToY(Rise, 1.8f).SetEase(Ease.OutCubic))
            .Insert(1.4f, plate.FadeTo(0, 0.4f));
    }

    protected override void OnDisable() => plate.Alpha = 0;
}
