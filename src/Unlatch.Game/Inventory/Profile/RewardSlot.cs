using System.Globalization;
using Unlatch.Game.Progression.PromoCodes;

namespace Unlatch.Game.Inventory.Profile;

/// <summary>One reward of a promo code: an item on its colour, or an icon and an amount.</summary>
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

        (Style, image.Sprite, Scale) = (Look.Tile(reward.Look.Color), reward.Look.Picture, Vector2.Zero);
        (amountText.Active, amountText.Text) = (!reward.Look.IsItem, reward.Amount.ToString(CultureInfo.InvariantCulture));
        this.ScaleTo(1, 0.3f).SetEase(Ease.OutBack).SetDelay(delay);
    }
}
