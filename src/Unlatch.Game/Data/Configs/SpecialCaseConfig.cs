/*
 * Looks up the special case's levels by number, with null for one not configured, and refuses a
 * document without levels.
 */
using Unlatch.Shared.Config;

namespace Unlatch.Game.Data.Configs;

/// <summary>The levels of the special case. There is always at least one.</summary>
public interface ISpecialCaseConfig
{
    SpecialCaseUpgradeData[] ConfigData { get; }

    SpecialCaseUpgradeData? GetConfigByLevel(int level);
}

public sealed class SpecialCaseConfig(IRemoteConfigs configs)
    : RemoteConfigBase<SpecialCaseUpgradeData[]>(configs, ConfigKeys.SpecialCase), ISpecialCaseConfig
{
    /// <summary>
    /// Can be true shortly before IsReady, which waits for the fetch event to reach this object.
    /// </summary>
    public bool IsFetched => RemoteConfigs.IsFetched;

    public SpecialCaseUpgradeData? GetConfigByLevel(int level) => Array.Find(ConfigData, row => row.Level == level);

    protected override bool IsUsable(SpecialCaseUpgradeData[] data) => data.Length > 0;
}
