/*
 * Plays a one-shot blast at a given position, built from a tweened fireball image and two bursts
 * of particles; SetOff can be called again at any time.
 */
namespace Unlatch.Game.MiniGames.Betting;

/// <summary>A fireball with flying embers. It shows nothing until it is set off.</summary>
public sealed class Explosion : Node
{
    private const float Seconds = 0.6f;

    private readonly Image fireball = new("games/blast") { Alpha = 0 };
    private readonly Particles embers = new(new ParticleStyle { Shape = ParticleShape.Confetti, Speed = 1700, Size = 34, Life = 1.1f, Gravity = 1100, Drag = 2.4f });

    public Explosion() => this.Sized(512).Overlay().With(fireball, embers);

    public void SetOff(Vector2 position)
    {
        // Stops a blast that is still playing, so its fade cannot hide the new one.
        KillTweens();
        (Position, fireball.Alpha, fireball.Scale) = (position, 1, new Vector2(0.2f));
        // The fireball grows for 0.6 seconds and fades during the last 0.3 of them.
        this.Sequence()
            .Append(fireball.ScaleTo(1.15f, Seconds).SetEase(Ease.OutExpo))
            .Insert(Seconds / 2, fireball.FadeTo(0, Seconds / 2));
        embers.Burst(26, Palette.Red);
        embers.Burst(26, Palette.Gold);
    }

    /// <summary>
    /// Hides a fireball that was cut off halfway, so it is not there when the node is enabled
    /// again.
    /// </summary>
    protected override void OnDisable() => fireball.Alpha = 0;
}
