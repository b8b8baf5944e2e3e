/*
 * Fills a wide banner with the offer's picture, name, rewards, discount and buy button. Build lays
 * the nodes out, and OnInitialized puts the current offer's data into them.
 */
using Unlatch.Shared.Config;
using static System.FormattableString;

namespace Unlatch.Game.Progression.Shop.Cards;

/// <summary>A low banner across the shop, for the largest pack of a currency.</summary>
public sealed class ShopItemBig : ShopItemView
{
    private readonly Image image = new();
    private readonly Label titleText = Labels.Strong(color: Palette.Soft).Left();
    private readonly Label rewardsText = Labels.Title().Left().Shadowed().Wrapped();
    private readonly Pill benefitText = new(color: Palette.Green, solid: true, height: 56);

    protected override void OnInitialized()
    {
        (image.Sprite, titleText.Text) = (CurrentData.Picture, CurrentData.LocalizedName);
        // Describe returns null for kinds that have no wording here, and OfType drops those, so
        // they leave no blank line. Cash 1000 with Experience 50 gives two lines, $1000 and 50 XP.
        rewardsText.Text = string.Join('\n', CurrentData.Rewards.Select(reward => Describe(reward.Key, reward.Value)).OfType<string>());
        // Rewrites the button's text in place, so the price must already be on it. A text of 99 ₽
        // becomes 99 RUB.
        BuyButton.Text = BuyButton.Text.Replace("₽", "RUB", StringComparison.Ordinal);
        (benefitText.Text, benefitText.Active) = (CurrentData.DiscountText, CurrentData.DiscountText is not "");
    }

    protected override BoxStyle PlateStyle(Color accent) => Banner(accent);

    protected override Node Build() => Plate.Sized(FullWidth, 260).With(new Row(Space.Medium, padding: new Padding(Space.Medium, 12))
    {
        image.Wide(300),
        new Column(align: Align.Center) { titleText, rewardsText }.Flex(),
        new Column(Space.Small, Align.Center) { benefitText, BuyButton }.Wide(300),
    });

    private static string? Describe(RewardType type, int amount) => type switch
    {
        RewardType.Cash => Invariant($"<color=#{Palette.Gold.ToHex()}>${amount}</color>"),
        RewardType.QCoins => Invariant($"<sprite name=qcoin> {amount}"),
        RewardType.Experience => Invariant($"{amount} XP"),
        RewardType.Energy => Invariant($"<sprite name=energy> {amount}"),
        _ => null,
    };
}
