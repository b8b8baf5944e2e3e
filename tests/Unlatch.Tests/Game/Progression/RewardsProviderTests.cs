/*
 * Checks that RewardsProvider grants each kind of reward, and that TryBuyItem grants an item only
 * once its way of paying has gone through. Free, cash and coin items are settled within the call.
 * Advert and store items are granted later, so those tests wait or press a button before they
 * count the keys.
 */
using Unlatch.Game.Data.Energy;
using Unlatch.Game.Progression.Rewards;
using Unlatch.Game.Progression.Shop;
using Unlatch.Game.Services.PopUps;
using Unlatch.Shared.Config;

namespace Unlatch.Tests.Game.Progression;

public sealed class RewardsProviderTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance for each test, so each starts from these balances,
    /// and the expected figures below build on them.
    /// </summary>
    private readonly TestGame game = TestGame.Start(dollars: 20, coins: 20, keys: 2);

    private RewardsProvider Rewards => game.Get<RewardsProvider>();

    private int Keys => game.Profile.keys.count;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_kind_of_reward_is_granted_and_saved()
    {
        // The first argument names the thing to grant. Here it is the skin id, and kinds that are
        // mere amounts don't need it. The amount of 5 for the skin still gives one skin.
        Rewards.GiveRewards("187", new Dictionary<RewardType, int>
        {
            [RewardType.Cash] = 100,
            [RewardType.QCoins] = 5,
            [RewardType.DoubleExperience] = 1,
            [RewardType.Experience] = 10,
            [RewardType.Skin] = 5,
            [RewardType.BoosterSpeed] = 1,
            [RewardType.BoosterLuck] = 2,
            [RewardType.BoosterDoubleXP] = 3,
            [RewardType.Energy] = 20,
            [RewardType.Key] = 3,
        });
        // Avatars and frames read their id from the same argument, with or without a prefix:
        // "avatar_7" unlocks 7 and "5" unlocks 5.
        Rewards.GiveRewards("avatar_7", new Dictionary<RewardType, int> { [RewardType.Avatar] = 1 });
        Rewards.GiveRewards("5", new Dictionary<RewardType, int> { [RewardType.Frame] = 1 });

        var profile = game.Restart(crash: true).Profile;

        // Cash is 20 + 100, coins 20 + 5 and keys 2 + 3. The 10 experience arrives as 20, as
        // double experience is granted in the same call.
        Assert.Equal((120, 25, 20, 5), (game.Dollars, game.Coins, profile.progress.currentExp, Keys));
        // Each booster count ends 2 above the amount granted.
        Assert.Equal((3, 4, 5), (profile.boosters.speedBoosterCount, profile.boosters.luckyBoosterCount, profile.boosters.doubleXPBoosterCount));
        Assert.Equal(27, game.Get<IEnergyService>().GetCurrentEnergy());
        Assert.Equal([187], game.Inventory);
        Assert.Equal([7], profile.avatarsAndFrames.avatarUnlocks);
        Assert.Equal([5], profile.avatarsAndFrames.frameUnlocks);
    }

    [Fact]
    public void A_reward_that_names_nothing_does_not_cost_the_player_the_others()
    {
        game.ExpectError("needs a skin id");

        // Cash comes last in the list, so it arrives only if the skin and the avatar, which find
        // no id in "unknown", don't stop the rest.
        Rewards.GiveRewards("unknown", new Dictionary<RewardType, int> { [RewardType.Skin] = 1, [RewardType.Avatar] = 1, [RewardType.Cash] = 5 });

        Assert.Equal(25, game.Dollars);
        Assert.Empty(game.Inventory);
        Assert.Empty(game.Profile.avatarsAndFrames.avatarUnlocks);
    }

    /// <summary>
    /// A price equal to the balance is accepted, so 20 coins buy the item and leave 0, while 21 are
    /// refused. A negative price is refused instead of adding money, and so is one that is no
    /// number. A free item ignores its price text.
    /// </summary>
    [Theory]
    [InlineData(PriceType.Free, "50", true, 20, 20)]
    [InlineData(PriceType.Cash, "0.5", true, 19.5, 20)]
    [InlineData(PriceType.Cash, "50", false, 20, 20)]
    [InlineData(PriceType.Cash, "-5", false, 20, 20)]
    [InlineData(PriceType.QCoin, "20", true, 20, 0)]
    [InlineData(PriceType.QCoin, "21", false, 20, 20)]
    [InlineData(PriceType.QCoin, "many", false, 20, 20)]
    public void An_item_is_granted_only_when_it_is_paid(PriceType type, string price, bool bought, double dollars, int coins)
    {
        Assert.Equal(bought, Rewards.TryBuyItem(OneKey(type) with { Price = price }));
        Assert.Equal((bought ? 3 : 2, dollars, coins), (Keys, game.Dollars, game.Coins));
    }

    [Fact]
    public void An_advert_item_is_granted_after_the_advert_and_never_for_one_closed_early()
    {
        var popUps = new List<string>();
        game.Get<OpenPopUpUseCase>().OnPopUpCall += message => popUps.Add(message.MessageText);

        Rewards.TryBuyItem(OneKey(PriceType.Ad));
        game.Wait(1).Tap("Advert/closeBtn");
        Assert.Equal(2, Keys);

        Rewards.TryBuyItem(OneKey(PriceType.Ad));
        game.Wait(6);
        Assert.Equal(3, Keys);
        // One message for two adverts: the one closed early reports itself, the one watched to the
        // end stays silent.
        Assert.Equal(["PopUps/AD_UNAVAILABLE"], popUps);
    }

    [Theory]
    [InlineData("Store/confirmBtn", 3)]
    [InlineData("Store/cancelBtn", 2)]
    public void A_store_item_is_granted_once_on_confirming_and_costs_nothing(string button, int keys)
    {
        Rewards.TryBuyItem(OneKey(PriceType.IAP));
        game.Wait(0.5);
        Assert.Equal("1.99 USD", game.Text("Store/price"));

        // Confirm is tapped after either button. After a first confirm it must not grant a second
        // key, and after a cancel it must not revive the purchase.
        game.Tap(button).Tap("Store/confirmBtn").Wait(1);

        Assert.Equal((keys, 20, 20), (Keys, game.Dollars, game.Coins));
        Assert.False(game.IsVisible(button));
    }

    private static ShopItemViewData OneKey(PriceType type) => new()
    {
        PurchaseName = "welcomebundle",
        NameTerm = "Store/TITLE",
        ItemPriceType = type,
        Rewards = new Dictionary<RewardType, int> { [RewardType.Key] = 1 },
    };
}
