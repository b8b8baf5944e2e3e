using Unlatch.Shared.Config;

namespace Unlatch.Game.Progression.Shop.Cards;

/// <summary>A picture and its price, four to a row.</summary>
public sealed class ShopItemSmall : ShopItemView
{
    private readonly Image image = new();

    // A frame is shown around a face, as it will be worn.
    private readonly Image sitter = new("avatars/0") { Alpha = 0.55f };

    protected override void OnInitialized() => (image.Sprite, sitter.Active) = (CurrentData.Picture, CurrentData.Rewards.ContainsKey(RewardType.Frame));

    protected override Node Build() => Plate.Sized(244, 356).With(new Column(Space.Small, padding: new Padding(Space.Small, Space.Small))
    {
        new Node { Clips = true, ClipRadius = Space.Corner }.Flex().With(sitter.Inset(Space.Medium), image),
        BuyButton,
    });
}
