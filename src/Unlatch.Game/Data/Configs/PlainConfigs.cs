using Unlatch.Shared.Config;

namespace Unlatch.Game.Data.Configs;

/// <summary>The rewards that replace those of the authored calendar.</summary>
public sealed class DailyRewardsConfig(IRemoteConfigs configs) : RemoteConfigBase<RemoteDailyRewardsData>(configs, ConfigKeys.DailyRewards);

/// <summary>What an advert pays after a game of Mines or Crash.</summary>
public sealed class AdMultiplierConfig(IRemoteConfigs configs) : RemoteConfigBase<AdMultiplierData>(configs, ConfigKeys.AdMultiplier);

/// <summary>The bets of the spin game.</summary>
public sealed class BetConfig(IRemoteConfigs configs) : RemoteConfigBase<BetsData>(configs, ConfigKeys.BetOptions);

/// <summary>Whether new players get the tutorial.</summary>
public sealed class TutorialActivationConfig(IRemoteConfigs configs)
    : RemoteConfigBase<TutorialActivationConfigData>(configs, ConfigKeys.TutorialActivation);
