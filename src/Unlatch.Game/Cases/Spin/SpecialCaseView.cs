using Unlatch.Engine.Skeletons;
using Unlatch.Game.Cases.Upgrades;

namespace Unlatch.Game.Cases.Spin;

/// <summary>The special case on its podium, lit in the colour of its level.</summary>
public sealed class SpecialCaseView : Node
{
    private const float FloorY = -232;
    private const float NameplateDepth = 104;

    /// <summary>Where the plate fixed to the front of the podium stands, from the case's centre.</summary>
    public const float NameplateY = FloorY - NameplateDepth;
    private const float PodiumDepth = 44;
    private const float OpeningSeconds = 1;

    private readonly Rays rays = new(Color.Clear, 1400);
    private readonly Image podiumLights = new("spin/podium-lights");
    private readonly Skeleton skeleton = new();
    private readonly Particles motes = new(new ParticleStyle { Speed = 160, Spread = 50, Gravity = -120, Life = 1, Size = 34, Area = new Vector2(640, 380) });
    private readonly Particles betSparks = new(new ParticleStyle { Speed = 1000, Spread = 30, Gravity = -400, Life = 1, Size = 52, Area = new Vector2(700, 40) });
    private Color color;
    private Routine? sparking;

    public SpecialCaseView()
    {
        this.Sized(560, 540).With(
            rays,
            new Node { new Image("spin/podium"), podiumLights }.Sized(860, 220).At(Anchor.Center, 0, FloorY - PodiumDepth),
            skeleton.Overlay(),
            motes,
            betSparks.At(Anchor.Center, 0, FloorY));
        skeleton.Started += _ => motes.Burst(10, color.Lighter(0.5f));
    }

    /// <summary>Changes the case for that of another level, which goes on with what the old one was doing.</summary>
    public void SetLevel(int level)
    {
        var (config, playing) = (CaseSkeletonConfigsSO.GetConfigByLevel(level), skeleton.Playing);
        skeleton.Show(config.Skeleton, config.Zoom);
        skeleton.Y = FloorY + config.FloorDepth;
        color = CaseSkeletonConfigsSO.GetLevelColor(level);
        (rays.Color, podiumLights.Color) = (color.Lighter(0.15f).WithAlpha(0.62f), color.Lighter(0.3f));
        if (playing is not null)
        {
            skeleton.Loop(playing == CaseSkeletonConfig.OpenAnimation ? CaseSkeletonConfig.OpenedAnimation : playing);
        }
    }

    public void Idle()
    {
        StopRoutines();
        skeleton.Loop(CaseSkeletonConfig.IdleAnimation);
    }

    /// <summary>Trembles, and is open when the seconds are over.</summary>
    public void TrembleAndOpen(float seconds)
    {
        StopRoutines();
        skeleton.Loop(CaseSkeletonConfig.TrembleAnimation);
        After(Math.Max(seconds - OpeningSeconds, 0), () => skeleton.Play(CaseSkeletonConfig.OpenAnimation, thenLoop: CaseSkeletonConfig.OpenedAnimation));
    }

    public void SetVisibleSparkAnim(bool isVisible)
    {
        sparking?.Stop();
        sparking = isVisible ? betSparks.Every(Wait.Seconds(0.08), () => betSparks.Burst(4, Palette.Gold)) : null;
    }
}
