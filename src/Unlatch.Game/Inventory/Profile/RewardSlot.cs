using System.Globalization;
using Unlatch.Game.Progression.PromoCodes;
using Unlatch.Shared.Config;

namespace Unlatch.Game.Inventory.Profile;

/// <summary>One reward of a promo code: a skin on its rarity, or an icon and an amount.</summary>
public sealed class RewardSlot : Box
{
    private readonly Image image = new();
    private readonly Label amountText = Labels.Heading().Shadowed();

    public RewardSlot()
        : base(Look.Panel) => this.Sized(199, 236).With(new Column(padding: new Padding(Space.Tiny, 18)) { image.Flex(), amountText });

    /// <summary>Pops up after a delay. Without a reward the slot is hidden.</summary>
    public void Show(PromoReward? reward, float delay)
    {
        Active = reward is not null;
        if (reward is null)
        {
            return;
        }

        (Style, image.Sprite, Scale) = (Look.Tile(reward.Rarity ?? ColorOf(reward.Type)), reward.Picture, Vector2.Zero);
        (amountText.Active, amountText.Text) = (reward.Type != RewardType.Skin, reward.Amount.ToString(CultureInfo.InvariantCulture));
        this.ScaleTo(1, 0.3f).SetEase(Ease.OutBack).SetDelay(delay);
    }

    private static Color ColorOf(RewardType type) => type switch
    {
        RewardType.Cash => Palette.Gold,
        RewardType.QCoins => Palette.Green,
        RewardType.Energy or RewardType.Experience => Palette.Sky,
        _ => Palette.Violet,
    };
}
