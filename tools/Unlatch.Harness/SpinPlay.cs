using Unlatch.Game.Cases.Spin;
using Unlatch.Game.Cases.Upgrades;
using Unlatch.Game.Data.Catalogue;
using Unlatch.Shared.Catalogue;
using Unlatch.Shared.Config;

namespace Unlatch.Harness;

/// <summary>Longer moves on the spin screen, for its tests and its pictures.</summary>
public static class SpinPlay
{
    /// <summary>Goes to the spin screen from wherever the game is, such as the daily reward that it starts with.</summary>
    public static TestGame ToSpin(this TestGame game) => game.Wait(0.5).Tap("Navigation/spinButton").Wait(0.5);

    /// <summary>Makes every spin from now on win a reward of one type. The other rewards still roll past.</summary>
    public static TestGame RigSpin(this TestGame game, SpinRewardType type)
    {
        var pool = game.Get<UpgradeEffectProcessorService>().Pool;
        foreach (var reward in pool.Rewards)
        {
            (reward.Probability, reward.RewardProbability) = (0.1f, reward.Type == type ? 1 : 0);
        }

        game.Get<SpinRewardGenerator>().UpdateSpinRewards(pool);
        return game;
    }

    /// <summary>Makes every spin from now on win a skin of one rarity: a weapon's, or a knife's when that is all the rarity holds.</summary>
    public static TestGame RigSpinSkin(this TestGame game, Rarity rarity)
    {
        var skins = game.Get<GetSkinUseCase>();
        var skin = skins.GetSkinsIds(rarity, Category.None).First();
        var type = skins.GetSkinViewData(skin)!.Category.IsKnife() ? SpinRewardType.KnifeSkin : SpinRewardType.WeaponSkin;
        foreach (var reward in game.Get<UpgradeEffectProcessorService>().Pool.Rewards.Where(reward => reward.Type == type))
        {
            reward.Items = new() { [skin] = 1 };
        }

        return game.RigSpin(type);
    }

    /// <summary>With the tree open, presses every upgrade of a case level.</summary>
    public static TestGame BuyCaseLevel(this TestGame game, int caseLevel)
    {
        foreach (var offer in game.Get<UpgradeTree>().Offers.Where(offer => offer.CaseLevel == caseLevel))
        {
            game.BuyUpgrade(offer.UpgradeName, offer.LevelDetails.Level);
        }

        return game.Wait(1.5);
    }

    /// <summary>With the tree open, wheels to an upgrade and presses it.</summary>
    public static TestGame BuyUpgrade(this TestGame game, string name, int level)
    {
        var (item, list) = (game.Upgrade(name, level), game.Find("SpinWindow/upgradesScroll").Bounds);
        while (!list.Contains(item.Bounds))
        {
            game.Wheel("SpinWindow/upgradesScroll", item.Bounds.MidY > list.MidY ? 2 : -2).Wait(0.6);
        }

        return game.Tap($"{(int)item.Bounds.MidX},{(int)item.Bounds.MidY}");
    }

    /// <summary>With the tree open, an upgrade's button, in sight or not.</summary>
    public static UpgradeCaseLevelItemView Upgrade(this TestGame game, string name, int level) => game.Find("SpinWindow/upgradesScroll")
        .Descendants().OfType<UpgradeCaseLevelItemView>().Single(item => item.Offer.UpgradeName == name && item.Offer.LevelDetails.Level == level);
}
