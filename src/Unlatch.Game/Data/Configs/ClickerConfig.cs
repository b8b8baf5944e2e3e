/*
 * Looks up clicker levels by number and refuses a document without levels, since the maximum of an
 * empty list throws.
 */
using System.Diagnostics.CodeAnalysis;
using Unlatch.Shared.Config;

namespace Unlatch.Game.Data.Configs;

/// <summary>The levels of the clicker.</summary>
public sealed class ClickerConfig(IRemoteConfigs configs) : RemoteConfigBase<ClickerUpgData>(configs, ConfigKeys.Clicker)
{
    public bool GetClickerLevel(int level, [NotNullWhen(true)] out ClickerLevel? clickerLevel)
    {
        clickerLevel = ConfigData.levelData.Find(row => row.Level == level);
        return clickerLevel is not null;
    }

    /// <summary>
    /// Compares with the highest Level, not the row count: of levels 1, 2 and 5, 5 is the maximum.
    /// </summary>
    public bool IsMaxLevel(int level) => level == ConfigData.levelData.Max(row => row.Level);

    protected override bool IsUsable(ClickerUpgData data) => data.levelData.Count > 0;
}
