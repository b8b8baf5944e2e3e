/*
 * Checks the spin's reward table, the bets and the tree of special case upgrades. Check covers the
 * table, then the tree as a whole, then each upgrade line, and last the bets. CheckPrizes serves
 * both the table's rewards and the upgrade effects that carry prizes, so one rule holds for both.
 * The tree refers to upgrades by name and level, which Find resolves against the upgrade lines;
 * FirstUpgrade relies on it too.
 */
using Unlatch.ContentBuilder.Config;
using Unlatch.Shared.Config;

namespace Unlatch.ContentBuilder.Checks;

/// <summary>What the spin takes for granted about its table, its bets and the special case's tree.</summary>
public sealed class SpinRules(GameConfig config, References references, Problems problems)
{
    private static readonly string[] TileColours = ["gray", "blue", "dark blue", "purple", "pink", "red", "yellow"];

    /// <summary>The special case has a picture for each.</summary>
    private const int CaseLevelCount = 6;

    /// <summary>What the tutorial has the player buy.</summary>
    public UpgradeLevel? FirstUpgrade =>
        config.CaseLevels is [{ Upgrades: [{ Levels: [var level, ..] } first, ..] }, ..] ? Find(first.UpgradeName, level) : null;

    public void Check()
    {
        CheckTable(problems.About(config.File(ConfigKeys.SpinRewards)));
        CheckTree(problems.About(config.File(ConfigKeys.SpecialCase)));
        foreach (var (key, line) in config.UpgradeLines)
        {
            CheckLine(problems.About(config.File(key)), line);
        }

        problems.About(config.File(ConfigKeys.BetOptions)).Require(
            config.Bets.BetOptions.Count > 0 && config.Bets.BetOptions.All(bet => bet is { Cost: >= 0, Multiplier: > 0 }),
            "there must be bets, each with a cost and a multiplier");
    }

    private void CheckTable(Subject file)
    {
        var types = config.Spin.Rewards.Select(reward => reward.Type).ToList();
        file.RequireEvery(Enum.GetValues<SpinRewardType>(), types, "reward");

        // An upgrade changes only the first reward of its type.
        file.RequireUnique(types, "reward");
        foreach (var reward in config.Spin.Rewards)
        {
            var subject = file.Entry(reward.Type.ToString());
            subject.Require(TileColours.Contains(reward.Color, StringComparer.OrdinalIgnoreCase), $"'{reward.Color}' is no tile colour");
            subject.Require(reward is { Probability: > 0 and <= 1, RewardProbability: > 0 }, "its probabilities must be above 0, and the first at most 1");
            CheckPrizes(subject, reward.Type, reward.Amounts, reward.Items);
        }
    }

    private void CheckPrizes(Subject subject, SpinRewardType type, List<RewardAmount> amounts, Dictionary<int, float> items)
    {
        // The type decides which collection counts: items for an item type, amounts for the
        // others, and neither for TryAgain.
        if (type.IsItem())
        {
            subject.Require(items.Count > 0 && items.Values.All(weight => weight > 0), "needs items, each with a weight above 0");
            foreach (var id in items.Keys)
            {
                // An item type other than Avatar is looked up as a skin. The 1 only satisfies
                // Reward's rule on amounts.
                references.Reward(subject, type == SpinRewardType.Avatar ? RewardType.Avatar : RewardType.Skin, $"{id}", 1);
            }
        }
        else if (type != SpinRewardType.TryAgain)
        {
            subject.Require(amounts.Count > 0 && amounts.All(each => each is { Amount: > 0, Probability: > 0 }), "needs amounts, each above 0 and with a weight above 0");
        }
    }

    private void CheckTree(Subject file)
    {
        var lines = config.UpgradeLines.Values;
        file.RequireUnique(lines.Select(line => line.UpgradeName), "upgrade name");
        file.RequireNumberedFromOne(config.CaseLevels.Select(level => level.Level), "case levels");
        file.Require(config.CaseLevels.Length == CaseLevelCount, $"there must be {CaseLevelCount} case levels");
        // A null FirstUpgrade does not match the pattern either, so a tree whose first upgrade is
        // missing or unknown fails here too.
        file.Require(FirstUpgrade is { UpgradeConditions: [] }, "the first upgrade must have no conditions: the tutorial buys it");

        // Grows across the loop and is not reset, so at each case level it holds what that level
        // and the earlier ones sell. Levels are taken in file order, which the numbering rule
        // above wants to be 1, 2, 3.
        var offered = new List<(string, int)>();
        foreach (var caseLevel in config.CaseLevels)
        {
            var subject = file.Entry($"level {caseLevel.Level}");
            subject.Require(caseLevel is { MaxEnergy: > 0, SecondsPerEnergyRate: > 0, energyOfflineCap: >= 0 }, "needs an energy limit and a recharge time");
            // Starts with what the step to the next case level waits for; the loop below adds what
            // this level's own upgrades wait for.
            var conditions = caseLevel.NextLevelConditions.Select(each => (each.TargetUpgrade, each.RequiredLevel)).ToList();
            foreach (var (name, level) in caseLevel.Upgrades.SelectMany(upgrade => upgrade.Levels, (upgrade, level) => (upgrade.UpgradeName, level)))
            {
                var upgrade = Find(name, level);
                subject.Require(upgrade is not null, $"there is no upgrade {name} {level}");
                conditions.AddRange(upgrade?.UpgradeConditions.Select(each => (each.TargetUpgrade, each.RequiredLevel)) ?? []);
                // Added even when Find fails, so that an unknown upgrade is not reported again
                // through those that wait for it.
                offered.Add((name, level));
            }

            // Runs once this level's upgrades are all in, so one may wait for another of the same
            // level. If something at level 1 waits for an upgrade first sold at level 2, that is
            // reported. Except also drops repeats, so a pair is named once per case level.
            foreach (var (name, level) in conditions.Except(offered))
            {
                subject.Require(false, $"waits for {name} {level}, which cannot be bought by then");
            }
        }

        file.RequireUnique(offered, "upgrade");
        // The reverse of the Find test: each level in an upgrade line must be sold somewhere in
        // the tree.
        file.RequireEvery(lines.SelectMany(line => line.Levels, (line, level) => (line.UpgradeName, level.Level)), offered, "upgrade");
        file.RequireEvery(Enum.GetValues<EffectType>(), lines.SelectMany(line => line.Levels).SelectMany(level => level.Effects, (_, effect) => effect.Type), "effect");
    }

    private void CheckLine(Subject file, UpgradesData line)
    {
        file.RequireNumberedFromOne(line.Levels.Select(level => level.Level), "levels");
        foreach (var level in line.Levels)
        {
            var subject = file.Entry($"level {level.Level}");
            references.Term(subject, level.LocalizationName);
            references.Term(subject, level.LocalizationDescr);
            subject.Require(level is { QCoinCost: > 0, Effects.Count: > 0 }, "needs a cost and an effect");
            // Only these three effects are tested for prizes; TargetRewardType then tells
            // CheckPrizes whether items or amounts are needed.
            foreach (var effect in level.Effects.Where(effect => effect.Type is EffectType.ExtendRewardValues or EffectType.ExtendRewardItems or EffectType.SecretAvatar))
            {
                CheckPrizes(subject, effect.TargetRewardType, effect.RewardValueProbabilities, effect.RewardItemsProbabilities);
            }
        }
    }

    /// <summary>
    /// Null when the line or the level is missing. The first line of that name wins, so the answer
    /// is unambiguous only while CheckTree's rule of unique upgrade names holds.
    /// </summary>
    private UpgradeLevel? Find(string name, int level) =>
        config.UpgradeLines.Values.FirstOrDefault(line => line.UpgradeName == name)?.Levels.Find(each => each.Level == level);
}
