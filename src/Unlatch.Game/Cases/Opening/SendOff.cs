namespace Unlatch.Game.Cases.Opening;

/// <summary>Shows where the winnings go: down into the inventory's button, or up in a shower of coins.</summary>
public sealed class SendOff : Node
{
    private const float Seconds = 0.5f;

    // The second of the navigation bar's seven buttons, as a share of the width from the middle.
    private const float InventoryX = (1.5f / 7) - 0.5f;

    private readonly Node flying = [];
    private readonly Particles coins = new(new ParticleStyle { Sprite = new Sprite("items/dollar"), Size = 96, Speed = 3000, Spread = 44, Direction = 78, Life = 1.1f, Gravity = 1400 });

    public SendOff() => this.With(flying, coins);

    public void ToInventory(IEnumerable<Image> pictures)
    {
        var target = new Vector2(Width * InventoryX, (Space.NavigationBar - Height) / 2);
        foreach (var (index, picture) in pictures.Index())
        {
            var copy = new Image(picture.Sprite) { Position = PositionOf(picture) }.Sized(picture.Width, picture.Height);
            flying.Add(copy);
            copy.Sequence()
                .Append(copy.MoveTo(target, Seconds).SetEase(Ease.InCubic))
                .Join(copy.ScaleTo(0.15f, Seconds).SetEase(Ease.InOutQuad))
                .SetDelay(index * 0.06f)
                .OnComplete(copy.Detach);
        }
    }

    public void AsCoins(Node from) => coins.Burst(16, Color.White, PositionOf(from));

    protected override void OnDisable() => flying.Clear();
}
