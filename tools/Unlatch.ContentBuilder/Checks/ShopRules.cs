/*
 * Checks the shop's offers, first as one list and then one by one. Check flattens the sections for
 * the rules that span the shop, such as unique purchase names, then takes each offer through its
 * appearance, price and rewards. Problems go to the given Subject, so one bad offer does not hide
 * another. RecordRules also uses Sections, to find the offers that need a store price.
 */
using Unlatch.Shared.Config;

namespace Unlatch.ContentBuilder.Checks;

/// <summary>What the shop takes for granted. It reads a misspelt price type as <c>Free</c>, and sells without limit.</summary>
public static class ShopRules
{
    private const string WelcomeBundle = "welcomebundle";

    private static readonly string[] Sizes = ["Large", "Big", "Medium", "Small"];

    /// <summary>What the free-gift pop-up offers a player who is short of something.</summary>
    private static readonly string[] ShortagePacks =
        ["richpack", "qrichpack", "cheaterpack", "experiencespecial", "progressivespecial", "cratespecial", "exclusivespecial"];

    /// <summary>
    /// A section left out here escapes the checks of both classes, and the message in Check that
    /// speaks of six must agree with this list.
    /// </summary>
    public static ShopConfigData.ShopItem[][] Sections(ShopConfigData shop) =>
        [shop.specials, shop.bundles, shop.currency, shop.energy, shop.boosters, shop.avatars];

    public static void Check(ShopConfigData shop, References references, Subject file)
    {
        var sections = Sections(shop);
        var items = sections.SelectMany(section => section).ToList();
        file.Require(sections.All(section => section.Length > 0), "each of the six sections needs an offer");
        file.RequireUnique(items.Select(item => item.purchaseName), "purchase name");
        file.RequireEvery(ShortagePacks, items.Select(item => item.purchaseName), "pack");
        file.Require(
            shop.specials.Any(item => item is { purchaseName: WelcomeBundle, timerDelay: 0, timerDuration: > 0 }),
            $"the specials need '{WelcomeBundle}', with a duration and no delay");

        foreach (var item in items)
        {
            var subject = file.Entry(item.purchaseName);
            subject.Require(Sizes.Contains(item.size), $"'{item.size}' is no card size");
            references.Term(subject, "Shop/" + item.localizeNameKey);
            references.Picture(subject, item.imageKey);
            subject.Require(
                item.animationKey is "" or ShopAnimations.Sway or ShopAnimations.Hop or ShopAnimations.Pulse,
                $"'{item.animationKey}' is no animation");
            CheckPrice(item, subject);
            CheckRewards(item, references, subject);
        }
    }

    private static void CheckPrice(ShopConfigData.ShopItem item, Subject subject)
    {
        // Null for an unknown type, which passes both rules below, so a misspelling is reported
        // once and alone.
        var type = subject.RequireMember<PremiumConfigData.PriceType>(item.priceType);
        // Cash and QCoin at a price of 0 or less count as free. An IAP price is not judged here:
        // RecordRules looks for it among the store's prices.
        var isFree = type is PremiumConfigData.PriceType.Free
            || (type is PremiumConfigData.PriceType.Cash or PremiumConfigData.PriceType.QCoin && item.price <= 0);
        subject.Require(!isFree, "a free offer could be taken without end");
        subject.Require(type != PremiumConfigData.PriceType.Ad || item.placementId.Length > 0, "an advert offer needs a placement");
    }

    private static void CheckRewards(ShopConfigData.ShopItem item, References references, Subject subject)
    {
        subject.Require(item.rewards.Length > 0, "grants nothing");
        subject.RequireUnique(item.rewards.Select(reward => reward.rewardType), "reward");
        foreach (var reward in item.rewards)
        {
            if (subject.RequireMember<RewardType>(reward.rewardType) is { } type)
            {
                // The offer's purchase name stands as the item, so an avatar or frame on sale must
                // have that purchase name, or that id, in the portraits.
                references.Reward(subject, type, item.purchaseName, reward.amount);
                // Only Large cards are held to their layout.
                subject.Require(item.size != "Large" || ShopConfigData.RewardsOfLayout(item.layout).Contains(type), $"layout {item.layout} does not show {type}");
            }
        }
    }
}
