/*
 * Holds the record files against the rest of the content, adding each broken rule to the shared
 * Problems and carrying on. The records are parsed when the object is made; Check then walks their
 * members, choosing a test by member name, and finally compares two particular files with the
 * configuration. References answers for pictures, terms and skins, while sounds are looked for in
 * the built output, so they must be packaged before Check runs.
 */
using Newtonsoft.Json.Linq;
using Unlatch.ContentBuilder.Config;
using Unlatch.ContentBuilder.Pipeline;
using Unlatch.Shared.Config;

namespace Unlatch.ContentBuilder.Checks;

/// <summary>
/// The files of <c>content/records</c>. Their types belong to the game, so they are checked by the names of their
/// members: a sprite's <c>Key</c>, a <c>Localization…</c> term, a <c>SkinId</c>, a chest's <c>Amount</c> and a sound's <c>clip</c>.
/// </summary>
public sealed class RecordRules(BuildContext context, References references, Problems problems)
{
    /// <summary>
    /// Keyed by path within the records folder. JContainer lets a file have an object or an array
    /// at its root. A file that cannot be parsed throws from here at once, ungathered.
    /// </summary>
    private readonly Dictionary<string, JContainer> _records = Folder.Files(context.Source("records"), "*.json")
        .ToDictionary(file => file, file => ConfigReader.ReadFile<JContainer>(context.Source("records/" + file)));

    public void Check(GameConfig config)
    {
        foreach (var (file, record) in _records)
        {
            foreach (var member in record.Descendants().OfType<JProperty>())
            {
                CheckMember(About(file).Entry(member.Path), member);
            }
        }

        CheckStorePrices("StoreProducts.json", config.Shop);
        CheckDayCaptions("DailyRewardsSettings.json", config.DailyRewards);
    }

    private void CheckMember(Subject subject, JProperty member)
    {
        var text = member.Value is JValue value ? $"{value}" : "";
        switch (member.Name)
        {
            case "Key" when text.Contains('/'):
                references.Picture(subject, text);
                break;
            case var name when name.Contains("Localization", StringComparison.Ordinal) && text.Contains('/'):
                references.Term(subject, text);
                break;
            // -1 stands for no skin. The amount of 1 only satisfies Reward's rule on amounts,
            // leaving the skin's existence as the real test.
            case "SkinId" when text != "-1":
                references.Reward(subject, RewardType.Skin, text, 1);
                break;
            case "Amount":
                subject.RequireRound((int)member.Value);
                break;
            case "clip":
                subject.Require(File.Exists(context.Built($"sounds/{text}.wav")), $"there is no sound '{text}'");
                break;
        }
    }

    private void CheckStorePrices(string file, ShopConfigData shop) => About(file).RequireEvery(
        ShopRules.Sections(shop).SelectMany(section => section)
            .Where(item => item.priceType == nameof(PremiumConfigData.PriceType.IAP))
            .Select(item => item.purchaseName),
        Select(file, "Prices").Children().OfType<JProperty>().Select(price => price.Name),
        "the price of");

    /// <summary>The configuration replaces a day's rewards, but its caption stays the record's.</summary>
    private void CheckDayCaptions(string file, RemoteDailyRewardsData remote)
    {
        foreach (var day in remote.DailyRewards)
        {
            // Kinds are compared as sets, so order and repeats do not count: two Cash rewards
            // match one Cash caption. A day that the record lacks gives an empty set, which fails
            // if the configuration grants anything.
            var captioned = Select(file, $"Rewards[?(@.Day == {day.Day})].Rewards[*].Type").Select(type => $"{type}");
            About(file).Entry($"day {day.Day}").Require(
                captioned.ToHashSet().SetEquals(day.Rewards.Select(reward => reward.Type.ToString())),
                $"config/{ConfigKeys.DailyRewards}.json gives other kinds of reward on this day");
        }
    }

    /// <summary>
    /// Without the file or a match the result is empty, so CheckStorePrices then reports each
    /// needed price as missing.
    /// </summary>
    private IEnumerable<JToken> Select(string file, string path) => _records.GetValueOrDefault(file)?.SelectTokens(path) ?? [];

    private Subject About(string file) => problems.About(context.Source("records/" + file));
}
