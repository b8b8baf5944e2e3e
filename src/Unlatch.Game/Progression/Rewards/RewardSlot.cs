namespace Unlatch.Game.Progression.Rewards;

/// <summary>A reward's picture over its amount, in a hollow. The picture takes whatever room the amount leaves.</summary>
public sealed class RewardSlot : Box
{
    private readonly Image icon = new();
    private readonly Label amount = new Label("", 36, FontWeight.ExtraBold, Palette.Text).Shadowed();

    public RewardSlot()
        : base(Look.Well) => Add(new Column(padding: new Padding(Space.Tiny, 10)) { icon.Flex(), amount.Tall(46) });

    public RewardSlot Show(Sprite picture, string text, Color light)
    {
        Style = Look.Well with { Glow = light.WithAlpha(0.45f), GlowRise = 0.12f, Stroke = Color.White.WithAlpha(0.12f), StrokeWidth = Space.Line };
        (icon.Sprite, amount.Text, Active) = (picture, text, true);
        return this;
    }
}
