namespace Unlatch.Game.Progression.Shop.Cards;

/// <summary>A picture and its price, four to a row.</summary>
public sealed class ShopItemSmall : ShopItemView
{
    private readonly Image image = new();

    protected override void OnInitialized() => image.Sprite = CurrentData.Picture;

    protected override Node Build() => Plate.Sized(244, 356).With(new Column(Space.Small, padding: new Padding(Space.Small, Space.Small))
    {
        new Node { Clips = true, ClipRadius = Space.Corner }.Flex().With(image),
        BuyButton,
    });
}
