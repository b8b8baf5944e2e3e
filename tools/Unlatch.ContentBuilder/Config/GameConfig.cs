/*
 * Loads the configuration documents in the constructor and offers them both as typed properties,
 * for the rules, and as a map by key, for packaging. Read feeds both from the same object, so a
 * document that is loaded is also packaged. A missing or malformed document throws a
 * ContentException from the constructor, so no half-filled instance can be had.
 */
using Unlatch.Shared.Config;

namespace Unlatch.ContentBuilder.Config;

/// <summary>Every configuration document, decoded into the game's own records.</summary>
public sealed class GameConfig
{
    private readonly string _sourceFolder;
    private readonly Dictionary<string, object> _documents = [];

    public GameConfig(string sourceFolder)
    {
        _sourceFolder = sourceFolder;
        Collections = Read<CollectionData[]>(ConfigKeys.Collections);
        Spin = Read<SpinRewardData>(ConfigKeys.SpinRewards);
        DailyRewards = Read<RemoteDailyRewardsData>(ConfigKeys.DailyRewards);
        Shop = Read<ShopConfigData>(ConfigKeys.Shop);
        Clicker = Read<ClickerUpgData>(ConfigKeys.Clicker);
        AdMultipliers = Read<AdMultiplierData>(ConfigKeys.AdMultiplier);
        Premium = Read<PremiumConfigData>(ConfigKeys.Premium);
        Seasons = Read<SeasonCalendar>(ConfigKeys.BattlePass);
        CaseLevels = Read<SpecialCaseUpgradeData[]>(ConfigKeys.SpecialCase);
        UpgradeLines = ConfigKeys.UpgradeLines.ToDictionary(key => key, Read<UpgradesData>);
        Bets = Read<BetsData>(ConfigKeys.BetOptions);
        // No property keeps the value; the call still makes sure that the document decodes, and
        // enters it for packaging.
        Read<TutorialActivationConfigData>(ConfigKeys.TutorialActivation);

        // Must follow the reading of Seasons, which puts the authored calendar under this key. The
        // expanded form, with dates and ids, takes its place there, while Seasons keeps the themes
        // for the rules.
        _documents[ConfigKeys.BattlePass] = Seasons.Expand();
    }

    /// <summary>What is packaged under each key.</summary>
    public IReadOnlyDictionary<string, object> Documents => _documents;

    public CollectionData[] Collections { get; }

    public SpinRewardData Spin { get; }

    public RemoteDailyRewardsData DailyRewards { get; }

    public ShopConfigData Shop { get; }

    public ClickerUpgData Clicker { get; }

    public AdMultiplierData AdMultipliers { get; }

    public PremiumConfigData Premium { get; }

    public SeasonCalendar Seasons { get; }

    public SpecialCaseUpgradeData[] CaseLevels { get; }

    public IReadOnlyDictionary<string, UpgradesData> UpgradeLines { get; }

    public BetsData Bets { get; }

    public string File(string key) => ConfigReader.PathOf(_sourceFolder, key);

    private T Read<T>(string key)
        where T : notnull
    {
        var document = ConfigReader.Read<T>(_sourceFolder, key);
        _documents[key] = document;
        return document;
    }
}
