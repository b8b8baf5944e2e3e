namespace Unlatch.Game.Progression.Shop.Cards;

/// <summary>A prize in its own light. Given a clip, it moves for as long as it is shown.</summary>
public sealed class Showpiece : Node
{
    private readonly Glow glow = new(Color.Clear);
    private readonly Rays rays = new(Color.Clear, 0);
    private Action<Showpiece, Sequence>? clip;

    public Showpiece()
    {
        (rays.AnchorMin, rays.AnchorMax, rays.Size) = (new Vector2(-0.12f), new Vector2(1.12f), Vector2.Zero);
        this.With(glow, rays, Picture, Sparkles);
    }

    public Image Picture { get; } = new();

    public Particles Sparkles { get; } = new(new ParticleStyle { Speed = 90, Gravity = -40, Size = 44, Life = 1.6f, Area = new Vector2(340, 240) });

    public Showpiece Show(Sprite picture, Color light, Action<Showpiece, Sequence>? loop = null)
    {
        (Picture.Sprite, glow.Color, rays.Color, clip) = (picture, light.WithAlpha(0.55f), light.Lighter(0.45f), loop);
        OnEnable();
        return this;
    }

    protected override void OnEnable()
    {
        KillTweens();
        (Picture.Position, Picture.Rotation, Picture.Scale) = (Vector2.Zero, 0, Vector2.One);
        if (clip is not null && IsShown)
        {
            var sequence = this.Sequence();
            clip(this, sequence);
            sequence.SetLoops(-1);
        }
    }
}
