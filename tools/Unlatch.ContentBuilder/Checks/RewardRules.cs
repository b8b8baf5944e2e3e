/*
 * Tests the collections, the daily rewards and the battle pass seasons against the catalogue and
 * against limits set here. Check runs the sections in turn, each reporting to a Subject that names
 * its file and entry, and a broken rule does not stop the rest. The tutorial rule also ties the
 * first collection to the first upgrade, which the caller supplies, so a change to either can
 * break it.
 */
using Unlatch.ContentBuilder.Config;
using Unlatch.Shared.Catalogue;
using Unlatch.Shared.Config;

namespace Unlatch.ContentBuilder.Checks;

/// <summary>What the skin collections, the daily rewards and the battle pass take for granted.</summary>
public sealed class RewardRules(GameConfig config, References references, Problems problems)
{
    private const int SlotsInARow = 4;
    private const int NoSkin = -1;
    private const int YearsOfSeasons = 5;
    private const int FewestCollectionLevels = 20;
    private const int FewestTiers = 30;

    /// <summary>
    /// A null upgrade counts as costing nothing in the tutorial rule; SpinRules is what reports its
    /// absence.
    /// </summary>
    public void Check(UpgradeLevel? firstUpgrade)
    {
        var collections = problems.About(config.File(ConfigKeys.Collections));
        CheckCollections(collections);
        CheckTutorialCollection(collections.Entry("level 1"), firstUpgrade);
        CheckDailyRewards(problems.About(config.File(ConfigKeys.DailyRewards)));
        CheckSeasons(problems.About(config.File(ConfigKeys.BattlePass)));
    }

    /// <summary>
    /// None in a slot accepts anything on that side: a slot with a rarity but category None takes
    /// all skins of that rarity.
    /// </summary>
    private static bool Fits(SkinInfo skin, CollectionData.CollectionSlot slot) =>
        (slot.Rarity == Rarity.None || slot.Rarity == skin.Rarity) && (slot.Category == Category.None || slot.Category == skin.Category);

    private void CheckCollections(Subject file)
    {
        file.RequireAtLeast(FewestCollectionLevels, config.Collections.Length, "levels");
        file.RequireNumberedFromOne(config.Collections.Select(collection => collection.Level), "levels");
        foreach (var collection in config.Collections)
        {
            var subject = file.Entry($"level {collection.Level}");
            var slots = collection.CollectionSlots;
            references.Term(subject, "CollectionsMode/" + collection.LocalizationId);
            // With rows of 4, counts of 1 to 4 and 8 pass, while 0, 5 and 6 fail.
            subject.Require(slots.Length > 0 && (slots.Length < SlotsInARow || slots.Length % SlotsInARow == 0), $"slots come up to {SlotsInARow}, or in full rows of {SlotsInARow}");
            foreach (var slot in slots)
            {
                // Each slot is judged alone, so one skin may serve for several slots of the same
                // collection.
                subject.Require(references.Catalogue.Skins.Values.Any(skin => Fits(skin, slot)), $"no skin fits {slot.Rarity} {slot.Category}");
                subject.Require(slot.UnlockCost >= 0, "a slot cannot cost less than nothing");
            }

            foreach (var reward in collection.Rewards)
            {
                subject.Require(reward.RewardType is RewardType.Cash or RewardType.QCoins or RewardType.Experience, $"a collection cannot pay {reward.RewardType}");
                subject.Require(reward.Count > 0, $"the {reward.RewardType} reward has no amount");
            }
        }
    }

    private void CheckTutorialCollection(Subject subject, UpgradeLevel? firstUpgrade)
    {
        var first = config.Collections.FirstOrDefault() ?? new CollectionData();
        var skin = references.Catalogue.Skins.GetValueOrDefault(CatalogueRules.TutorialSkin);
        // Several QCoins rewards are added together: 60 and 40 cover an upgrade that costs 100.
        var coins = first.Rewards.Where(reward => reward.RewardType == RewardType.QCoins).Sum(reward => reward.Count);
        // The list pattern matches exactly one slot, with a cost of 0. Fits is reached only after
        // that match, which is also what gives slot its value.
        subject.Require(first.CollectionSlots is [{ UnlockCost: 0 } slot] && Fits(skin, slot), $"the tutorial needs one free slot that skin {CatalogueRules.TutorialSkin} fits");
        subject.Require(coins >= (firstUpgrade?.QCoinCost ?? 0), "the tutorial needs it to pay for the first upgrade");
    }

    private void CheckDailyRewards(Subject file)
    {
        file.RequireNumberedFromOne(config.DailyRewards.DailyRewards.Select(day => day.Day), "days");
        foreach (var day in config.DailyRewards.DailyRewards)
        {
            var subject = file.Entry($"day {day.Day}");
            subject.Require(day.Rewards.Count > 0, "grants nothing");
            foreach (var reward in day.Rewards)
            {
                subject.Require(
                    reward.Type is RewardType.Cash or RewardType.QCoins or RewardType.Experience or RewardType.Skin or RewardType.BoosterDoubleXP,
                    $"a day cannot pay {reward.Type}");
                subject.Require(reward.Type == RewardType.Skin || reward.SkinId == NoSkin, $"a reward that is no skin needs SkinId {NoSkin}");
                // SkinId matters here only for a skin; for the other types allowed above, Reward
                // ignores the text and tests the amount alone.
                references.Reward(subject, reward.Type, $"{reward.SkinId}", reward.Value);
            }
        }
    }

    private void CheckSeasons(Subject file)
    {
        var calendar = config.Seasons;
        // Five years are 60 months, so 30 seasons of 2 months pass and 29 do not. Seasons take the
        // themes in turn, so the number of themes does not enter into the length.
        file.Require(
            calendar is { Themes.Count: > 0, MonthsEach: > 0 } && calendar.Count * calendar.MonthsEach >= YearsOfSeasons * 12,
            $"the seasons must run for {YearsOfSeasons} years");
        foreach (var theme in calendar.Themes)
        {
            var subject = file.Entry(theme.seasonName);
            references.Term(subject, "BattlePass/" + theme.seasonName);
            references.Picture(subject, "seasons/" + theme.artName);
            subject.RequireAtLeast(FewestTiers, theme.tiers.Count, "tiers");
            subject.RequireNumberedFromOne(theme.tiers.Select(tier => tier.tierNumber), "tiers");
            // The tiers are counted before dividing, since a remainder by zero would throw. With
            // 30 tiers, 3000 passes at 100 each, while 3100 leaves 10 over and fails.
            subject.Require(
                theme is { tiers.Count: > 0, maxExperience: > 0 } && theme.maxExperience % theme.tiers.Count == 0,
                "maxExperience must be a multiple of the number of tiers");
            foreach (var tier in theme.tiers)
            {
                CheckTierReward(subject.Entry($"tier {tier.tierNumber}"), tier.freeReward);
                CheckTierReward(subject.Entry($"tier {tier.tierNumber}"), tier.premiumReward);
            }
        }
    }

    private void CheckTierReward(Subject subject, BattlePassConfigData.BattlePassReward reward)
    {
        // An unknown type name is already reported by RequireMember, which then returns null, and
        // the rest is skipped for lack of a type to judge.
        if (subject.RequireMember<RewardType>(reward.rewardType) is { } type)
        {
            subject.Require(type != RewardType.DoubleExperience, $"a tier cannot show {type}");
            subject.RequireRound(reward.rewardAmount);
            references.Reward(subject, type, reward.additionalId, reward.rewardAmount);
        }
    }
}
