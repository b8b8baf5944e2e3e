using Unlatch.Game.Common;
using Unlatch.Shared.Config;

namespace Unlatch.Game.Data.Catalogue;

/// <summary>The picture of each kind of spin reward, by the kind's name.</summary>
public sealed class SpinRewardsSO() : SimpleContainerSO<string, Sprite>(
[
    new(nameof(SpinRewardType.Soft), new("items/cash")),
    new(nameof(SpinRewardType.Hard), new("items/qcoins")),
    new(nameof(SpinRewardType.Experience), new("items/xp")),
    new(nameof(SpinRewardType.Energy), new("items/energy")),
    new(nameof(SpinRewardType.SpeedBoost), new("items/speed-boost")),
    new(nameof(SpinRewardType.LuckBoost), new("items/lucky-boost")),
    new(nameof(SpinRewardType.Key), new("items/key")),
    new(nameof(SpinRewardType.TryAgain), new("spin/try-again")),
    new(nameof(SpinRewardType.WeaponSkin), new("items/weapon-skin")),
    new(nameof(SpinRewardType.KnifeSkin), new("items/knife-skin")),
    new(nameof(SpinRewardType.Avatar), new("items/avatar")),
]);
