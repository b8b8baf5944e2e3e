using Unlatch.Engine.Skeletons;
using Unlatch.Shared.Config;

namespace Unlatch.Game.Progression.Shop;

public enum ShopCategory
{
    Specials = 0,
    Bundles = 1,
    Currency = 2,
    Energy = 3,
    Boosters = 4,
    Avatars = 5,
}

public enum ItemSize
{
    Large = 0,
    Big = 1,
    Medium = 2,
    Small = 3,
}

public enum PriceType
{
    Free = 0,
    Ad = 1,

    /// <summary>Bought in the platform's store.</summary>
    IAP = 2,
    Cash = 3,
    QCoin = 4,
}

/// <summary>One offer, as it is shown and bought.</summary>
public sealed record ShopItemViewData
{
    /// <summary>The <see cref="TimeLeft"/> of an item that has no timer, or whose delay has not passed.</summary>
    public const int NoTimer = -1;

    public int Order { get; init; }

    public ItemSize Size { get; init; }

    public string PurchaseName { get; init; } = "";

    public string NameTerm { get; init; } = "";

    /// <summary>Translated when asked for, because the catalogue is built before the language is chosen.</summary>
    public string LocalizedName => Loc.Get(NameTerm);

    public ShopCategory ItemCategory { get; init; }

    public Sprite ItemSprite { get; init; }

    /// <summary>The loop that moves the picture on a large card, if any.</summary>
    public Clip? SkeletonAsset { get; init; }

    public string AnimationKey { get; init; } = "";

    public PriceType ItemPriceType { get; init; }

    /// <summary>The store's own price text for a store item; otherwise the digits of the price.</summary>
    public string Price { get; init; } = "";

    public string PlacementId { get; init; } = "";

    public string DiscountText { get; init; } = "";

    public IReadOnlyDictionary<RewardType, int> Rewards { get; init; } = new Dictionary<RewardType, int>();

    /// <summary>Seconds of play for which the item stays; 0 or less for ever.</summary>
    public int TimerDuration { get; init; }

    /// <summary>Seconds of play, since the game was installed, before the item first shows.</summary>
    public int TimerDelay { get; init; }

    public int BundleVersion { get; init; } = 1;

    /// <summary>Which of the large card's three arrangements of rewards is used.</summary>
    public int Layout { get; init; }

    /// <summary>Seconds of play until the offer ends; 0 when it is over, or <see cref="NoTimer"/>.</summary>
    public int TimeLeft { get; set; } = NoTimer;

    /// <summary>The stored setting that holds the end of the offer's run.</summary>
    internal string EndKey { get; init; } = "";
}
