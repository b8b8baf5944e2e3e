/*
 * Describes an upgrade line as levels, each with a cost, conditions and effects. The classes only
 * carry data, and lists start empty, so a document that omits one leaves it empty instead of null.
 */
namespace Unlatch.Shared.Config;

/// <summary>One upgrade line of the special case. The profile keeps the player's level under its name.</summary>
public sealed class UpgradesData
{
    public string UpgradeName = "";
    public List<UpgradeLevel> Levels = [];
}

public sealed class UpgradeLevel
{
    public int Level;
    public string LocalizationName = "";
    public string LocalizationDescr = "";
    public int QCoinCost;
    public List<UpgradeCondition> UpgradeConditions = [];
    public List<UpgradeEffect> Effects = [];
}

public sealed class UpgradeCondition
{
    /// <summary>
    /// Shares its enumeration with the special case's own conditions, so the converter declared
    /// there makes this a name in JSON too.
    /// </summary>
    public SpecialCaseUpgradeData.ConditionType Type;
    public string TargetUpgrade = "";
    public int RequiredLevel;
    public SpecialCaseUpgradeData.CurrencyType Currency;
    public int Amount;
}

public sealed class UpgradeEffect
{
    public EffectType Type;
    public SpinRewardType TargetRewardType;
    public LuckMode Mode;
    public float ProbabilityModifier;
    public float RewardProbabilityModifier;
    public float Value;
    public float Threshold;
    public float LuckPercentage;
    public List<RewardAmount> RewardValueProbabilities = [];
    /// <summary>
    /// JSON object keys are strings, so the integer keys here appear quoted in a document.
    /// </summary>
    public Dictionary<int, float> RewardItemsProbabilities = [];
}
