/*
 * Fills and lays out a medium shop card: a picture, one line of reward text, the buy button and a
 * tag at the top left that shows only for offers priced by an ad. The base class stores the offer
 * and then calls OnInitialized, which sets the nodes that Build arranges. When an offer has
 * several rewards, the last one that Describe can word gives both the text and its colour.
 */
using Unlatch.Shared.Config;
using static System.FormattableString;

namespace Unlatch.Game.Progression.Shop.Cards;

/// <summary>One reward and its price, three to a row.</summary>
public sealed class ShopItemMedium : ShopItemView
{
    private static readonly Color CashColor = Color.Rgb(0xFAA05F);

    private readonly Image image = new();
    private readonly Label rewardText = Labels.Heading().Shadowed();
    private readonly Pill getText = new(Loc.Get("Shop/FREE"), Palette.Sky, solid: true, height: 44);

    protected override void OnInitialized()
    {
        image.Sprite = CurrentData.Picture;
        getText.Active = CurrentData.ItemPriceType == PriceType.Ad;
        (rewardText.Text, rewardText.Color) = CurrentData.Rewards
            .Select(reward => Describe(reward.Key, reward.Value))
            .LastOrDefault(line => line.Text is not "", (Text: "", Color: Palette.Text));
    }

    protected override Node Build() => Plate.Sized(330, 388).With(
        new Column(Space.Tiny, padding: new Padding(Space.Small, Space.Medium, Space.Small, Space.Small)) { image.Flex(), rewardText.Tall(56), BuyButton },
        getText.At(Anchor.TopLeft, 12, -12).Overlay());

    /// <summary>
    /// An empty text marks a kind with no wording here, and OnInitialized passes over it. Boosters
    /// borrow the offer's translated name, so an amount of 3 gives that name followed by x3.
    /// </summary>
    private (string Text, Color Color) Describe(RewardType type, int amount) => type switch
    {
        RewardType.Cash => (Invariant($"${amount}"), CashColor),
        RewardType.QCoins => (Invariant($"<sprite name=qcoin> {amount}"), Palette.Green),
        RewardType.Experience => (Invariant($"XP{amount}"), Palette.Text),
        RewardType.BoosterSpeed or RewardType.BoosterLuck or RewardType.BoosterDoubleXP => (Invariant($"{CurrentData.LocalizedName} x{amount}"), Palette.Text),
        RewardType.Energy => (Invariant($"<sprite name=energy> {amount}"), Palette.Text),
        _ => ("", Palette.Text),
    };
}
