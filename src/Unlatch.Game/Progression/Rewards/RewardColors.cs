/*
 * Gives each kind of reward its accent colour through one switch. Kinds without an arm of their
 * own, such as skins, avatars, frames and keys, come out violet.
 */
using Unlatch.Shared.Config;

namespace Unlatch.Game.Progression.Rewards;

public static class RewardColors
{
    /// <summary>The light that a kind of reward is shown in.</summary>
    public static Color Accent(this RewardType type) => type switch
    {
        RewardType.Cash => Palette.Gold,
        RewardType.QCoins or RewardType.BoosterLuck => Palette.Green,
        RewardType.Energy => Palette.Sky,
        RewardType.Experience or RewardType.DoubleExperience or RewardType.BoosterDoubleXP => Palette.BackdropGlow.Lighter(0.2f),
        RewardType.BoosterSpeed => Palette.Red,
        _ => Palette.Violet,
    };
}
