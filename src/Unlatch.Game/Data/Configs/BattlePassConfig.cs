using Unlatch.Shared.Config;

namespace Unlatch.Game.Data.Configs;

/// <summary>The seasons of the battle pass.</summary>
public interface IBattlePassConfig
{
    BattlePassConfigData ConfigData { get; }
}

public sealed class BattlePassConfig(IRemoteConfigs configs)
    : RemoteConfigBase<BattlePassConfigData>(configs, ConfigKeys.BattlePass), IBattlePassConfig;
