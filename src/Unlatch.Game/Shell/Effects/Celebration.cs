using Unlatch.Game.Common;
using Unlatch.Game.Services.Feedback;
using Unlatch.Shared.Catalogue;

namespace Unlatch.Game.Shell.Effects;

/// <summary>
/// What a win throws over its screen, as much as its <see cref="WinMoment"/> earns: sparks from the prize, rings of
/// light, a flash, a shake, falling confetti, its clip and a pulse. Lay it over the whole screen; it takes no presses.
/// </summary>
public sealed class Celebration : Node
{
    private const float ConfettiInterval = 0.1f;
    private const float ShakeSeconds = 0.5f;

    private static readonly Color[] ConfettiColors = [Palette.Gold, Palette.Sky, Palette.Red, Palette.Green, Palette.Violet];

    private readonly ISoundManager sounds;
    private readonly IVibrationManager vibration;
    private readonly Shockwave rings = [];
    private readonly Particles sparks = new(new ParticleStyle { Speed = 1700, Size = 54, Life = 1.8f, Gravity = 300, Drag = 2.2f });
    private readonly Particles confetti = new(new ParticleStyle
    {
        Shape = ParticleShape.Confetti,
        Direction = 270,
        Spread = 70,
        Speed = 800,
        Life = 3.4f,
        Gravity = 620,
        Drag = 1.1f,
        Area = new Vector2(1080, 60),
    });

    private readonly Box flash = new(Color.White) { Alpha = 0 };
    private Routine? rain;

    public Celebration(ISoundManager sounds, IVibrationManager vibration)
    {
        (this.sounds, this.vibration, IgnoresPointer) = (sounds, vibration, true);
        this.With(rings, sparks, confetti, flash.Inset(-400));
        NodeNames.FromFields(this);

        // Read with the screen, so that the first win of each rarity does not wait on the disk at its height.
        foreach (var clip in WinMoment.AllSounds)
        {
            sounds.Prepare(clip);
        }
    }

    /// <summary>Over the whole screen and the prize too. A screen that has the rest behind its prize puts this in front.</summary>
    public Node Flash => flash;

    /// <summary>The moment last played, while it shows.</summary>
    public WinMoment? Moment { get; private set; }

    /// <summary>
    /// Plays a moment from a point measured from the centre, and rattles a <paramref name="shaken"/> node. A
    /// <paramref name="size"/> below 1 keeps it to a smaller stage, such as one seat of a battle, with fewer sparks and
    /// narrower rings. The flash, the confetti and the pulse are for a win that <paramref name="fillsScreen"/>.
    /// </summary>
    public void Play(WinMoment moment, Vector2 at, Node? shaken = null, float size = 1, bool fillsScreen = true, bool isHeard = true)
    {
        Moment = moment;
        Sparkle(moment, at, size);
        rings.Play(moment.Rings, moment.Color.Lighter(0.5f), at, reach: size);
        if (moment.Shake > 0)
        {
            shaken?.Shake(moment.Shake * size, ShakeSeconds);
        }

        if (isHeard)
        {
            sounds.Play(moment.Sound);
            if (moment.Chimes)
            {
                sounds.Play(Consts.AudioClipsNames.WinProfit);
            }
        }

        if (!fillsScreen)
        {
            return;
        }

        if (moment.Flash > 0)
        {
            (flash.Color, flash.Alpha) = (moment.Color.Lighter(0.85f), moment.Flash);
            flash.FadeTo(0, 0.35f).SetEase(Ease.OutQuart);
        }

        rain?.Stop();
        rain = moment.ConfettiSeconds > 0 ? StartRoutine(Rain(moment.ConfettiSeconds, moment.Color)) : null;
        Pulse(moment);
    }

    /// <summary>Only the sparks of a moment, for a lesser prize beside the one that is celebrated.</summary>
    public void Sparkle(WinMoment moment, Vector2 at, float size = 1) => sparks.Burst((int)(moment.Sparks * size), moment.Color.Lighter(0.2f), at);

    protected override void OnDisable()
    {
        Moment = null;
        flash.Alpha = 0;
    }

    private void Pulse(WinMoment moment)
    {
        if (moment.Rarity >= Rarity.Legendary)
        {
            vibration.HeavyFeedback();
        }
        else if (moment.Rarity >= Rarity.Rare)
        {
            vibration.MediumFeedback();
        }
        else
        {
            vibration.LightFeedback();
        }
    }

    private IEnumerable<Wait> Rain(float seconds, Color color)
    {
        for (var drop = 0; drop < seconds / ConfettiInterval; drop++)
        {
            var sky = new Vector2(0, (Height / 2) + Space.TopBar);
            confetti.Burst(4, color, sky);
            confetti.Burst(3, ConfettiColors[drop % ConfettiColors.Length], sky);
            yield return Wait.Seconds(ConfettiInterval);
        }
    }
}
