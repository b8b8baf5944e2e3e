/*
 * Shows a bundle in one of three shapes, with its rewards, its discount and, for a timed offer, a
 * countdown. The caller picks the shape in Initialize, and OnInitialized then fills the texts and
 * slots, arranges the nodes for that shape and starts the timer. When the time is up, the card
 * returns itself to the pool and raises Expired.
 */
using Unlatch.Game.Progression.Rewards;
using Unlatch.Shared.Config;
using static System.FormattableString;

namespace Unlatch.Game.Progression.Shop.Cards;

/// <summary>A bundle with all that it holds. A timed one counts down, and then goes back to the pool by itself.</summary>
public sealed class ShopItemLarge(RewardTypeSpritesSO sprites) : ShopItemView
{
    private const int MostRewards = 5;

    private readonly Label titleText = new Label("", 48, FontWeight.ExtraBold, Palette.Text).Shadowed();
    private readonly Label discountText = new Label("", 32, FontWeight.ExtraBold, Palette.Text).Shadowed().Wrapped();
    private readonly Label timerText = Labels.Strong(color: Palette.Gold);
    private readonly Showpiece giftImage = new();
    private readonly RewardTile[] rewardSlots = [.. Enumerable.Range(0, MostRewards).Select(_ => new RewardTile().Flex())];
    private readonly Row rewards = new(12);
    private readonly Box timer = new(Look.Panel with { Fill = Palette.Bar });
    private readonly Image discount = new("shop/burst");
    private Shape shape;

    /// <summary>The countdown has ended, and the card is back in the pool.</summary>
    public event Action? Expired;

    public enum Shape
    {
        /// <summary>Across the shop, with its own buy button.</summary>
        Shelf,

        /// <summary>Low, for a dialog that has a buy button of its own.</summary>
        Compact,

        /// <summary>Upright, for a dialog that shows nothing else.</summary>
        Poster,
    }

    public void Initialize(ShopItemViewData viewData, Shape wanted)
    {
        // Set before the rest of the setup, because Compose and PlateStyle both read it.
        shape = wanted;
        Initialize(viewData);
    }

    public override void OnPush()
    {
        // The next user of a pooled card must not inherit the last one's subscribers or shape.
        base.OnPush();
        (Expired, shape) = (null, Shape.Shelf);
    }

    protected override void OnInitialized()
    {
        var item = CurrentData;
        titleText.Text = item.LocalizedName;
        discountText.Text = item.DiscountText is "" ? Loc.Get("Shop/MORE_DEFAULT") : Loc.Format("Shop/MORE", item.DiscountText);
        ShowRewards(ShopConfigData.RewardsOfLayout(item.Layout));
        Compose();
        giftImage.Show(item.Picture, item.Accent, item.SkeletonAsset);

        // A card set up again may still be counting down for its former offer, and two countdowns
        // would write to the same text.
        StopRoutines();
        timer.Active = item.TimeLeft > 0;
        if (timer.Active)
        {
            StartRoutine(CountDown(item.TimeLeft));
        }
    }

    protected override BoxStyle PlateStyle(Color accent) => shape == Shape.Poster ? default : Banner(accent);

    /// <summary>
    /// Joins only the parts that are the same in every shape. The plate stays empty here, since
    /// Compose fills it for each offer.
    /// </summary>
    protected override Node Build()
    {
        rewards.Add(rewardSlots);
        timer.Sized(0, 60).Add(new Row(12, padding: new Padding(Space.Medium, 0)) { Labels.Small(Loc.Get("Shop/ENDS_IN"), Palette.Soft), timerText.Wide(156) });
        discount.Sized(176).Overlay().Add(discountText.Inset(22).Overlay());
        discount.Rotation = 12;
        return Plate;
    }

    /// <summary>
    /// Double experience is worded without its amount. Speed and luck boosters read as X3 for an
    /// amount of 3.
    /// </summary>
    private static string Describe(RewardType type, int amount) => type switch
    {
        RewardType.Cash => Invariant($"${amount}"),
        RewardType.Experience => Invariant($"XP {amount}"),
        RewardType.DoubleExperience => Loc.Get("Shop/DOUBLE_XP"),
        RewardType.BoosterSpeed or RewardType.BoosterLuck => Invariant($"X{amount}"),
        _ => Invariant($"{amount}"),
    };

    private void ShowRewards(RewardType[] places)
    {
        Array.ForEach(rewardSlots, slot => slot.Hidden());
        // Zip stops at the shorter side: two matching rewards leave three slots hidden, and a
        // sixth reward is not shown. The order is that of the offer's rewards, not of the layout's
        // places.
        foreach (var (slot, (type, amount)) in rewardSlots.Zip(CurrentData.Rewards.Where(reward => places.Contains(reward.Key))))
        {
            slot.Show(sprites.GetValue(type), Describe(type, amount), type.Accent());
        }
    }

    private void Compose()
    {
        // The shapes arrange the same nodes differently, so the former arrangement is taken out
        // first.
        Plate.Clear();
        (Plate.Clips, BuyButton.Active) = (shape != Shape.Poster, shape == Shape.Shelf);
        (titleText.Align, discount.Scale) = shape == Shape.Poster ? (Align.Center, new Vector2(1.2f)) : (Align.Start, new Vector2(0.86f));
        // Compact leaves the timer out of the plate, yet the countdown still runs and the card
        // still expires.
        _ = shape switch
        {
            Shape.Shelf => Plate.Sized(FullWidth, 368).With(SideBySide(pictureWidth: 420), timer.At(Anchor.BottomLeft, 60, 12), discount.At(Anchor.TopLeft, -8, -22)),
            Shape.Compact => Plate.Inset(0).Tall(290).With(SideBySide(pictureWidth: 340), discount.At(Anchor.TopLeft, -8, -22)),
            _ => Plate.Inset(0).With(
                new Column(Space.Small) { giftImage.Inset(0).Tall(480), titleText.Tall(64), rewards.Tall(210), timer.At(Anchor.Center) },
                discount.At(Anchor.TopLeft, -50, -50)),
        };
    }

    private Row SideBySide(float pictureWidth) => new(Space.Small, padding: new Padding(Space.Large, 12, Space.Medium, Space.Small))
    {
        giftImage.Inset(0).Wide(pictureWidth - Space.Medium),
        new Column(Space.Small, Align.Center) { titleText.Tall(58), rewards.Tall(150), BuyButton }.Flex(),
    };

    // In real seconds, like the play time that offers are measured in, which goes on behind an advert.
    private IEnumerable<Wait> CountDown(int seconds)
    {
        // 3725 seconds read 01:02:05. Hours are not wrapped at a day, so 90000 seconds read
        // 25:00:00.
        for (; seconds > 0; seconds--)
        {
            timerText.Text = Invariant($"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}");
            yield return Wait.RealSeconds(1);
        }

        // Kept before Push, because OnPush clears the event. The handlers run last, when the card
        // is already back in the pool.
        var expired = Expired;
        Push();
        expired?.Invoke();
    }
}
