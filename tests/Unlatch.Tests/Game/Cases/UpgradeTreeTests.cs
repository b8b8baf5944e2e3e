/*
 * Covers the upgrades of the special case, from buying them on the screen to their effect on the
 * reward table. The purchase tests tap through a running game and check coins, button states and
 * messages, with Snapshot gathering the visible effects into one comparable value. The last two
 * tests leave the game out and apply effects through SpinRewardBuilder to small tables made by
 * hand.
 */
using Newtonsoft.Json;
using Unlatch.Engine.Storage;
using Unlatch.Game.Cases.Spin;
using Unlatch.Game.Cases.Upgrades;
using Unlatch.Game.Common;
using Unlatch.Game.Data.Energy;
using Unlatch.Game.Data.Profile;
using Unlatch.Game.UiFramework;
using Unlatch.Shared.Config;

namespace Unlatch.Tests.Game.Cases;

public sealed class UpgradeTreeTests
{
    [Fact]
    public void The_whole_tree_is_bought_level_by_level_and_a_restart_counts_nothing_twice()
    {
        using var game = TestGame.Start().ToSpin();
        // The player gets exactly the price of the whole tree, so ending on 0 coins means that
        // each upgrade was bought and charged once.
        game.Get<UserProfileUseCase>().AddCoins(game.Get<UpgradeTree>().Offers.Sum(offer => offer.LevelDetails.QCoinCost));
        Assert.False(game.IsVisible("SpinWindow/BetsView"));
        for (var level = 1; level <= 6; level++)
        {
            Assert.Equal($"LEVEL {level}", game.Text("SpinWindow/caseLevel"));
            game.Tap("SpinWindow/upgradeButton").Wait(1).BuyCaseLevel(level).Tap("SpinWindow/backButton");
        }

        var bought = Snapshot(game);
        Assert.Equal((0, "LEVEL 6", 30, 6.14, true), (game.Coins, bought.Level, bought.Capacity, bought.SpinTime, bought.HasBets));

        // Effects are rebuilt from the saved purchases at the start. If they were added to already
        // changed values, the capacity, spin time or odds would differ from the first snapshot.
        Assert.Equal(bought, Snapshot(game.Restart().ToSpin()));
        game.Tap("SpinWindow/upgradeButton").Wait(1);
        Assert.All(game.Get<UpgradeTree>().Offers, offer => Assert.Equal(ButtonState.Completed, game.Upgrade(offer.UpgradeName, offer.LevelDetails.Level).State));
    }

    [Fact]
    public void An_upgrade_that_is_locked_too_dear_or_owned_takes_nothing()
    {
        using var game = TestGame.Start(coins: 11).ToSpin().Tap("SpinWindow/upgradeButton").Wait(1);

        Assert.True(game.BuyUpgrade("QBoost", 1).Wait(1).Shows("Upgrade locked"));
        // SoftBoost takes 5 of the 11 coins, and the second purchase of the same level takes
        // nothing. The 6 that remain are too few for EnergyBoost, and a single upgrade is on
        // record.
        game.Wait(6).BuyUpgrade("SoftBoost", 1).BuyUpgrade("SoftBoost", 1);
        Assert.True(game.BuyUpgrade("EnergyBoost", 1).Wait(1).Shows("Not enough QCoins"));

        Assert.True(game.IsOpen(WindowType.FreeGiftsPopUp));
        Assert.Equal((6, 1), (game.Coins, game.Profile.upgradesProgress.Count));
    }

    [Fact]
    public void A_purchase_at_the_last_level_unlocks_what_waited_for_it_and_an_unknown_upgrade_is_left_out()
    {
        // Four levels are named here but only two are shown: the unknown upgrade is dropped, and
        // so is level 9 of SoftBoost.
        const string OneLevel = """[{"level":1,"upgrades":[{"upgradeName":"Nothing","levels":[1]},{"upgradeName":"SoftBoost","levels":[1,2,9]}]}]""";
        using var game = TestGame.Start(coins: 100, offline: true).ExpectError("does not exist");
        PlayerPrefs.SetString(Consts.PlayerPrefs.ConfigData, JsonConvert.SerializeObject(new Dictionary<string, string> { [ConfigKeys.SpecialCase] = OneLevel }));
        game.Restart().Tap("SpinWindow/upgradeButton").Wait(1);
        Assert.Equal((2, ButtonState.Locked), (game.Count("SpinWindow/UpgradeCaseLevelItemView"), game.Upgrade("SoftBoost", 2).State));

        game.BuyUpgrade("SoftBoost", 1);

        Assert.Equal(ButtonState.Unlocked, game.Upgrade("SoftBoost", 2).State);
    }

    [Theory]
    [InlineData(LuckMode.Both, 0.12f, 0.4f)]
    [InlineData(LuckMode.AddOnly, 0.12f, 0.5f)]
    [InlineData(LuckMode.SubtractOnly, 0.1f, 0.4f)]
    public void Luck_raises_what_is_below_the_threshold_and_lowers_the_rest(LuckMode mode, float rare, float common)
    {
        var reward = new RewardItem { Amounts = [new() { Probability = 0.1f }, new() { Probability = 0.5f }] };

        new SpinRewardBuilder([reward], 15).ApplyRebalanceLuck(0.5f, 0.2f, mode);

        Assert.Equal(rare, reward.Amounts[0].Probability, 1e-6f);
        Assert.Equal(common, reward.Amounts[1].Probability, 1e-6f);
    }

    [Fact]
    public void Effects_keep_to_their_limits_and_to_the_order_of_items()
    {
        var reward = new RewardItem { Type = SpinRewardType.Avatar, Probability = 0.9f, Items = { [7] = 1, [3] = 1 } };

        var pool = new SpinRewardBuilder([reward], 15)
            .ModifyProbability(SpinRewardType.Avatar, 0.3f).ModifyProbability(SpinRewardType.Key, 1)
            .ExtendRewardItems(SpinRewardType.Avatar, new Dictionary<int, float> { [1] = 2, [7] = 5 })
            .ModifyEnergyMax(2.5f).ModifyEnergyMax(3.5f).ModifyOpenSpeed(1).Build();

        // The probability of 0.9 + 0.3 stops at 1, and the speed stops at 0.1. The energy is 15 +
        // 2.5 + 3.5 = 21, so fractions are carried between calls; cutting each one would give 20.
        // The change for Key, which the table lacks, has no effect.
        Assert.Equal((1, 21, 0.1f), (reward.Probability, pool.MaxEnergy, pool.OpenSpeedModifier));
        // An id already present keeps its place and takes the new weight, while a new id goes to
        // the end.
        Assert.Equal([(7, 5), (3, 1), (1, 2)], reward.Items.Select(item => (item.Key, item.Value)));
    }

    /// <summary>
    /// A tuple compares by value, so one Equal covers every field. The odds are joined into a
    /// string because a list inside the tuple would be compared by reference.
    /// </summary>
    private static (string Level, int Capacity, double SpinTime, bool HasBets, string Odds) Snapshot(TestGame game) => (
        game.Text("SpinWindow/caseLevel"),
        game.Get<IEnergyService>().GetMaximumEnergy(),
        Math.Round(game.Find("SpinWindow/strip").FindInParents<SpinWindowView>()!.SpinTime, 2),
        game.IsVisible("SpinWindow/BetsView"),
        string.Join(' ', game.Get<UpgradeEffectProcessorService>().Pool.Rewards.Select(reward => (reward.Probability, reward.Amounts.Count, reward.Items.Count))));
}
