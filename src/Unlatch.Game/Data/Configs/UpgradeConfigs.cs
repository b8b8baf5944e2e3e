/*
 * Gives each upgrade line of the special case a class of its own, so that one line can be asked
 * for by type although they all decode into UpgradesData. The classes differ only in the key they
 * pass on; loading and the fallback to the packaged document come from RemoteConfigBase.
 */
using Unlatch.Shared.Config;

namespace Unlatch.Game.Data.Configs;

/// <summary>One upgrade line of the special case. Ask for a list of this type to get all ten, in order.</summary>
public abstract class UpgradeConfig(IRemoteConfigs configs, string configKey) : RemoteConfigBase<UpgradesData>(configs, configKey)
{
    /// <summary>
    /// A document may decode and still have an empty name; it is then refused.
    /// </summary>
    protected override bool IsUsable(UpgradesData data) => data.UpgradeName.Length > 0;
}

public sealed class UpgQBoostCfg(IRemoteConfigs configs) : UpgradeConfig(configs, ConfigKeys.UpgQBoost);

public sealed class UpgKeyBoostCfg(IRemoteConfigs configs) : UpgradeConfig(configs, ConfigKeys.UpgKeyBoost);

public sealed class UpgLuckBoostCfg(IRemoteConfigs configs) : UpgradeConfig(configs, ConfigKeys.UpgLuckBoost);

public sealed class UpgEnergyBoostCfg(IRemoteConfigs configs) : UpgradeConfig(configs, ConfigKeys.UpgEnergyBoost);

public sealed class UpgSoftBoostCfg(IRemoteConfigs configs) : UpgradeConfig(configs, ConfigKeys.UpgSoftBoost);

/// <summary>
/// The key is UpgKnifeSkinBoost, whereas the other classes are named after their keys with Cfg
/// added.
/// </summary>
public sealed class UpgKnifeBoostCfg(IRemoteConfigs configs) : UpgradeConfig(configs, ConfigKeys.UpgKnifeSkinBoost);

public sealed class UpgWeaponSkinBoostCfg(IRemoteConfigs configs) : UpgradeConfig(configs, ConfigKeys.UpgWeaponSkinBoost);

public sealed class UpgOpenSpeedBoostCfg(IRemoteConfigs configs) : UpgradeConfig(configs, ConfigKeys.UpgOpenSpeedBoost);

public sealed class UpgXPBoostCfg(IRemoteConfigs configs) : UpgradeConfig(configs, ConfigKeys.UpgXPBoost);

public sealed class UpgAvatarChanceBoostCfg(IRemoteConfigs configs) : UpgradeConfig(configs, ConfigKeys.UpgAvatarChanceBoost);
