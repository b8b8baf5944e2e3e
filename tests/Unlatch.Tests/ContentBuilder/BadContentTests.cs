/*
 * Proves that one slip in otherwise real content stops the content build with an error that points
 * at the slip. Each row names a source file, a pattern to find in it, the text to put there and
 * part of the complaint expected. The test copies the real sources into a scratch repository,
 * spoils the first match, and runs the catalogue, config and checks steps in that order until one
 * of them throws. The rows lean on the wording of the real content, so an edit there may call for
 * a new pattern here.
 */
using System.Text.RegularExpressions;
using Unlatch.ContentBuilder.Catalogue;
using Unlatch.ContentBuilder.Checks;
using Unlatch.ContentBuilder.Config;
using Unlatch.ContentBuilder.Pipeline;
using Unlatch.Shared.Files;

namespace Unlatch.Tests.ContentBuilder;

public class BadContentTests
{
    /// <summary>
    /// Many patterns use a lookbehind, so the text that identifies the entry stays and only what
    /// follows it is replaced. Where the pattern matches an empty span, the mistake is inserted: "
    /// 9999" goes in right after the bar that follows "hidden". An empty mistake deletes the match,
    /// as in the last row, which takes one digit off the save key and leaves 31 of the 32 that
    /// EncryptService demands.
    /// </summary>
    [Theory]
    [InlineData("catalogue/cases.txt", @"(?<=recruit.*\| )\d+%", "120%", "recruit: returns 120% of its price")]
    [InlineData("catalogue/cases.txt", @"(?<=recruit.*hidden \|)", " 9999", "there is no design 9999")]
    [InlineData("catalogue/cases.txt", @"(?<=recruit.*hidden \|)", " 7 7", "design 7 is listed twice")]
    [InlineData("catalogue/cases.txt", @"(?<=crown_jewels.*)\| \d+ \|(?= \d+%)", "| 5000 |", "crown_jewels: drops nothing worth 10 times")]
    [InlineData("catalogue/collections.txt", "night_shift", "night_shift recruit", "case recruit is used more than once")]
    [InlineData("catalogue/collections.txt", @"first_steps \| 1", "first_steps | 2", "must have rank 1")]
    [InlineData("catalogue/levels.txt", @"2 \| \d+", "2 | 90", "level 2: must be at least 91")]
    [InlineData("catalogue/prices.txt", @"Immortal.*", "Immortal | 9000 | 12000", "the upgrade wheel finds no skin between")]
    [InlineData("texts/Shop.txt", @"(?<=RICHPACK \|[^|]*)\|.*", "", "RICHPACK: a term needs")]
    [InlineData("texts/Shop.txt", "^", "PRICE_TAG | Pay {0} | Заплатить\n", "PRICE_TAG: the two languages use different format arguments")]
    [InlineData("config/ShopConfig.json", "\"IAP\"", "\"IAPP\"", "welcomebundle: 'IAPP' is no PriceType")]
    [InlineData("config/ShopConfig.json", "\"IAP\"", "\"Free\"", "welcomebundle: a free offer")]
    [InlineData("config/ShopConfig.json", "shop/speed-1", "shop/sped", "there is no picture 'shop/sped'")]
    [InlineData("config/ShopConfig.json", "\"sway\"", "\"swing\"", "'swing' is no animation")]
    [InlineData("config/ShopConfig.json", "\"richpack\"", "\"poorpack\"", "pack richpack is missing")]
    [InlineData("config/ShopConfig.json", "\"timerDelay\"", "\"timerDealy\"", "specials[0].timerDealy")]
    [InlineData("config/SpinRewardsNew.json", "\"Soft\"", "\"Sofft\"", "Rewards[0].Type")]
    [InlineData("config/SpinRewardsNew.json", "\"pink\"", "\"rose\"", "WeaponSkin: 'rose' is no tile colour")]
    [InlineData("config/SpinRewardsNew.json", "\"11\"", "\"99\"", "there is no Avatar '99'")]
    [InlineData("config/SpecialCaseUpgrades.json", "\"requiredLevel\": 1", "\"requiredLevel\": 3", "level 1: waits for SoftBoost 3")]
    [InlineData("config/UPG_QBoost.json", "Q_DESCR", "NOTHING", "level 1: there is no term 'SpinUpgrades/NOTHING'")]
    [InlineData("config/collections.json", "\"Ak47\"", "\"Awp\"", "one free slot that skin 187 fits")]
    [InlineData("config/collections.json", @"(?<=""QCoins"", ""Count"": )\d+", "1", "pay for the first upgrade")]
    [InlineData("config/collections.json", "\"Sticker\"", "\"Karambit\"", "no skin fits Uncommon Karambit")]
    [InlineData("config/DailyRewards.json", "-1", "0", "day 1: a reward that is no skin needs SkinId -1")]
    [InlineData("config/BattlePass.json", @"(?<=""maxExperience"": )\d+", "1001", "WINTER: maxExperience must be a multiple")]
    [InlineData("config/BattlePass.json", @"(?<=""additionalId"": "")\d+", "1", "tier 5: there is no Skin '1'")]
    [InlineData("config/BattlePass.json", @"(?<=""rewardAmount"": )20\b", "1500", "tier 1: 1500 would be shown as 1K")]
    [InlineData("config/BattlePass.json", @",\s*\{\s*""tierNumber"": 30,[^]]*", "", "WINTER: there must be at least 30 tiers, not 29")]
    [InlineData("catalogue/collections.txt", @"\n12 \|[^|]*\|[^|]*\|[^|]*\|[^|]*\|", "", "at least 12 collections, not 11")]
    [InlineData("records/StoreProducts.json", "\"richpack\"", "\"poorpack\"", "the price of richpack is missing")]
    [InlineData("records/SoundConfig.json", @"(?<=""clip"": "")\w+", "silence", "there is no sound 'silence'")]
    [InlineData("settings.json", @"(?<=""saveKey"": "")\w", "", "32 hexadecimal digits")]
    public void A_mistake_stops_the_build_naming_the_file_and_the_entry(string file, string pattern, string mistake, string complaint)
    {
        using var repository = ScratchRepository.WithRealContent();
        // Only the first match is replaced. A pattern that matches nothing writes the text back
        // unchanged, and the test then fails because no step has anything to complain about.
        repository.Write(file, new Regex(pattern).Replace(File.ReadAllText(repository.Source(file)), mistake, count: 1));
        var context = new BuildContext(repository.Source(), repository.Output, ContentPaths.Packaged.Root, TextWriter.Null);

        var failure = Assert.Throws<ContentException>(() =>
        {
            // The steps share one context, and the first to throw ends the run, so a row passes
            // whichever step notices its mistake.
            new CatalogueStep().Build(context);
            new ConfigStep().Build(context);
            new ChecksStep().Build(context);
        });

        // The message may hold several complaints, one to a line. File name and complaint must
        // stand on the same line, so a complaint about another file can't satisfy the row.
        Assert.Contains(failure.Message.Split('\n'), line => line.Contains(Path.GetFileName(file)) && line.Contains(complaint));
    }
}
