using Unlatch.Game.Common;
using Unlatch.Shared.Config;

namespace Unlatch.Game.Progression.Rewards;

/// <summary>The icon of each kind of reward.</summary>
public sealed class RewardTypeSpritesSO() : SimpleContainerSO<RewardType, Sprite>(
[
    new(RewardType.Cash, new("items/cash")),
    new(RewardType.QCoins, new("items/qcoins")),
    new(RewardType.Experience, new("items/xp")),
    new(RewardType.Skin, new("items/weapon-skin")),
    new(RewardType.DoubleExperience, new("items/double-xp")),
    new(RewardType.Avatar, new("items/avatar")),
    new(RewardType.Frame, new("items/frame")),
    new(RewardType.BoosterSpeed, new("items/speed-boost")),
    new(RewardType.BoosterLuck, new("items/lucky-boost")),
    new(RewardType.Energy, new("items/energy")),
    new(RewardType.Key, new("items/key")),
    new(RewardType.BoosterDoubleXP, new("items/double-xp")),
]);
