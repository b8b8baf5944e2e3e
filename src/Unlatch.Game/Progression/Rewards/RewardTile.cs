namespace Unlatch.Game.Progression.Rewards;

/// <summary>A reward's picture over its amount, in a hollow. The picture takes whatever room the amount leaves.</summary>
public sealed class RewardTile : Box
{
    private readonly Image icon = new();
    private readonly Label amount;

    public RewardTile(float textSize = 36)
        : base(Look.Well)
    {
        amount = new Label("", textSize, FontWeight.ExtraBold, Palette.Text).Shadowed();
        Add(new Column(padding: new Padding(Space.Tiny, 10)) { icon.Flex(), amount.Tall(textSize * 1.3f) });
    }

    public RewardTile Show(Sprite picture, string text, Color light)
    {
        Style = Look.Well with { Glow = light.WithAlpha(0.45f), GlowRise = 0.12f, Stroke = Color.White.WithAlpha(0.12f), StrokeWidth = Space.Line };
        (icon.Sprite, amount.Text, Active) = (picture, text, true);
        return this;
    }
}
