/*
 * Turns the shop configuration into offers and decides which specials are available at the present
 * play time. Initialize builds RawBuild and derives CurrentBuild from it by filtering the
 * specials; both hold the same item objects, so a TimeLeft set through one is seen through the
 * other. Later time updates refresh those values and, when the set of available specials has
 * changed, replace CurrentBuild and announce the newcomers. Until Initialize has run, both
 * catalogues are empty.
 */
using System.Globalization;
using Unlatch.Game.Common;
using Unlatch.Game.Data.Configs;
using Unlatch.Game.Platform.Store;
using Unlatch.Game.Progression.Shop.Cards;
using Unlatch.Game.Services.Timers;
using Unlatch.Shared.Config;

namespace Unlatch.Game.Progression.Shop;

/// <summary>The shop's catalogue: turns the configuration into offers once, then keeps the timed specials up to date.</summary>
public sealed class ProductsBuilder(
    IShopConfig shopConfig,
    IStore store,
    ShopSpritesSO shopSprites,
    SkeletonAnimationsSO animations,
    GlobalTimer globalTimer) : IInitializable, IDisposable
{
    /// <summary>
    /// A changed set of specials is applied only when the play time is a multiple of this. A
    /// special whose delay ends at second 61 therefore enters CurrentBuild at 65.
    /// </summary>
    private const int SecondsToUpdateShop = 5;

    /// <summary>Carries the specials that have just become available. Not raised for those available at the start.</summary>
    public event Action<ShopItemViewData[]>? OnNewSpecialEvent;

    /// <summary>Every configured offer.</summary>
    public ShopViewData RawBuild { get; private set; } = new();

    /// <summary>The same, but with only those specials that are available.</summary>
    public ShopViewData CurrentBuild { get; private set; } = new();

    public ShopItemViewData? WelcomeBundle => SpecialOnSale("welcomebundle");

    /// <summary>The first offer among the boosters that holds more than one kind.</summary>
    public ShopItemViewData? BoosterBundle => GetSpecificItems(ShopCategory.Boosters).FirstOrDefault(item => item.Rewards.Count > 1);

    /// <summary>
    /// The subscription comes last, so HandleTimerUpdate has a full catalogue to compare with from
    /// its first call.
    /// </summary>
    public void Initialize()
    {
        RawBuild = BuildShop();
        RestrictSpecials(globalTimer.TotalPlayTime);
        globalTimer.OnTotalTimeUpdate += HandleTimerUpdate;
    }

    public void Dispose() => globalTimer.OnTotalTimeUpdate -= HandleTimerUpdate;

    public IReadOnlyList<ShopItemViewData> GetSpecificItems(ShopCategory category) => CurrentBuild.Items[category];

    /// <summary>The special of that name, if it is available and has time left.</summary>
    public ShopItemViewData? SpecialOnSale(string purchaseName) => Array.Find(CurrentBuild.Specials, item => item.PurchaseName == purchaseName && item.TimeLeft != 0);

    /// <summary>
    /// The order of the rewards is kept because readers depend on it: ShopWindow judges an avatar
    /// offer by its first kind, and the medium card words the last one it can.
    /// </summary>
    private static OrderedDictionary<RewardType, int> BuildRewards(ShopConfigData.ShopItem item)
    {
        var rewards = new OrderedDictionary<RewardType, int>();
        foreach (var reward in item.rewards)
        {
            // A kind listed twice keeps its first place but takes the later amount, so Cash 100
            // followed by Cash 50 gives 50, not 150.
            rewards[reward.rewardType.ConvertToEnum<RewardType>()] = reward.amount;
        }

        return rewards;
    }

    private ShopViewData BuildShop() => new(Enum.GetValues<ShopCategory>().ToDictionary(category => category, BuildItems));

    /// <summary>
    /// Avatars take the last arm of the switch. The sort is stable, so offers with an equal order
    /// stay as the configuration lists them.
    /// </summary>
    private ShopItemViewData[] BuildItems(ShopCategory category)
    {
        var section = category switch
        {
            ShopCategory.Specials => shopConfig.GetSpecials(),
            ShopCategory.Bundles => shopConfig.GetBundles(),
            ShopCategory.Currency => shopConfig.GetCurrency(),
            ShopCategory.Energy => shopConfig.GetEnergy(),
            ShopCategory.Boosters => shopConfig.GetBoosters(),
            _ => shopConfig.GetAvatars(),
        };
        return [.. section.OrderBy(item => item.order).Select(item => BuildItem(item, category))];
    }

    private ShopItemViewData BuildItem(ShopConfigData.ShopItem item, ShopCategory category)
    {
        var priceType = item.priceType.ConvertToEnum<PriceType>();
        // The store's price text is read here, once for each build of the catalogue. A version
        // below 1 is raised to 1, which is also what RecordVersion assumes when nothing is stored,
        // so such an offer gets no extra run.
        var offer = new ShopItemViewData
        {
            Order = item.order,
            Size = item.size.ConvertToEnum<ItemSize>(),
            PurchaseName = item.purchaseName,
            EndKey = Consts.PlayerPrefs.ShopItemDuration + item.purchaseName,
            NameTerm = $"Shop/{item.localizeNameKey}",
            ItemCategory = category,
            ItemSprite = shopSprites.GetValue(item.imageKey),
            SkeletonAsset = animations.GetValue(item.animationKey),
            AnimationKey = item.animationKey,
            ItemPriceType = priceType,
            Price = priceType == PriceType.IAP ? store.GetPriceText(item.purchaseName) : item.price.ToString(CultureInfo.InvariantCulture),
            PlacementId = item.placementId,
            DiscountText = item.discountText,
            Rewards = BuildRewards(item),
            TimerDuration = item.timerDuration,
            TimerDelay = item.timerDelay,
            BundleVersion = Math.Max(item.bundleVersion, 1),
            Layout = item.layout,
        };
        // This must come before TimeLeft is worked out, because it may store a new end for the
        // run. Take a special with delay 200 and duration 100, over since 300: a raised version
        // met at 1000 stores 1100, and TimeLeft then gives 100.
        OfferSchedule.RecordVersion(offer, globalTimer.TotalPlayTime);
        offer.TimeLeft = OfferSchedule.TimeLeft(offer, globalTimer.TotalPlayTime);
        return offer;
    }

    private void HandleTimerUpdate(int now)
    {
        var available = CurrentBuild.Specials;
        var changed = false;
        foreach (var item in RawBuild.Specials)
        {
            // Refreshed on each update, even when the rebuild below has to wait. An offer that
            // ends at 300 has 0 left at 300 but is filtered out only once the time is past 300, so
            // readers of CurrentBuild check TimeLeft as well.
            item.TimeLeft = OfferSchedule.TimeLeft(item, now);
            // A mismatch either way counts: a special that is due but not listed, or one that is
            // listed but over.
            changed |= OfferSchedule.CheckRestrictions(item, now) != IsAmong(item, available);
        }

        // Nothing is lost by returning early, as the comparison is made afresh on the next update
        // and still finds the difference.
        if (!changed || now % SecondsToUpdateShop != 0)
        {
            return;
        }

        RestrictSpecials(now);
        // Compared by purchase name with the array from before the filter, so a change that only
        // removes specials raises no event.
        if (CurrentBuild.Specials.Except(available, ShopItemComparer.Instance).ToArray() is [_, ..] newSpecials)
        {
            OnNewSpecialEvent?.Invoke(newSpecials);
        }
    }

    // Asked every second, so it walks the array itself rather than have LINQ box an enumerator for it.
    private static bool IsAmong(ShopItemViewData item, ShopItemViewData[] items)
    {
        foreach (var other in items)
        {
            if (ShopItemComparer.Instance.Equals(item, other))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Filters RawBuild rather than CurrentBuild, so a special left out earlier can come in when
    /// its delay has passed.
    /// </summary>
    private void RestrictSpecials(int now) => CurrentBuild = RawBuild.WithSpecials(RawBuild.Specials.Where(item => OfferSchedule.CheckRestrictions(item, now)));
}
