namespace Unlatch.Game.Cases.Opening;

/// <summary>The cases about to be opened, side by side in their own light. They rattle and burst as the roll begins.</summary>
public sealed class CaseShowcase : Node
{
    public const float StageHeight = 454;
    public const float BurstSeconds = 0.55f;

    // The width of each picture, and the distance between two, for one to four cases.
    private static readonly (float Width, float Pitch)[] Spreads = [(540, 0), (460, 400), (390, 320), (320, 252)];

    private readonly Rays rays = new(Color.Clear, 1100);
    private readonly Glow glow = new(Color.Clear);
    private readonly Image[] pictures = [new(), new(), new(), new()];
    private readonly Node group = [];

    public CaseShowcase() => this.With(rays, glow.Sized(1000, 640), group.With(pictures));

    public void Show(Sprite sprite, Color light, int count)
    {
        (rays.Color, glow.Color) = (light.WithAlpha(0.5f), light.WithAlpha(0.4f));
        var (width, pitch) = Spreads[count - 1];
        foreach (var (index, picture) in pictures.Index())
        {
            (picture.Sprite, picture.Active) = (sprite, index < count);
            picture.Sized(width, StageHeight).X = (index - ((count - 1) / 2f)) * pitch;
        }

        DropIn();
    }

    public void DropIn()
    {
        Reset();
        group.Scale = new Vector2(0.8f);
        group.ScaleTo(1, 0.3f).SetEase(Ease.OutBack);
    }

    public void Burst()
    {
        Reset();
        group.Animate(0, 1, BurstSeconds, t =>
        {
            group.Scale = new Vector2(1 + (0.18f * t * t));
            foreach (var picture in pictures)
            {
                picture.Rotation = 7 * t * MathF.Sin(t * MathF.Tau * 5);
            }
        }).SetEase(Ease.Linear).OnComplete(() => Alpha = 0);
    }

    private void Reset()
    {
        group.KillTweens();
        Alpha = 1;
        Array.ForEach(pictures, picture => picture.Rotation = 0);
    }
}
