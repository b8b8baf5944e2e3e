using Unlatch.Game.Data.Catalogue;
using Unlatch.Shared.Config;

namespace Unlatch.Game.Data.Configs;

/// <summary>The rewards of the spin game, before upgrades.</summary>
public sealed class SpinRewardConfig(IRemoteConfigs configs) : RemoteConfigBase<SpinRewardData>(configs, ConfigKeys.SpinRewards)
{
    protected override bool IsUsable(SpinRewardData data) => data.Rewards.TrueForAll(IsSound) && data.Rewards.Exists(reward => reward.IsDrawable());

    // A reward that cannot win yet may be empty: an upgrade can fill it later.
    private static bool IsSound(RewardItem reward) =>
        reward is { Probability: >= 0 and < float.PositiveInfinity, RewardProbability: >= 0 and < float.PositiveInfinity }
        && RarityExtensions.IsColorName(reward.Color)
        && (reward.IsDrawable() || reward.Probability == 0 || reward.RewardProbability == 0);
}
