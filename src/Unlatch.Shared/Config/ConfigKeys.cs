/*
 * Names the configuration documents and groups the names into two lists. UpgradeLines holds the
 * upgrade documents, and All spreads it between the other keys. A new key must be added to one of
 * these lists as well, since neither is built from the constants.
 */
namespace Unlatch.Shared.Config;

/// <summary>The key of each configuration document.</summary>
public static class ConfigKeys
{
    /// <summary>
    /// The keys differ in casing and style, and each must stay exactly as spelled to match its
    /// document.
    /// </summary>
    public const string Collections = "collections";
    public const string SpinRewards = "SpinRewardsNew";
    public const string DailyRewards = "DailyRewards";
    public const string Shop = "ShopConfig";
    public const string Clicker = "ClickerCfg";
    public const string AdMultiplier = "AdMultiplierConfig";
    public const string Premium = "PremiumConfig";
    public const string BattlePass = "BattlePass";
    public const string SpecialCase = "SpecialCaseUpgrades";
    public const string UpgQBoost = "UPG_QBoost";
    public const string UpgKeyBoost = "UPG_KeyBoost";
    public const string UpgLuckBoost = "UPG_LuckBoost";
    public const string UpgEnergyBoost = "UPG_EnergyBoost";
    public const string UpgSoftBoost = "UPG_SoftBoost";
    public const string UpgKnifeSkinBoost = "UPG_KnifeSkinBoost";
    public const string UpgWeaponSkinBoost = "UPG_WeaponSkinBoost";
    public const string UpgOpenSpeedBoost = "UPG_OpenSpeedBoost";
    public const string UpgXPBoost = "UPG_XPBoost";
    public const string UpgAvatarChanceBoost = "UPG_AvatarChanceBoost";
    public const string BetOptions = "BetOptions";
    public const string TutorialActivation = "TutorialActivationConfig";

    /// <summary>
    /// Must stay above All: static initializers run in textual order, and All would otherwise
    /// spread a null list and throw.
    /// </summary>
    public static IReadOnlyList<string> UpgradeLines { get; } =
    [
        UpgQBoost, UpgKeyBoost, UpgLuckBoost, UpgEnergyBoost, UpgSoftBoost,
        UpgKnifeSkinBoost, UpgWeaponSkinBoost, UpgOpenSpeedBoost, UpgXPBoost, UpgAvatarChanceBoost,
    ];

    /// <summary>
    /// Nine keys, the ten upgrade lines and two more make 21, one for each constant above.
    /// </summary>
    public static IReadOnlyList<string> All { get; } =
    [
        Collections, SpinRewards, DailyRewards, Shop, Clicker, AdMultiplier, Premium, BattlePass, SpecialCase,
        .. UpgradeLines, BetOptions, TutorialActivation,
    ];
}
