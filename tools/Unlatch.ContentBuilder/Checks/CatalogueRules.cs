/*
 * Holds the derived catalogue against the limits that the game relies on. Check runs the four
 * groups on one shared Problems, and each group reports under the table that an author would have
 * to edit. Nothing is thrown at the end of Check: the caller does that with ThrowIfAny.
 * Neighbouring prices and levels are compared in pairs, while cases are also held against
 * collections and premium offers.
 */
using Unlatch.ContentBuilder.Catalogue;
using Unlatch.Shared.Catalogue;

namespace Unlatch.ContentBuilder.Checks;

/// <summary>What the game takes for granted about skins, cases, collections and levels.</summary>
public static class CatalogueRules
{
    public const int TutorialSkin = 187;
    public const int TopLevel = 23;

    private const int QuestChestSkin = 4602;
    private const int FewestDesigns = 450;
    /// <summary>
    /// Each design makes ten skins, so this floor takes 470 designs to meet.
    /// </summary>
    private const int FewestSkins = 4700;
    private const int FewestPatterns = 14;
    private const int FewestCases = 60;
    private const int FewestCollections = 12;
    private const double LowestReturn = 0.80;
    private const double HighestReturn = 0.98;
    private const int JackpotFactor = 10;

    // A mini-game pays 1/180 of the gap at least, rounded: any narrower and it would pay nothing.
    private const int NarrowestLevel = 91;

    // The upgrade wheel looks 10 % either side of the price it wants.
    private const double WidestPriceGap = 1.1 / 0.9;
    /// <summary>
    /// Below this, whole cents are too coarse for the gap rule: $0.04 to $0.05 is already a ratio
    /// of 1.25.
    /// </summary>
    private const float DensePricesFrom = 0.1f;

    public static void Check(GameCatalogue catalogue, Problems problems)
    {
        CheckSkins(catalogue, problems);
        CheckCases(catalogue, problems);
        CheckCollections(catalogue, problems.About(catalogue.File("collections")));
        CheckLevels(catalogue.Levels, problems.About(catalogue.File("levels")));
    }

    private static void CheckSkins(GameCatalogue catalogue, Problems problems)
    {
        var designs = problems.About(catalogue.File("designs"));
        var skins = catalogue.Skins.Values;
        designs.RequireAtLeast(FewestDesigns, catalogue.Designs.Count, "designs");
        designs.RequireAtLeast(FewestSkins, catalogue.Skins.Count, "skins");
        designs.RequireAtLeast(FewestPatterns, catalogue.Designs.DistinctBy(design => design.Pattern).Count(), "pattern families");
        // By the id rule of SkinRows, 187 is the variant of design 18 in wear 2, and 4602 is plain
        // design 460 in wear 2. Both designs must therefore stay.
        designs.RequireEvery([TutorialSkin, QuestChestSkin], catalogue.Skins.Keys, "skin");
        designs.RequireEvery(Enum.GetValues<Rarity>().Except([Rarity.None]), skins.Select(skin => skin.Rarity), "rarity");
        designs.RequireEvery(Enum.GetValues<Category>().Except([Category.None, Category.RareItem]), skins.Select(skin => skin.Category), "kind");

        var priceList = problems.About(catalogue.File("prices"));
        var prices = skins.Select(skin => skin.Price).Order().ToList();
        priceList.Require(prices.All(price => price > 0), "a skin that costs nothing is never drawn");
        // The prices are sorted, so this pairs each with the next one up. The widest ratio allowed
        // is about 1.222. After $1.00, $1.22 passes but $1.23 does not: a wheel that wants $1.115
        // looks from $1.0035 to $1.2265 and finds neither.
        foreach (var (lower, higher) in prices.Zip(prices.Skip(1)).Where(pair => pair.First >= DensePricesFrom))
        {
            priceList.Require(higher / lower <= WidestPriceGap, $"the upgrade wheel finds no skin between ${lower} and ${higher}");
        }
    }

    private static void CheckCases(GameCatalogue catalogue, Problems problems)
    {
        var file = problems.About(catalogue.File("cases"));
        file.RequireUnique(catalogue.Cases.Select(built => built.Entry.Id), "id");
        file.RequireUnique(catalogue.Cases.Select(built => built.Entry.Key), "key");

        foreach (var built in catalogue.Cases)
        {
            var (entry, average) = (built.Entry, built.AverageReturn);
            var subject = file.Entry(entry.Key);
            var isListed = catalogue.Collections.Any(collection => collection.Cases.Contains(entry.Id));
            var isPremium = catalogue.PremiumOffer(entry.Id) is not null;
            // Unequal flags mean exactly one of the two: a case in both places fails, and so does
            // a case in neither.
            subject.Require(isListed != isPremium, "must be either in a collection or premium");
            subject.Require(!isPremium || entry.Price == 0, "a premium case takes its price from the configuration");
            subject.Require(entry.Price >= 0 && entry.Exp >= 0, "price and experience cannot be negative");
            // FactorFor returns the nearest it can reach, so a target beyond the reach of the
            // case's skins shows up only here. The tolerance is half a percent: a target of $2.30
            // takes averages between about $2.289 and $2.311. A target of 0 fails as well, since
            // the division then gives no finite number.
            subject.Require(Math.Abs((average / entry.Average) - 1) < 0.005, $"its designs cannot average ${entry.Average:0.00}; the nearest is ${average:0.00}");

            // The contents grid shows one cell for each name.
            subject.RequireUnique(built.Skins.DistinctBy(skin => (skin.Category, skin.LocalizationId)).Select(skin => skin.LocalizationId), "finish");

            // Free and premium cases have price 0, so neither the return nor the jackpot rule
            // applies to them.
            if (entry.Price > 0)
            {
                // Rounding comes before the comparison, so 0.7996 counts as 80% and 0.7994 does
                // not.
                var share = Math.Round(average / entry.Price, 3);
                subject.Require(share is >= LowestReturn and <= HighestReturn, $"returns {share:0%} of its price, outside {LowestReturn:0%} to {HighestReturn:0%}");
                subject.Require(built.Skins.Any(skin => skin.Price >= entry.Price * JackpotFactor), $"drops nothing worth {JackpotFactor} times its price");
            }
        }
    }

    private static void CheckCollections(GameCatalogue catalogue, Subject file)
    {
        var cases = catalogue.Cases.Select(built => built.Entry).ToList();
        file.RequireAtLeast(FewestCollections, catalogue.Collections.Count, "collections");
        // Premium cases belong to no collection, so they do not count towards this floor.
        file.RequireAtLeast(FewestCases, catalogue.Collections.Sum(collection => collection.Cases.Length), "cases");
        file.RequireUnique(catalogue.Collections.Select(collection => collection.Id), "id");
        // Ids are turned back into keys so that a message can name the case. First finds a match
        // because BuildCollection took the ids from these same cases.
        file.RequireUnique(catalogue.Collections.SelectMany(collection => collection.Cases).Select(id => cases.First(entry => entry.Id == id).Key), "case");
        foreach (var collection in catalogue.Collections)
        {
            file.Entry(collection.LocalizationId).Require(collection.Rank is >= 1 and <= TopLevel, $"there is no rank {collection.Rank}");
        }

        // A panel shows its cases by id. The tutorial opens the very first, and so can a player with no money.
        file.Require(
            catalogue.Collections is [{ Rank: 1 } first, ..] && cases.First(entry => entry.Id == first.Cases.Min()).Price == 0,
            "the first collection must have rank 1 and begin with a free case");
    }

    private static void CheckLevels(IReadOnlyList<LevelsInfo> levels, Subject file)
    {
        file.RequireNumberedFromOne(levels.Select(level => level.Level), "levels");
        file.Require(levels is [{ XpNeed: 0 }, ..] and { Count: TopLevel }, $"there must be {TopLevel} levels, the first at 0 experience");
        // The step between levels counts, not the total: 0, 100, 191 passes with steps of 100 and
        // 91, while 0, 100, 190 fails.
        foreach (var (below, level) in levels.Zip(levels.Skip(1)))
        {
            file.Entry($"level {level.Level}").Require(level.XpNeed - below.XpNeed >= NarrowestLevel, $"must be at least {NarrowestLevel} above the level before");
        }
    }
}
