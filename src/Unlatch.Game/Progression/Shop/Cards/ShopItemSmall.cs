using Unlatch.Shared.Config;

namespace Unlatch.Game.Progression.Shop.Cards;

/// <summary>A picture and its price, four to a row. A frame is shown around a face, as it will be worn.</summary>
public sealed class ShopItemSmall : ShopItemView
{
    private const float PictureSize = 212;

    private readonly Image image = new();
    private readonly Portrait portrait = new(PictureSize) { AvatarAlpha = 0.55f };

    protected override void OnInitialized()
    {
        portrait.Active = CurrentData.Rewards.ContainsKey(RewardType.Frame);
        portrait.Show(new Sprite("avatars/0"), CurrentData.Picture);
        image.Sprite = portrait.Active ? default : CurrentData.Picture;
    }

    protected override Node Build() => Plate.Sized(244, 0).With(new Column(Space.Small, padding: new Padding(Space.Small, Space.Small))
    {
        new Node { Clips = true, ClipRadius = Space.Corner }.Sized(PictureSize).With(image, portrait),
        BuyButton,
    });
}
