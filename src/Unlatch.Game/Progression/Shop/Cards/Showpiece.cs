/*
 * Shows one picture with a glow and rays in a given light, and can loop a clip that moves it. Show
 * sets the colours, wraps the picture in a skeleton of a single layer and then tries to start the
 * loop through OnEnable. When the figure reports a start, the sparkles burst.
 */
using Unlatch.Engine.Skeletons;

namespace Unlatch.Game.Progression.Shop.Cards;

/// <summary>A prize in its own light. Given a clip, it moves and sparkles for as long as it is shown.</summary>
public sealed class Showpiece : Node
{
    /// <summary>The one layer that a clip can move.</summary>
    public const string Prize = "prize";

    private const string Idle = "idle";
    private const int SparkleCount = 12;

    private readonly Glow glow = new(Color.Clear);
    private readonly Rays rays = new(Color.Clear, 0) { AnchorMin = new(-0.12f), AnchorMax = new(1.12f) };
    private readonly Skeleton figure = [];
    private readonly Particles sparkles = new(new ParticleStyle { Speed = 520, Gravity = 0, Size = 34, Life = 1.4f, Area = new Vector2(200, 140) });
    private bool moves;

    public Showpiece()
    {
        figure.Started += _ => sparkles.Burst(SparkleCount, Palette.Gold);
        this.With(glow, rays, sparkles, figure);
    }

    public Showpiece Show(Sprite picture, Color light, Clip? loop = null)
    {
        (glow.Color, rays.Color, moves) = (light.WithAlpha(0.55f), light.Lighter(0.45f), loop is not null);
        Dictionary<string, Clip> clips = loop is null ? [] : new() { [Idle] = loop };
        figure.Show(new SkeletonData(Vector2.One, [new Layer(Prize, picture, Pivot: new Vector2(0.5f, 0.85f))], clips));
        figure.Inset(0);
        // OnEnable starts nothing while the piece is hidden, so this call serves a piece that is
        // already on show; a hidden one starts when it is enabled.
        OnEnable();
        return this;
    }

    protected override void OnEnable()
    {
        if (moves && IsShown)
        {
            figure.Loop(Idle);
        }
    }
}
