/*
 * Describes one level of the special case in a form that Newtonsoft.Json maps to camel-case names.
 * The naming attribute does not pass on to nested types, so each class carries its own.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Serialization;

namespace Unlatch.Shared.Config;

/// <summary>One level of the special case: its energy, the upgrades it offers, and what the next level asks for.</summary>
[JsonObject(NamingStrategyType = typeof(CamelCaseNamingStrategy))]
public sealed class SpecialCaseUpgradeData
{
    /// <summary>
    /// Level is stored as "level" and QCoinsCost as "qCoinsCost"; renaming a field changes the
    /// stored name.
    /// </summary>
    public int Level;
    public float CashCost;
    public int QCoinsCost;
    public int MaxEnergy;
    public int SecondsPerEnergyRate;
    public int energyOfflineCap;
    public List<UpgradeReference> Upgrades = [];
    public List<NextLevelCondition> NextLevelConditions = [];

    /// <summary>
    /// Written by member name, such as "SpendCurrency", so renaming a member breaks existing
    /// documents, while renumbering does not affect the names.
    /// </summary>
    [JsonConverter(typeof(StringEnumConverter))]
    public enum ConditionType
    {
        UpgradeLevel = 0,
        SpendCurrency = 1,
    }

    [JsonConverter(typeof(StringEnumConverter))]
    public enum CurrencyType
    {
        Cash = 0,
        QCoins = 1,
    }

    [JsonObject(NamingStrategyType = typeof(CamelCaseNamingStrategy))]
    public sealed class UpgradeReference
    {
        public string UpgradeName = "";
        public List<int> Levels = [];
    }

    [JsonObject(NamingStrategyType = typeof(CamelCaseNamingStrategy))]
    public sealed class NextLevelCondition
    {
        public ConditionType Type;
        public string TargetUpgrade = "";
        public int RequiredLevel;
        public CurrencyType Currency;
        public int Amount;
    }
}
