/*
 * Supplies the battle pass document and checks it as a whole: one reward that cannot be shown, on
 * either track of a tier, makes RemoteConfigBase turn to the packaged document.
 */
using System.Globalization;
using Unlatch.Shared.Config;

namespace Unlatch.Game.Data.Configs;

/// <summary>The seasons of the battle pass.</summary>
public interface IBattlePassConfig
{
    BattlePassConfigData ConfigData { get; }
}

public sealed class BattlePassConfig(IRemoteConfigs configs)
    : RemoteConfigBase<BattlePassConfigData>(configs, ConfigKeys.BattlePass), IBattlePassConfig
{
    protected override bool IsUsable(BattlePassConfigData data) =>
        data.battlePasses.SelectMany(season => season.tiers).All(tier => CanBeShown(tier.freeReward) && CanBeShown(tier.premiumReward));

    /// <summary>
    /// The first group needs an additionalId that parses as an integer, so "12" passes while "abc"
    /// fails. DoubleExperience must be refused before the last arm, which accepts exact enum names.
    /// </summary>
    private static bool CanBeShown(BattlePassConfigData.BattlePassReward reward) => reward.rewardType switch
    {
        nameof(RewardType.Skin) or nameof(RewardType.Avatar) or nameof(RewardType.Frame) => int.TryParse(reward.additionalId, CultureInfo.InvariantCulture, out _),
        nameof(RewardType.DoubleExperience) => false,
        var name => Enum.GetNames<RewardType>().Contains(name),
    };
}
