/*
 * Checks how ProductsBuilder turns the shop configuration into offers, with their names, prices,
 * order and time limits. Build creates and initializes a builder over a SpecialsOnly
 * configuration, using the services of the running game, so the time limits follow that game's
 * GlobalTimer. Specials and Describe reduce the result to short texts such as "timed:10", the name
 * and the seconds left, where -1 stands for an offer without a time limit.
 */
using Unlatch.Engine.Storage;
using Unlatch.Game.Common;
using Unlatch.Game.Data.Configs;
using Unlatch.Game.Progression.Shop;
using Unlatch.Game.Services.Timers;
using Unlatch.Shared.Config;
using ShopItem = Unlatch.Shared.Config.ShopConfigData.ShopItem;

namespace Unlatch.Tests.Game.Progression;

public sealed class ProductsBuilderTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for every test case, so each test gets its own
    /// game and play time starts afresh.
    /// </summary>
    private readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_packaged_offer_has_a_name_and_a_price_in_the_players_language()
    {
        using var russian = TestGame.Start(language: "Russian");
        var offers = russian.Get<ProductsBuilder>().RawBuild.Items.Values.SelectMany(items => items).ToList();

        // A name equal to its term means that no translation was found. The offer's PurchaseName
        // is passed along to tell which one failed.
        Assert.All(offers, offer => Assert.False(offer.Price == "" || offer.LocalizedName == offer.NameTerm, offer.PurchaseName));
        Assert.Matches("[а-я]", offers[0].LocalizedName);
    }

    [Fact]
    public void Offers_are_sorted_stably_and_their_names_read_leniently()
    {
        // The key reward is listed twice in different letter cases. Both are read as the same
        // type, and the later amount replaces the earlier one in its place, giving Key 3 and then
        // Cash 2.
        ShopConfigData.Reward[] rewards = [new() { rewardType = "key", amount = 1 }, new() { rewardType = "Cash", amount = 2 }, new() { rewardType = "KEY", amount = 3 }];
        using var shop = Build(
            new() { purchaseName = "b", order = 2, size = "SMALL", priceType = "qcoin", price = 15, rewards = rewards },
            new() { purchaseName = "c", order = 2 },
            new() { purchaseName = "a", order = 1 });

        // Items b and c share order 2 and keep the sequence in which they were configured, behind
        // a with order 1.
        Assert.Equal("a:-1 b:-1 c:-1", Specials(shop));
        var offer = shop.RawBuild.Find("b")!;
        Assert.Equal((ItemSize.Small, PriceType.QCoin, "15", 1), (offer.Size, offer.ItemPriceType, offer.Price, offer.BundleVersion));
        Assert.Equal([(RewardType.Key, 3), (RewardType.Cash, 2)], offer.Rewards.Select(reward => (reward.Key, reward.Value)));
        Assert.Empty(shop.GetSpecificItems(ShopCategory.Avatars));
    }

    [Fact]
    public void A_timed_special_is_announced_at_the_check_after_its_delay_counts_down_and_goes()
    {
        using var shop = Build(
            new() { purchaseName = "timed", timerDelay = 8, timerDuration = 12 },
            new() { purchaseName = "late", timerDelay = 15 },
            new() { purchaseName = "always" });
        var announced = new List<string>();
        // The handler is attached after Build has initialized the shop, so it records the specials
        // that arrive later and not the untimed one present from the beginning.
        shop.OnNewSpecialEvent += specials => announced.AddRange(specials.Select(Describe));

        (int Second, string Shown)[] story =
        [
            (9, "always:-1"),
            (10, "timed:10 always:-1"),
            (17, "timed:3 late:-1 always:-1"),
            (24, "timed:0 late:-1 always:-1"),
            (25, "late:-1 always:-1"),
        ];
        // The timed special is due at 8 but listed at 10, with 8 + 12 - 10 = 10 seconds left, so
        // its time runs from the delay and not from the check. It is over at 20, yet second 24
        // still lists it with 0 left, and by 25 it is gone.
        foreach (var (second, shown) in story)
        {
            game.Until(() => game.Get<GlobalTimer>().TotalPlayTime == second);
            Assert.Equal(shown, Specials(shop));
        }

        Assert.Equal(["timed:10", "late:-1"], announced);
    }

    [Fact]
    public void A_raised_version_gives_an_ended_special_one_more_run()
    {
        // Version 2 runs from 0 to 100 and is over by 500. Raising the version at 600 begins a new
        // run, with 40 left at 660 and none at 800; repeating the same version does not begin
        // another.
        Assert.Equal("sale:100", LaunchAt(0, version: 2));
        Assert.Equal("", LaunchAt(500, version: 2));
        Assert.Equal("sale:100", LaunchAt(600, version: 3));
        Assert.Equal("sale:40", LaunchAt(660, version: 3));
        Assert.Equal("", LaunchAt(800, version: 3));

        // The play time is written before the restart so that the new start reads it. The shop is
        // rebuilt on every call, so what is known of earlier runs has to come from saved data.
        string LaunchAt(int playTime, int version)
        {
            PlayerPrefs.SetInt(Consts.PlayerPrefs.TotalPlayTime, playTime);
            game.Restart();
            using var shop = Build(new ShopItem { purchaseName = "sale", timerDuration = 100, bundleVersion = version });
            return Specials(shop);
        }
    }

    private static string Describe(ShopItemViewData offer) => $"{offer.PurchaseName}:{offer.TimeLeft}";

    private static string Specials(ProductsBuilder shop) => string.Join(' ', shop.GetSpecificItems(ShopCategory.Specials).Select(Describe));

    /// <summary>
    /// Main supplies the remaining dependencies while the configuration is passed in explicitly.
    /// Initialize is called by hand, and the caller owns the returned builder and must dispose it.
    /// </summary>
    private ProductsBuilder Build(params ShopItem[] specials)
    {
        var shop = game.App.Main.Instantiate<ProductsBuilder>(new SpecialsOnly(specials));
        shop.Initialize();
        return shop;
    }

    /// <summary>
    /// Leaves all other categories empty, so the specials under test are the only source of offers.
    /// </summary>
    private sealed class SpecialsOnly(ShopItem[] specials) : IShopConfig
    {
        public IReadOnlyList<ShopItem> GetSpecials() => specials;

        public IReadOnlyList<ShopItem> GetBundles() => [];

        public IReadOnlyList<ShopItem> GetCurrency() => [];

        public IReadOnlyList<ShopItem> GetEnergy() => [];

        public IReadOnlyList<ShopItem> GetBoosters() => [];

        public IReadOnlyList<ShopItem> GetAvatars() => [];
    }
}
